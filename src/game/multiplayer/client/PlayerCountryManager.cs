namespace Drovanite.Game.Multiplayer;

/// <summary>Asks the game server for the player's country, at each start until it is known.</summary>
public static class PlayerCountryManager
{
    private const string Unknown = "--";

    public static void Init()
    {
        if (string.IsNullOrEmpty(DataManager.Country))
            Startup.MB.StartRoutine(Check());
    }

    private static IEnumerable<Wait> Check()
    {
        var call = Server.Game.Get(MultiplayerManager.MethodPath + "country");
        yield return call.Done;
        if (
            call.Error is null
            && Json.ParseOrMissing(call.Text)["country"].Text is { Length: 2 } and not Unknown and var code
        )
            DataManager.Country = code;
    }
}
