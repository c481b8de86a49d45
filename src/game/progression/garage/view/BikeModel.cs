/*
 * Builds a bike under a parent object and keeps its rider, colours and upgrade parts in step with
 * a record. Dress replaces the rider and applies a style's decals and saved colours, while Paint
 * tries a preset on one part group. For the multiplayer player's bike, LoadUpgradeParts compares
 * the parts that are mounted with those the record's levels call for, and swaps only the
 * difference. Upgrade then repaints, because new parts arrive without the colours chosen so far.
 */
namespace Drovanite.Game.Progression;

/// <summary>A bike record built in 3D: the bike with its decals or its upgrade parts, and a rider.</summary>
internal sealed class BikeModel
{
    private const string PartFolder = "Prefabs/Bikes/MPBikeParts3D/";
    private const float GrowSeconds = 1;

    private readonly string recordName;
    private readonly List<(UpgradeType Type, SceneObject Part)> loadedParts = [];
    /// <summary>
    /// The last preset painted on each group, including ones only tried and not saved, so that
    /// Upgrade can paint them again.
    /// </summary>
    private readonly Dictionary<string, int> groupPresetIDs = [];
    private SceneObject? rider;

    public BikeModel(string recordName, SceneObject parent)
    {
        this.recordName = recordName;
        Root = Resources.Create($"Prefabs/Bikes/{Record.PrefabName}3D", parent);
        if (HasUpgradeParts)
            LoadUpgradeParts(animate: false);
    }

    public SceneObject Root { get; }

    private BikeRecord Record => DataManager.Bikes[recordName];

    private bool HasUpgradeParts => recordName == DataManager.MultiplayerPlayerBikeRecordName;

    public void Dress(int styleID)
    {
        var style = DataManager.Styles[styleID];
        rider?.DestroyNow();
        rider = Resources.Create("Prefabs/Riders/" + style.GaragePrefabName, Root);
        BikeDecals.Show(Root, style);

        // The saved presets are painted last, so they win over whatever the general colouring run
        // sets.
        RunColoring();
        LoadPresetIDs(styleID);
    }

    /// <summary>Colours one part group, without touching the record.</summary>
    public void Paint(string group, int preset)
    {
        groupPresetIDs[group] = preset;
        var receivers = Root.FindAllBelow<ColorReceiver3D>(includeInactive: true);
        foreach (var (slot, color) in DataManager.Presets[preset].Colors.Index())
        {
            // The key joins group and slot: the third colour of a group G goes to the receivers
            // marked G-2.
            var key = $"{group}-{slot.ToText()}";
            foreach (var receiver in receivers.Where(receiver => receiver.group == key))
                receiver.ChangeColor(color == Color.Clear ? Color.White : color);
        }
    }

    /// <summary>Grows the parts of the present levels. A purchase can shift the levels that a power boost lends, too.</summary>
    public void Upgrade()
    {
        if (!HasUpgradeParts)
            return;

        LoadUpgradeParts(animate: true);
        // Paint writes to this dictionary, so the loop walks a copy.
        foreach (var (group, preset) in groupPresetIDs.ToArray())
            Paint(group, preset);
    }

    private static void AnimatePart(SceneObject part)
    {
        foreach (var piece in part.Children)
        {
            // A part can be animated again while it still grows; stopping first keeps two tweens
            // from driving one scale.
            Tweens.Stop(piece);
            piece.LocalScale = Vector3.Zero;
            Tweens.ScaleTo(piece, Vector3.One, GrowSeconds).Eased(Ease.Spring).Unscaled();
        }
    }

    /// <summary>Wears the colours that the record last saved for a style.</summary>
    private void LoadPresetIDs(int riderID)
    {
        foreach (var (group, preset) in Record.StyleGroupPresetIDs[riderID])
            Paint(group, preset);
    }

    private void RunColoring()
    {
        var colorer = Root.Get<ColorMePretty3D>();
        colorer.selectedRecord = recordName;
        colorer.Run();
    }

    private void LoadUpgradeParts(bool animate)
    {
        foreach (var (type, mounts) in UpgradeLineupManager.UpgradeLevelParts3D)
        foreach (var (path, levels) in mounts)
        {
            var mount = path.Length == 0 ? Root : Root.Child(path);
            // The names of the parts for the present level. Going from parts A and B to B and C
            // destroys A, leaves B untouched and creates only C.
            var wanted = levels[Record.Upgrades[type]];
            // PartsOn returns a new list, so removing from loadedParts here does not disturb the
            // loop.
            foreach (var part in PartsOn(mount, type).Where(part => !wanted.Contains(part.Name)))
            {
                loadedParts.Remove((type, part));
                part.DestroyNow();
            }

            foreach (var name in wanted.Except(PartsOn(mount, type).Select(part => part.Name)))
            {
                var part = Resources.Create(PartFolder + name, mount);
                // Both comparisons go by name, so the part must bear exactly the name listed for
                // its level.
                part.Name = name;
                loadedParts.Add((type, part));
                if (!animate)
                    continue;

                AnimatePart(part);
                // The spokes would otherwise stand alone while their new tyre grows.
                if (type == UpgradeType.AccelerationStart)
                    PartsOn(mount, UpgradeType.BreakSpeed).ForEach(AnimatePart);
            }
        }
    }

    /// <summary>
    /// Matches type as well as mount, since parts of different upgrades can share a mount and one
    /// type's pass must not remove another's.
    /// </summary>
    private List<SceneObject> PartsOn(SceneObject mount, UpgradeType type) =>
        [
            .. loadedParts
                .Where(loaded => loaded.Type == type && loaded.Part.Parent == mount)
                .Select(loaded => loaded.Part),
        ];
}
