namespace Drovanite.Templates.Widgets;

/// <summary>Hides a key cap while its button is greyed, as the key then goes to another or nowhere.</summary>
internal sealed class KeyCapShade : Component
{
    private Fader fader = null!;

    protected override void OnCreated() => fader = Owner.Add(new Fader());

    protected override void OnFrame() =>
        fader.Opacity = Owner.Parent?.TryGet<Control>() is { Interactable: false } ? 0 : 1;
}
