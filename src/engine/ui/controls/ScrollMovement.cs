namespace Drovanite.Engine.UI;

/// <summary>Whether the content of a scroll view stops at its ends.</summary>
public enum ScrollMovement
{
    Clamped,
    Unrestricted,
}
