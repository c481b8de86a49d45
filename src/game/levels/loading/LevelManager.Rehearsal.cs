namespace Drovanite.Game.Levels;

public static partial class LevelManager
{
    // A short level in about a third of a second: code that runs for the first time takes some 4 ms for as many.
    private const int RehearsedPerFrame = 32;

    private static bool rehearsed;

    /// <summary>Whether the map's level is being built as drafts; see <see cref="Rehearse"/>.</summary>
    public static bool IsRehearsing { get; private set; }

    /// <summary>
    /// Builds the level and the player's bike as drafts, that never enter the scene, over the next frames, has their
    /// textures loaded, and throws them away: the first load of a process would otherwise run its building code for the
    /// first time, compiled as it goes and unoptimised, and take half as long again. The map asks for it with the level
    /// that it points at; only the first call counts, and a load that begins meanwhile ends it.
    /// </summary>
    public static void Rehearse(string name)
    {
        if (rehearsed || name.Length == 0)
            return;

        rehearsed = true;
        Startup.MB.StartRoutine(RunRehearsal(ReadAhead(name)!));
    }

    private static IEnumerable<Wait> RunRehearsal(Task<LevelFile> reading)
    {
        while (!reading.IsCompleted)
            yield return Wait.Frame;
        if (!reading.IsCompletedSuccessfully || !IsSigned(reading.Result.Digest))
            yield break;

        var file = reading.Result;
        List<SceneObject> drafts = [new(GeoName), new(SkyName)];
        IsRehearsing = true;
        try
        {
            var built = 0;
            foreach (var _ in BuildEach(file.Geo, drafts[0]).Concat(BuildEach(file.Sky, drafts[1])))
            {
                if (++built % RehearsedPerFrame == 0)
                    yield return Wait.Frame;
                if (IsLoading)
                    yield break;
            }
            if (BikeManager.Assemble(true, DataManager.SingleplayerPlayerBikeRecordName, isAlone: true) is { } bike)
            {
                bike.Position = StartOf(drafts[0]);
                drafts.Add(bike);
            }

            // Most of the first load's time would go to putting the textures on the card, as a level's and its world's
            // art is first seen. The map's pictures go on meanwhile, and the load finds them there.
            if (BikeCamera.OfMainCamera() is { } camera)
            {
                Display.PrepareAside(GameManager.calculateBounds(drafts[0]), camera.nearestCameraSize, drafts);
                yield return Wait.Frame;
            }
        }
        finally
        {
            Display.Withdraw(drafts);
            drafts.ForEach(draft => draft.DestroyNow());
            IsRehearsing = false;
        }
    }

    /// <summary>Where the level's bikes start, or the origin in a level without a start.</summary>
    private static Vector3 StartOf(SceneObject geo) =>
        geo.Tree().Find(node => node.Tag == LevelTags.StartZone)?.Position ?? Vector3.Zero;
}
