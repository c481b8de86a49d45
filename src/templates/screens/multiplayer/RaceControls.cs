/*
 * Builds the pause button, the clock, the start button and the pedals for riding. The start button
 * and StartPanel take the screen to open from their caller, and the clock refreshes itself through
 * the private Stopwatch component.
 */
namespace Drovanite.Templates.Screens;

// TODO: only what the race screens need; the single-player ride screens' widgets take its place.
internal static class RaceControls
{
    /// <summary>
    /// Answers the back key but opens nothing by itself; the caller chains on what a press should
    /// do.
    /// </summary>
    public static SceneObject PauseButton() =>
        RoundButton("PauseButton", Icon.Pause, size: 80).Docked(Anchor.TopLeft, Theme.Margin, 16).OnBack();

    public static SceneObject TimeDisplay() =>
        Counter("TimeDisplay", Icon.Clock, "Text").At(Anchor.Top, y: -52).With(new Stopwatch());

    public static SceneObject StartButton(GameScreenType game) =>
        MainButton("StartButton", Icon.Play).Docked(Anchor.BottomRight).OnKey(Key.Up).Opens(game);

    public static SceneObject StartPanel(GameScreenType game) => Layer("OnScreenControlPanel", StartButton(game));

    /// <summary>
    /// Has the same object name as StartPanel, but only this layer carries
    /// OnScreenControlBehaviour. The pedals get no action here beyond their own
    /// OnScreenControlButton.
    /// </summary>
    public static SceneObject ControlPanel() =>
        Layer(
                "OnScreenControlPanel",
                Pedal("UpButton", Icon.Left).At(Anchor.BottomLeft, 80, 80),
                Pedal("DownButton", Icon.Right).At(Anchor.BottomLeft, 200, 80),
                Pedal("BrakeButton", Icon.Down).At(Anchor.BottomRight, -200, 80),
                Pedal("AccelerateButton", Icon.Up).At(Anchor.BottomRight, -80, 80)
            )
            .With(new OnScreenControlBehaviour());

    private static SceneObject Pedal(string name, Icon icon) =>
        RoundButton(name, icon, Tone.Navy).Silent().With(new OnScreenControlButton());

    /// <summary>
    /// Finds its label by name in every frame, so "Text" must match the name that TimeDisplay gives
    /// to Counter. F2 keeps two decimals: 7.5 is shown as 7.50.
    /// </summary>
    private sealed class Stopwatch : Component
    {
        protected override void OnFrame() => Owner.Get<Label>("Text").Text = GameManager.TimeElapsed.ToText("F2");
    }
}
