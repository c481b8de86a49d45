namespace Drovanite.Game.Levels;

/// <summary>The level map: it applies the unlock chain to the buttons, and points at the next level.</summary>
public sealed partial class LevelsBehaviour : Component, IPreparedScreen
{
    private Dictionary<string, MapButton> buttons = [];
    private ScrollView scrollView = null!;
    private PlayerPointerBehaviour playerPointer = null!;
    private string lastPlayedLevelName = "";
    private bool aLevelWasLoaded;
    private bool cuesHeld;

    public void Init() =>
        buttons = DataManager
            .Levels.Keys.Select(name => scrollView.Content.Owner.Find(name)?.Get<MapButton>())
            .OfType<MapButton>()
            .ToDictionary(button => button.levelName);

    public void CenterOnItem(SceneObject target) =>
        scrollView.Owner.Get<ScrollViewControlBehaviour>().CenterOnItem(target);

    protected override void OnCreated()
    {
        scrollView = Owner.Get<ScrollView>("ScrollView");
        playerPointer = Owner.Get<PlayerPointerBehaviour>("ScrollView/Content/PlayerPointer");
        BindWheelPointer();
    }

    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        if (buttons.Count == 0)
            Init();
        aLevelWasLoaded = GameManager.initialized;
        EndRide();
        cuesHeld = Clock.Scale == 0;
        AskQuestions();
        Actualize();
        ShowWheelPointer();
    }

    protected override void OnFrame()
    {
        BoostManager.FarmingUpdate();

        // Not a hotkey of the pointer, which may have been scrolled out of sight.
        if (Controls.WasPressed(Key.Enter) && Pointers.CanReach(scrollView.Owner))
            playerPointer.clickDelegate?.Invoke();
    }

    // After the command pump, so that the cues start in the frame in which the ride has gone.
    protected override void OnLateFrame()
    {
        if (cuesHeld && Clock.Scale > 0)
            StartHeldCues();
    }

    /// <summary>
    /// Shown on the stopped clock of a ride that was left paused, the cues that draw the eye stood still, and a slide-in
    /// was simply there, without the end that the wheel's glow waits for. The ride stays held until the command pump
    /// ends it, since one more step of it could still reach the finish, so they start as on any showing once it is gone.
    /// </summary>
    private void StartHeldCues()
    {
        cuesHeld = false;
        foreach (var cue in Owner.FindAllBelow<TweenBehaviour>())
        {
            if (cue is (RepeatingTweenBehaviour or SlideInBehaviour) and { auto: true, IsRunning: true })
                cue.Play();
        }
    }

    /// <summary>However the player came back from a level, it ends here and what it earned is saved.</summary>
    private static void EndRide()
    {
        if (!GameManager.initialized || GameManager.commandQueue.Contains(GameCommand.SaveGameSP))
            return;

        GameManager.ExecuteCommand(GameCommand.SaveGameSP);
        DataManager.Flush();
    }

    private static void Refresh(MapButton button, bool isOpen)
    {
        var looksOpen = isOpen || DataManager.PaidLevelUnlock;
        button.SetState(looksOpen ? LevelButtonState.Unlocked : LevelButtonState.Locked);
        button.ShowProgress(DataManager.Levels[button.levelName]);
        button.Command.mode =
            !looksOpen && !GameManager.developmentMode ? LevelButtonMode.locked
            : button.type == LevelButtonType.Long ? LevelButtonMode.popupLong
            : LevelButtonMode.play;
    }

    private void Actualize()
    {
        var chain = new UnlockChain(DataManager.Levels.Where(level => buttons.ContainsKey(level.Key)));
        foreach (var (name, button) in buttons)
            Refresh(button, chain.IsOpen(name));

        // With nothing left to finish, the pointer rests at the end of the road that is open.
        if ((chain.Next ?? buttons.Keys.LastOrDefault(chain.IsOpen)) is not { } next)
            return;

        PointAt(buttons[next]);
        LevelManager.Rehearse(next);
        HandOutGifts();
        if (ButtonToShow(buttons[next]) is { } shown)
            CenterOnItem(shown.Owner);
    }

    private void PointAt(MapButton target)
    {
        playerPointer.SetAngle(target.flagAngle);
        playerPointer.SetPosition(target.Owner.Box.Position, animate: GameManager.lastLoadedLevelName != "");
        playerPointer.clickDelegate = target.Command.OnClick;
    }

    /// <summary>The level that was replayed, or else the next one if that has changed.</summary>
    private MapButton? ButtonToShow(MapButton next)
    {
        var wasReplay = GameManager.lastLoadedLevelName != "" && GameManager.lastLoadedLevelTried;
        var button =
            wasReplay ? (aLevelWasLoaded ? buttons.GetValueOrDefault(GameManager.lastLoadedLevelName) : null)
            : next.levelName != lastPlayedLevelName ? next
            : null;
        lastPlayedLevelName = button?.levelName ?? lastPlayedLevelName;
        return button;
    }
}
