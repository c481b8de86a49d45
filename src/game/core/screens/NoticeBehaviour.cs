/*
 * Collects text keys in a locked queue and lets a single routine display them. Post is reachable
 * through Shell.NoticeBoard only while this component is enabled. Keys that arrive during start-up
 * wait until the loading popup is gone.
 */
namespace Drovanite.Game.Core;

/// <summary>Shows the engine's notices above every screen, one after another, each for as long as it takes to read.</summary>
public sealed class NoticeBehaviour : Component
{
    private const double LeastSeconds = 2;
    private const double LettersPerSecond = 15;

    private readonly Queue<string> waiting = [];

    protected override void OnEnabled()
    {
        Shell.NoticeBoard = Post;
        StartRoutine(ShowInTurn(Owner.Child("Notice")));
    }

    protected override void OnDisabled() => Shell.NoticeBoard = null;

    // Notices may come from other threads.
    private void Post(string textKey)
    {
        lock (waiting)
        {
            if (!waiting.Contains(textKey))
                waiting.Enqueue(textKey);
        }
    }

    private IEnumerable<Wait> ShowInTurn(SceneObject notice)
    {
        yield return Wait.Until(() => Startup.Initialized && !UIManager.IsShown(GameScreenType.PopupStartLoading));
        while (true)
        {
            yield return Wait.Until(() => waiting.Count > 0);
            string text;
            // Peek leaves the key in the queue while its notice is up, so Post drops a repeat of
            // it until the notice is hidden.
            lock (waiting)
                text = Lang.Get(waiting.Peek());
            notice.Get<Label>("Text").Text = text;
            notice.Active = true;

            // A text of 30 letters stays for 2 + 30 / 15 = 4 seconds.
            yield return Wait.RealSeconds(LeastSeconds + text.Length / LettersPerSecond);
            notice.Active = false;
            lock (waiting)
                waiting.Dequeue();
        }
    }
}
