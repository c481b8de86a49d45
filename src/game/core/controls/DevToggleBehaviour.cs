namespace Drovanite.Game.Core;

/// <summary>Makes its toggle show whether the development mode is on.</summary>
public sealed class DevToggleBehaviour : Component
{
    private Toggle toggle = null!;

    protected override void OnCreated() => toggle = Owner.Get<Toggle>();

    protected override void OnFrame() => toggle.IsOn = GameManager.developmentMode;
}
