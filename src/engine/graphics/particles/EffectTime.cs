namespace Drovanite.Engine.Graphics;

/// <summary>The time that an effect moves in.</summary>
public enum EffectTime
{
    /// <summary>Stands still while the game is paused, and slows with it.</summary>
    Game,

    /// <summary>Runs on while game time stands still, as the scenery does, unless the scenery is held.</summary>
    Scenery,

    /// <summary>Always runs, as effects on screens must.</summary>
    Real,
}
