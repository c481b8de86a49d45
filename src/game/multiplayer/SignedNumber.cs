namespace Drovanite.Game.Multiplayer;

/// <summary>Writes gains and losses.</summary>
internal static class SignedNumber
{
    /// <summary>"+30", "0" or "-15".</summary>
    public static string Text(int value) => value.ToText("+0;-0;0");
}
