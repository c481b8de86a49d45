namespace Drovanite.Engine.Services;

/// <summary>The client of a short-message service.</summary>
public interface IShortMessages
{
    /// <summary>Offers to post the text, and tells on the main thread whether it was posted.</summary>
    void Post(string text, Action<bool> done);
}
