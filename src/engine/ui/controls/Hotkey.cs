namespace Drovanite.Engine.UI;

/// <summary>
/// Clicks its object when one of its keys goes down, provided that the pointer could click it too: so a popup takes
/// the keys from the screen behind it.
/// </summary>
public sealed class Hotkey(params Key[] keys) : Component
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    public Key[] Keys { get; } = keys;

    internal static void Update()
    {
        foreach (var key in AllKeys)
        {
            if (!Controls.WasPressed(key) || TextField.Wants(key) || FrontMost(key) is not { } target)
                continue;

            // Otherwise the screen that the click opens would act on the same key press.
            Controls.Consume(key);
            target.TryGet<Control>()?.Flash();
            Pointers.Click(target);
        }
    }

    private static SceneObject? FrontMost(Key key) =>
        Canvas
            .Shown.SelectMany(canvas => canvas.Owner.FindAllBelow<Hotkey>())
            .LastOrDefault(hotkey => hotkey.Enabled && hotkey.Keys.Contains(key) && Pointers.CanReach(hotkey.Owner))
            ?.Owner;
}
