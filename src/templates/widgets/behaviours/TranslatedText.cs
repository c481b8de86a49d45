namespace Drovanite.Templates.Widgets;

/// <summary>
/// Turns the key in its label into the player's language. Templates cannot do so themselves: those of a scene are built
/// before the texts are loaded.
/// </summary>
internal sealed class TranslatedText : Component
{
    public required string Key { get; init; }

    protected override void OnCreated()
    {
        // The screen's code is created first, and may have written something else already.
        var label = Owner.Get<Label>();
        if (label.Text == Key)
            label.Text = Lang.Get(Key);
    }
}
