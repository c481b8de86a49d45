namespace Drovanite.Game.Data;

/// <summary>Builds the table of colour presets. Keys 0 to 8 are the rims, which all styles share.</summary>
public static class PresetLineupManager
{
    public const int GoldRims = 7;

    private static readonly string[] GroupWords = ["Helmet", "Body", "Bike"];

    /// <summary>The key of a style's preset, by the group's place in <see cref="PartGroup.All"/>.</summary>
    public static int KeyOf(int style, int group, int color) => 100 * (style + 1) + 10 * group + color;

    public static OrderedList<int, PresetRecord> DefinePresets()
    {
        OrderedList<int, PresetRecord> presets = [];
        foreach (var (key, (word, slots)) in PresetColors.Rims.Index())
            presets[key] = Preset($"Rims_{word}", slots);

        foreach (var (style, (name, rows)) in PresetColors.Styles.Index())
        foreach (var (group, groupWord) in GroupWords.Index())
        foreach (var (color, word) in PresetColors.Words.Index())
            presets[KeyOf(style, group, color)] = Preset($"{name}_{groupWord}_{word}", rows[color].Split(" | ")[group]);

        foreach (var (group, groupWord) in GroupWords.Index())
            presets[KeyOf(StyleLineupManager.Gold, group, 0)] = Preset($"Gold_{groupWord}_Gold", PresetColors.Gold);
        return presets;
    }

    private static PresetRecord Preset(string name, string slots) => new(name, [.. slots.Split(' ').Select(ToColor)]);

    private static Color ToColor(string hex) => Color.Hex(Convert.ToInt32(hex, fromBase: 16));
}
