/*
 * Glides the camera out to a view of the whole level while the ride stands still. OnFrame calls
 * ShowWholeLevel on each such frame; the first call recolours the sky and measures the landmarks
 * into unzoomBounds, and later calls reuse that until EndOverview clears it. SetTarget comes here
 * too, but only for the riding colour of the lens.
 */
namespace Drovanite.Game.Ride;

public sealed partial class BikeCamera
{
    private const string SkyStrip = "SkyGradientBottom";
    private const float OverviewHaste = 0.5f;

    private Rect? unzoomBounds;

    private void ShowWholeLevel()
    {
        if (unzoomBounds is not { } level)
        {
            PrepareUnzoomedVisuals(justChangeCameraColor: false);
            string[] landmarks = [LevelTags.StartZone, LevelTags.Finish, LevelTags.UnzoomBoundsExtender];
            unzoomBounds = level = Rect.Of([
                .. landmarks.SelectMany(Scene.FindAllByTag).Select(at => at.Position.XY()),
            ]);
        }

        // Sizes are half heights: at aspect 2 a level 200 wide and 50 high gives 55, so 110 is
        // seen to either side of the centre.
        var unzoomOrthoSize = level.Width > level.Height ? level.Width / Display.Aspect * 0.55f : level.Height * 0.6f;

        // A window narrower than 4:3 has its lower edge where 4:3 does, and shows more sky: the bedrock reaches no lower.
        var raise = level.Width > level.Height ? unzoomOrthoSize * (1 - 1 / Narrowness) : 0;
        // At aspect 1 a size of 55 is raised by 13.75, which puts the lower edge 41.25 below the
        // centre. Real time is used because the game clock stands at zero here.
        AdjustPosition(level.Center.X, level.Center.Y + raise, OverviewHaste * Clock.RealDelta);
        AdjustZoom(unzoomOrthoSize, OverviewHaste * Clock.RealDelta);
    }

    private void EndOverview() => unzoomBounds = null;

    /// <summary>Colours whatever the sky may not cover.</summary>
    private void PrepareUnzoomedVisuals(bool justChangeCameraColor)
    {
        if (Scene.Find($"{LevelManager.RootName}/{LevelManager.SkyName}") is not { } container)
            return;

        if (
            container.Children is not [var first, ..]
            || first.Find("Sky")?.TryGet<MeshRenderer>()?.Material is not { } sky
        )
        {
            Utils.LogError("SkyContainer ir tukshs, izzuumoshana trauceeta!");
            return;
        }

        var bottom = sky["_ColorBottom"];
        lens.Background = justChangeCameraColor ? bottom : sky["_ColorTop"];
        if (!justChangeCameraColor)
            (Owner.Find(SkyStrip) ?? CreateSkyStrip()).Get<MeshRenderer>().Material?.Color = Dusky(bottom);
    }

    /// <summary>
    /// The name lets Owner.Find meet this strip again, so a later overview recolours it instead of
    /// adding another.
    /// </summary>
    private SceneObject CreateSkyStrip()
    {
        var strip = Resources.Create("Prefabs/Skies/" + SkyStrip);
        (strip.Name, strip.Position, strip.LocalScale) = (
            SkyStrip,
            new Vector3(0, -2500, 100),
            new Vector3(5000, 5000, 1)
        );
        strip.SetParent(Owner, keepWorldPose: true);
        return strip;
    }

    /// <summary>
    /// Goes a quarter of the way to grey, then keeps 0.3 of each channel: pure red ends near (0.25,
    /// 0.02, 0.02).
    /// </summary>
    private static Color Dusky(Color color)
    {
        var grey = 0.3f * color.R + 0.6f * color.G + 0.1f * color.B;
        return Color.Lerp(color.WithAlpha(1), new Color(grey, grey, grey), 0.25f) * new Color(0.3f, 0.3f, 0.3f);
    }
}
