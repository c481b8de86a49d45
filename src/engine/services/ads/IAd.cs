namespace Drovanite.Engine.Services;

/// <summary>A slot for one full-screen ad at a time. Its events may come on any thread.</summary>
public interface IAd
{
    event Action? Loaded;

    /// <summary>Carries the network's reason.</summary>
    event Action<string>? LoadFailed;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    /// <summary>Shows the loaded ad, which uses it up.</summary>
    void Show();
}

/// <summary>A video that the player watches for a reward.</summary>
public interface IRewardedAd : IAd
{
    /// <summary>Raised before <see cref="IAd.Closed"/> when the video played to its end.</summary>
    event Action? Completed;
}
