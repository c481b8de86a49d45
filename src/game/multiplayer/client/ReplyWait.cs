namespace Drovanite.Game.Multiplayer;

/// <summary>
/// A screen's wait for a list from the server: its loading image while the request runs and, once the request fails or
/// takes too long, its retry panel in the list's place, whose button asks again.
/// </summary>
public sealed class ReplyWait
{
    private readonly SceneObject retryPanel;
    private readonly SceneObject? loadingImage;

    public ReplyWait(SceneObject retryPanel, SceneObject? loadingImage, Action retry)
    {
        (this.retryPanel, this.loadingImage) = (retryPanel, loadingImage);
        retryPanel.Get<Button>("RetryButton").Clicked += retry;
    }

    public bool IsShowing => retryPanel.Active || loadingImage is { Active: true };

    /// <returns>The routine that waits, for the screen to run, so that it stops with the screen.</returns>
    public IEnumerable<Wait> Attend(ServerRequest request)
    {
        // An answer that was at hand has already been shown by its handler, with the retry panel if it held nothing.
        var isPending = request.State == RequestState.Pending;
        if (isPending)
            retryPanel.Active = false;
        loadingImage?.Active = isPending;
        return request.Attend(gaveUp: () => ShowRetry(true));
    }

    public void ShowRetry(bool show)
    {
        retryPanel.Active = show;
        loadingImage?.Active = false;
    }

    public void Hide() => ShowRetry(false);
}
