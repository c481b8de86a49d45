namespace Drovanite.StandIns;

/// <summary>A short-message service that needs no account and keeps nothing.</summary>
internal sealed class LocalShortMessages : IShortMessages
{
    public void Post(string text, Action<bool> done) => PostPreview.Ask(text, done);
}
