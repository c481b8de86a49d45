namespace Drovanite.Game.Data;

/// <summary>One scalar member of the save file, with both directions side by side so that they cannot drift apart.</summary>
/// <param name="Name">The member's name in the file.</param>
/// <param name="Write">Gives the member's value.</param>
/// <param name="Read">Takes the member's value, which may be missing.</param>
internal sealed record SaveField(string Name, Func<Json> Write, Action<Json> Read)
{
    /// <summary>Leaves room to earn more without wrapping round to a debt.</summary>
    public const int MaxCount = 999_999_999;

    public static SaveField Count(string name, Func<int> get, Action<int> set) =>
        new(name, () => get(), value => set(AsCount(value)));

    /// <summary>A flag written as "true" or "false".</summary>
    public static SaveField Word(string name, Func<bool> get, Action<bool> set, bool whenMissing = false) =>
        new(name, () => get(), value => set(value.AsBool(whenMissing)));

    /// <summary>A flag written as "1" or "0".</summary>
    public static SaveField Bit(string name, Func<bool> get, Action<bool> set) =>
        new(name, () => ToBit(get()), value => set(AsBit(value)));

    public static Json ToBit(bool flag) => flag ? 1 : 0;

    public static bool AsBit(Json value) => value.AsInt() == 1;

    public static int AsCount(Json value) =>
        Invariant.TryClampedInt(value.Text, out var count) ? Math.Clamp(count, 0, MaxCount) : 0;

    /// <summary>Also accepts the decimal comma of saves that were written in the device's own locale.</summary>
    public static float AsAmount(Json value) => Math.Max(0, Invariant.ToFloat(value.Text?.Replace(',', '.')));
}
