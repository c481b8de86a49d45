namespace Drovanite.Game.Services;

/// <summary>Registers the device for push messages, keeps its token and tells the game server.</summary>
public sealed class PushRegistrationManager : Component
{
    public const string TokenKey = "PushNotificationToken";

    private readonly string GoogleCloudMessageProjectID = Settings.Get("PushSenderNumber");
    private readonly string packageName = Settings.Get("ApplicationId");
    private string devToken = "";

    public string GetDevToken() => devToken;

    public void RequestDeviceToken() =>
        Platform.Push.Register(packageName, GoogleCloudMessageProjectID, RegisterAndroidDevice);

    public void RequestUnregisterDevice() => Platform.Push.Unregister(packageName, UnregisterDevice);

    public void RegisterAndroidDevice(string rID) => StartRoutine(StoreDeviceID(rID));

    /// <summary>The token stays stored: the server finds out by itself that it no longer works.</summary>
    public void UnregisterDevice(string rID) { }

    private IEnumerable<Wait> StoreDeviceID(string rID)
    {
        devToken = rID;
        Preferences.Set(TokenKey, devToken);

        var form = new HttpForm().Add("UID", Device.Id).Add("token", devToken);
        yield return Server.Game.Post(MultiplayerManager.MethodPath + "token", form).Done;
    }
}
