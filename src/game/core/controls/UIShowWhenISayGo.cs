namespace Drovanite.Game.Core;

/// <summary>Keeps its first child hidden until the player's data is there.</summary>
public sealed class UIShowWhenISayGo : Component
{
    private const float PollSeconds = 0.3f;

    private SceneObject Rider => Owner.Children[0];

    protected override void OnEnabled()
    {
        Rider.Active = false;
        StartRoutine(ActivateLater());
    }

    private IEnumerable<Wait> ActivateLater()
    {
        while (!Startup.Initialized)
            yield return Wait.Seconds(PollSeconds);
        Rider.Active = true;
    }
}
