namespace Drovanite.Game.Levels;

/// <summary>How many coins or boosts a crate gives.</summary>
public sealed class CrateBehaviour : Component
{
    public int count = 1;
}
