namespace Drovanite.Game.Progression;

/// <summary>A tab whose caption depends on the garage's mode.</summary>
public sealed class GarageToggleBehaviour : Component
{
    public void SetLabels(string text) => Owner.Get<Label>("Text").Text = text;
}
