/*
 * Serves interstitials and rewarded videos from one slot type, which differ only in the video
 * length passed to the ad dialog. A caller subscribes first, since Load raises its event before it
 * returns, and then calls Show; the dialog's answer comes back through End.
 */
namespace Drovanite.StandIns;

/// <summary>An ad network whose every ad is the game's placeholder card. The setting "NoAds" leaves it with none.</summary>
internal sealed class PlaceholderAds : IAdClient
{
    private static readonly TimeSpan VideoLength = TimeSpan.FromSeconds(5);

    public void Initialize(string appId) { }

    public IAd Interstitial(string unitId) => new Slot(videoLength: null);

    public IRewardedAd RewardedVideo(string unitId) => new Slot(VideoLength);

    private sealed class Slot(TimeSpan? videoLength) : IRewardedAd
    {
        public event Action? Loaded;
        public event Action<string>? LoadFailed;
        public event Action? Completed;
        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load()
        {
            IsLoaded = !Settings.Get("NoAds").Equals("true", StringComparison.OrdinalIgnoreCase);
            if (IsLoaded)
                Loaded?.Invoke();
            else
                LoadFailed?.Invoke("Ads are switched off.");
        }

        public void Show()
        {
            // Cleared before the dialog opens, so a Load made from a Closed handler is not undone.
            IsLoaded = false;
            Platform.Dialogs.ShowAd(videoLength, End);
        }

        private void End(bool watched)
        {
            // A reward is told before the close, so a Closed handler already knows of it.
            if (watched)
                Completed?.Invoke();
            Closed?.Invoke();
        }
    }
}
