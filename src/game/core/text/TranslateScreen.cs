namespace Drovanite.Game.Core;

/// <summary>Translates the texts of its object's tree when it is created.</summary>
public sealed class TranslateScreen : Component
{
    protected override void OnCreated() => Lang.TranslateScreen(Owner);
}
