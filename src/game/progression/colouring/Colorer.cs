/*
 * Walks an object tree breadth first and hands each visited node to the subclass's Paint, which
 * can ask ColorFor what colour a ColorSlot takes. The record named by selectedRecord maps the
 * slot's group to a preset key, and that key with the slot number gives the colour. Set
 * selectedRecord before calling Run.
 */
namespace Drovanite.Game.Progression;

/// <summary>Paints its object and all below it in the colour presets that a bike record has chosen.</summary>
public abstract class Colorer : Component
{
    private const int MostObjects = 1000;
    private const int FallbackPreset = 0;
    private const string GhostRecord = "SPGhost";

    private static readonly Color GhostGrey = new(0.75f, 0.75f, 0.75f);

    public string selectedRecord = "";

    public void Run()
    {
        var waiting = new Queue<SceneObject>([Owner]);
        for (var taken = 0; taken < MostObjects && waiting.TryDequeue(out var node); taken++)
        {
            foreach (var child in node.ChildSpan)
                waiting.Enqueue(child);
            Paint(node);
        }
    }

    protected abstract void Paint(SceneObject node);

    /// <summary>The colour for a part, or null if no preset has one for it.</summary>
    protected Color? ColorFor(ColorSlot? receiver)
    {
        if (selectedRecord == GhostRecord)
            return GhostGrey;

        // "body-1" gives group "body" and slot 1. NumberStyles.None refuses signs and spaces, so a
        // slot is never negative.
        if (
            receiver?.group.Split('-') is not [var group, var number, ..]
            || !int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var slot)
        )
            return null;

        // A missing bike, group or colour falls through to preset 0, while a clear colour is
        // painted white.
        if (
            DataManager.Bikes.TryGetValue(selectedRecord, out var bike)
            && bike.GroupPresetIDs.TryGetValue(group, out var preset)
            && PresetColor(preset, slot) is { } chosen
        )
            return chosen == Color.Clear ? Color.White : chosen;

        return PresetColor(FallbackPreset, slot);
    }

    private static Color? PresetColor(int key, int slot) =>
        DataManager.Presets.TryGetValue(key, out var preset) && slot < preset.Colors.Length
            ? preset.Colors[slot]
            : null;
}
