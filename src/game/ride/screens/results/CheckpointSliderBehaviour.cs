namespace Drovanite.Game.Ride;

/// <summary>One checkpoint's bar on the results of a long level, with its bonus and its flag.</summary>
public sealed class CheckpointSliderBehaviour : Component
{
    public const string FlagState = "Checkpoint";

    private const float LeastValueWithNumber = 0.2f;

    private static readonly Color lockedTextColor = Color.Hex(0xD6D6D6);
    private static readonly Color unlockedTextColor = Color.Hex(0x18EE11);

    /// <summary>By checkpoint number; the first is for a locked bar.</summary>
    private static readonly (int Bar, int Number)[] colors =
    [
        (0x5A5A5A, 0x6C6C6C),
        (0xFDF517, 0xFDF517),
        (0xFECF08, 0xEFB208),
        (0xFBBA02, 0xF19D0B),
        (0xFCA502, 0xF98D02),
        (0xF98F02, 0xF27802),
        (0xFC7A09, 0xEE6F0D),
        (0xFA6B03, 0xF15307),
        (0xFC5302, 0xCE3801),
        (0xEE3F01, 0xD70304),
        (0xE30402, 0xC90401),
    ];

    /// <summary>The checkpoint's number, from 1.</summary>
    public required int level { get; init; }

    /// <summary>The coins that it pays.</summary>
    public required int value { get; init; }

    public CheckpointSliderState state { get; private set; }

    public bool animationEnded { get; private set; }

    // Looked up on first use, because the screen sets the state before this component is created.
    private SceneObject Fill => field ??= Owner.Child("Fill Area/Fill");

    private AnimationMachine checkpointAnim => field ??= Fill.Get<AnimationMachine>("Checkpoint/Checkpoint_Pole");

    /// <summary>Shows the bar with its flag down.</summary>
    public void SetState(CheckpointSliderState newState)
    {
        state = newState;
        var isLocked = state == CheckpointSliderState.Locked;
        var wasPaid = state == CheckpointSliderState.Unlocked;
        var (bar, number) = colors[isLocked ? 0 : level];

        Fill.Get<Image>("BarImage").Color = Color.Hex(bar);
        Fill.Get<Image>("TickImage").Enabled = wasPaid;

        var levelText = Fill.Get<Label>("LevelText");
        (levelText.Text, levelText.Color) = (level.ToText(), Color.Hex(number));
        levelText.Enabled = Owner.Get<Slider>().Value >= LeastValueWithNumber;

        var coinText = Fill.Get<Label>("CoinText");
        coinText.Text = (value * GameManager.CoinFactor).ToText();
        (coinText.Color, coinText.Owner.Active) = (isLocked ? lockedTextColor : unlockedTextColor, !wasPaid);

        StopAnimation();
        animationEnded = false;
        checkpointAnim.Play(FlagState);
    }

    public void PlayAnimation() => checkpointAnim.Speed = 1;

    public void StopAnimation() => checkpointAnim.Speed = 0;

    public void SetSliderValue(float normalizedValue) => Owner.Get<Slider>().Value = normalizedValue;

    protected override void OnCreated() =>
        checkpointAnim.Owner.Get<GenericAnimationEvents>().finishDelegate = () => animationEnded = true;
}
