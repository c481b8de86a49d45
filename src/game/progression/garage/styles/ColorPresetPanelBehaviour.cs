/*
 * Shows a part group's presets as two parallel rows of toggles, where the same position in either
 * row means the same preset. Init creates the toggles, SetVisiblePresets then fills or hides them
 * for a style, and SetCheckboxByIndex highlights one by its key. A tap goes to panelDelegate first
 * and then moves the highlight.
 */
namespace Drovanite.Game.Progression;

/// <summary>Offers the colour presets of one part group. Each is there twice, so that the row is long enough to wrap.</summary>
public sealed class ColorPresetPanelBehaviour : CarouselPicker
{
    private const string EntryTemplate = "ColorPresetToggle";

    private string key = "";
    private Toggle[] presetToggles = [];
    private Toggle[] additionalPresetToggles = [];
    /// <summary>
    /// Turns a toggle's position into a preset key; hidden toggles have no entry here.
    /// </summary>
    private int[] presetToggleIndexToKey = [];

    /// <summary>Called with the part group and the key of the preset that was tapped.</summary>
    public Action<string, int>? panelDelegate { get; set; }

    public void Init(string group, int maxPresetCount)
    {
        (key, presetToggleIndexToKey) = (group, []);
        ClearEntries();
        presetToggles = AddEntries("a", maxPresetCount);
        additionalPresetToggles = AddEntries("b", maxPresetCount);
    }

    public void SetVisiblePresets(int[] presets)
    {
        // Presets beyond the capacity given to Init are dropped. With 6 toggles and 4 presets,
        // positions 4 and 5 are hidden in both rows.
        presetToggleIndexToKey = [.. presets.Take(presetToggles.Length)];
        for (var i = 0; i < presetToggles.Length; i++)
        {
            var preset = i < presetToggleIndexToKey.Length ? DataManager.Presets[presetToggleIndexToKey[i]] : null;
            presetToggles[i].Owner.Get<ColorPresetToggleBehaviour>().Show(preset);
            // A lone preset is shown once, without its second copy.
            additionalPresetToggles[i]
                .Owner.Get<ColorPresetToggleBehaviour>()
                .Show(presetToggleIndexToKey.Length > 1 ? preset : null);
        }
    }

    /// <summary>Highlights a preset, unless it is not on offer.</summary>
    public void SetCheckboxByIndex(int presetIndex) =>
        Highlight(Array.IndexOf(presetToggleIndexToKey, presetIndex), glide: false);

    private Toggle[] AddEntries(string copy, int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => AddEntry(EntryTemplate, $"{EntryTemplate}_{copy}_{i}", i, OnButtonClick)),
        ];

    private void OnButtonClick(int position)
    {
        SoundManager.Play("Color");
        panelDelegate?.Invoke(key, presetToggleIndexToKey[position]);
        Highlight(position, glide: true);
    }

    private void Highlight(int position, bool glide)
    {
        // Array.IndexOf gives -1 for a preset that is not on offer, and the earlier highlight then
        // stays.
        if (position < 0)
            return;

        for (var i = 0; i < presetToggles.Length; i++)
            presetToggles[i].IsOn = additionalPresetToggles[i].IsOn = i == position;

        // Both copies are lit, but the row moves to the one closer to the middle, which keeps the
        // glide short.
        var (first, second) = (presetToggles[position].Owner, additionalPresetToggles[position].Owner);
        var secondIsNearer =
            second.Active && Math.Abs(Carousel.CenterOnItem(second)) < Math.Abs(Carousel.CenterOnItem(first));
        CenterOnItem(secondIsNearer ? second : first, glide);
    }
}
