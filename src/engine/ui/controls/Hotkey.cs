namespace Drovanite.Engine.UI;

/// <summary>
/// Clicks its object when one of its keys goes down, provided that the pointer could click it too: so a popup takes
/// the keys from the screen behind it. Each press goes to one hotkey only, the front-most.
/// </summary>
public sealed class Hotkey(params Key[] keys) : Component
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    public Key[] Keys { get; } = keys;

    /// <summary>
    /// Done instead of a click, for a whole screen that answers a key without a button of its own: it acts while
    /// nothing covers the screen.
    /// </summary>
    public Action? Action { get; init; }

    internal static void Update()
    {
        foreach (var key in AllKeys)
        {
            if (!Controls.WasPressed(key) || TextField.Wants(key) || FrontMost(key) is not { } hotkey)
                continue;

            // Otherwise the screen that the click opens would act on the same key press.
            Controls.Consume(key);
            hotkey.Press();
        }
    }

    private static Hotkey? FrontMost(Key key) =>
        Canvas
            .Shown.SelectMany(canvas => canvas.Owner.FindAllBelow<Hotkey>())
            .LastOrDefault(hotkey => hotkey.Enabled && hotkey.Keys.Contains(key) && hotkey.IsWithinReach);

    private bool IsWithinReach => Action is null ? Pointers.CanReach(Owner) : Pointers.IsUncovered(Owner);

    private void Press()
    {
        if (Action is not null)
        {
            Action();
            return;
        }

        Owner.TryGet<Control>()?.Flash();
        Pointers.Click(Owner);
    }
}
