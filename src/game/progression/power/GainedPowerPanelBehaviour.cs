namespace Drovanite.Game.Progression;

/// <summary>A badge that pops in with the gain when the permanent power rating rises, and then fades away.</summary>
public sealed class GainedPowerPanelBehaviour : Component
{
    private const int NotShown = -1;
    private const float time = 1;

    private static readonly string[] fadingChildren = ["GlowImage", "Image", "Text", "PowerText"];

    private int rank = NotShown;

    private string TweenName => "scale_" + Owner.Name;

    private Label powerText => field ??= Owner.Get<Label>("PowerText");

    private FadeOutBehaviour[] fadeOuts => field ??= [.. fadingChildren.Select(Owner.Get<FadeOutBehaviour>)];

    /// <summary>Takes a rating as the one that gains are counted from.</summary>
    public void InitData(int value)
    {
        rank = value;
        SetRank(0);
    }

    public void SetRank(int gain) => powerText.Text = "+" + gain.ToText();

    protected override void OnEnabled()
    {
        Owner.LocalScale = Vector3.Zero;
        if (rank == NotShown && Startup.Initialized)
            InitData(MultiplayerManager.PermanentPowerRating);
    }

    protected override void OnFrame()
    {
        var gain = MultiplayerManager.PermanentPowerRating - rank;
        rank += gain;
        // A reset of the player's data lowers the rating, which is nothing to celebrate.
        if (gain > 0)
            PopIn(gain);
    }

    protected override void OnDisabled() => Reset();

    private void PopIn(int gain)
    {
        Reset();
        SetRank(gain);
        Tweens
            .ScaleTo(Owner, Vector3.One, time)
            .Named(TweenName)
            .Eased(Ease.InOutElastic)
            .Unscaled()
            .Then(() => Array.ForEach(fadeOuts, fade => fade.Play()));
    }

    private void Reset()
    {
        Tweens.Stop(Owner, TweenName);
        foreach (var fade in fadeOuts)
            fade.Reset();
        Owner.LocalScale = Vector3.Zero;
    }
}
