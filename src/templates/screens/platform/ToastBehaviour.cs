namespace Drovanite.Templates.Screens;

/// <summary>Slides the waiting toasts in and out, one after another, on real time.</summary>
internal sealed class ToastBehaviour : Component
{
    private const float SlideTime = 0.3f;
    private const float StayTime = 2.4f;
    private const float Travel = 66;

    private readonly List<Toast> waiting = [];

    public void Post(Toast toast) => waiting.Add(toast);

    protected override void OnEnabled() => StartRoutine(ShowInTurn(Owner.Child("Toast")));

    private IEnumerable<Wait> ShowInTurn(SceneObject plate)
    {
        while (true)
        {
            // In their order, but for those held back, which a notice behind them does not wait for.
            var next = -1;
            yield return Wait.Until(() => (next = waiting.FindIndex(toast => !IsHeld(toast))) >= 0);
            Fill(plate, waiting[next]);
            waiting.RemoveAt(next);
            plate.Active = true;

            const float length = StayTime + 2 * SlideTime;
            for (var time = 0f; time < length; time += Clock.RealDelta)
            {
                var shown = Ease.OutBack.At(Maths.Clamp01(Math.Min(time, length - time) / SlideTime));
                plate.Box.Position = new Vector2(0, float.Lerp(Travel, -Travel, shown));
                yield return Wait.Frame;
            }
            plate.Active = false;
        }
    }

    /// <summary>
    /// A medal waits for the popups to close, as the popup that celebrates the same feat has its title where the toast
    /// drops to. A notice says what is true now, and would be out of date later.
    /// </summary>
    private static bool IsHeld(Toast toast) =>
        UIManager.IsShown(GameScreenType.PopupStartLoading)
        || (toast.Kind == ToastKind.Achievement && UIManager.IsAnyPopupShown);

    private static void Fill(SceneObject plate, Toast toast)
    {
        plate.Get<Image>("Icon").Sprite = Art.Of(toast.Kind == ToastKind.Achievement ? Icon.Medal : Icon.Bell);
        plate.Get<Label>("Title").Text = Translated(toast.Title);
        plate.Get<Label>("Text").Text = Translated(toast.Text);

        string Translated(string text) =>
            PlatformDialogs.KeyOf(text) is { } key ? Lang.Get(key, toast.Parameter) : text;
    }
}
