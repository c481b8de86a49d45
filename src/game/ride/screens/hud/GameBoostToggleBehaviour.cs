/*
 * Enabling the component copies the boost's selection and count from DataManager onto the toggle,
 * makes its graphics opaque again and raises a flag. OnFrame turns that flag into tweens on the
 * first frame whose clock is running, so the fade waits out a stopped clock. The tweens belong to
 * the owner, which lets the next enabling stop them together.
 */
namespace Drovanite.Game.Ride;

/// <summary>One boost of the ride's panel. It fades once the ride moves, and a spent boost sends up a "-1".</summary>
public sealed class GameBoostToggleBehaviour : Component
{
    private static readonly Vector2 MinusFrom = new(52.38f, -46.35011f);
    private static readonly Vector2 MinusTo = new(70, -16);

    private Label countText = null!;
    private Label minusText = null!;
    private Graphic[] fading = [];
    private bool fadeOut;

    public required string key { get; init; }

    public void FadeOut() => fadeOut = true;

    protected override void OnCreated()
    {
        (countText, minusText) = (Owner.Get<Label>("Text"), Owner.Get<Label>("MinusOne"));
        fading = [Owner.Get<Image>("On"), Owner.Get<Image>("Off"), Owner.Get<Image>("Image"), countText];
    }

    protected override void OnEnabled()
    {
        // A key without a boost leaves the toggle as it was and starts no fade.
        if (!DataManager.Boosts.TryGetValue(key, out var boost))
            return;

        // A tween left from an earlier showing would go on lowering the alphas that are reset
        // below.
        Tweens.Stop(Owner);
        Owner.Get<Toggle>().IsOn = boost.Selected;
        // Nothing is spent on the way back from a pause.
        minusText.Enabled = boost.Selected && GameManager.RideJustBegan;
        countText.Text = "x" + boost.Number.ToText();
        SetAlpha(1);
        (minusText.Alpha, minusText.Owner.Box.Position) = (1, MinusFrom);
        FadeOut();
    }

    protected override void OnFrame()
    {
        if (!fadeOut || Clock.Scale == 0)
            return;

        // Lowered before the tweens start, so that later frames don't start them again.
        fadeOut = false;
        Tweens.Value(Owner, 1f, 0f, 1.5f, SetAlpha).After(1).Eased(Ease.OutQuad);
        if (!minusText.Enabled)
            return;

        // The fade begins halfway through the move of length 1 and ends with it, just as the other
        // graphics begin to fade.
        Tweens.Value(Owner, 1f, 0f, 0.5f, alpha => minusText.Alpha = alpha).After(0.5f).Eased(Ease.OutQuad);
        Tweens.Value(Owner, MinusFrom, MinusTo, 1, place => minusText.Owner.Box.Position = place).Eased(Ease.OutQuad);
    }

    private void SetAlpha(float alpha)
    {
        foreach (var graphic in fading)
            graphic.Alpha = alpha;
    }
}
