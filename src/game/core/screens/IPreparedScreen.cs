namespace Drovanite.Game.Core;

/// <summary>A screen that builds its contents from the player's data when it is told to.</summary>
public interface IPreparedScreen
{
    /// <summary>Runs after the screen's components were created, and again when the player's data was replaced.</summary>
    void Init();
}
