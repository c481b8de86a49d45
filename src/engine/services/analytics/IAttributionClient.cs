namespace Drovanite.Engine.Services;

/// <summary>The client that finds out which campaign an install came from.</summary>
public interface IAttributionClient
{
    /// <param name="receiverName">The scene object that gets the client's callbacks.</param>
    void Start(string developerKey, string applicationId, string receiverName);
}
