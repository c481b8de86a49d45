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

    private void Post(string textKey)
    {
        if (!waiting.Contains(textKey))
            waiting.Enqueue(textKey);
    }

    private IEnumerable<Wait> ShowInTurn(SceneObject notice)
    {
        yield return Wait.Until(() => Startup.Initialized && !UIManager.IsShown(GameScreenType.PopupStartLoading));
        while (true)
        {
            yield return Wait.Until(() => waiting.Count > 0);
            var text = Lang.Get(waiting.Peek());
            notice.Get<Label>("Text").Text = text;
            notice.Active = true;

            yield return Wait.RealSeconds(LeastSeconds + text.Length / LettersPerSecond);
            notice.Active = false;
            waiting.Dequeue();
        }
    }
}
