namespace Drovanite.Game.Core;

public enum DebugModeRestrictionType
{
    Whatevs = 0,
    OnlyIfDebug = 1,
    OnlyIfNotDebug = 2,
}

/// <summary>Hides its object again whenever it is shown in the wrong kind of run.</summary>
public sealed class ShowOnlyInDebugMode : Component
{
    public DebugModeRestrictionType Restriction { get; init; }

    protected override void OnEnabled()
    {
        var forbidden = App.IsDebug ? DebugModeRestrictionType.OnlyIfNotDebug : DebugModeRestrictionType.OnlyIfDebug;
        if (Restriction == forbidden)
            Owner.Active = false;
    }
}
