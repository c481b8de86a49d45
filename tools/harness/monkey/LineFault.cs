namespace Drovanite.Harness;

/// <summary>What a <see cref="FaultyLine"/> does to a request.</summary>
public enum LineFault
{
    None,

    /// <summary>The request never reaches the server.</summary>
    Down,

    /// <summary>The server acts on it, but the reply is lost.</summary>
    LosesReply,
    ServerError,
    NotFound,
    DamagesReply,

    /// <summary>The reply is held back until the fault changes.</summary>
    Stalls,
}
