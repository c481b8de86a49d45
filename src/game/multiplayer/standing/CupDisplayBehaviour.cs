/*
 * Shows a number of cups and the badge of the player's level. With auto on, OnFrame copies the
 * player's cups into cupsTo; with it off, the figure is whatever was last put there. InitData sets
 * target and shown value together, and SetData writes them to the screen.
 */
namespace Drovanite.Game.Multiplayer;

/// <summary>The cup counter, with the badge of the player's level. It changes in one step.</summary>
public sealed class CupDisplayBehaviour : Component
{
    private int cups;
    private int shownLevel;

    /// <summary>True while the target follows the player's cups.</summary>
    public bool auto { get; set; } = true;

    public int cupsTo { get; set; }

    public void InitData(int value) => TweenOnUpdateCallBack(cupsTo = value);

    public void TweenOnUpdateCallBack(int value) => SetData(cups = value);

    public void SetData(int value)
    {
        shownLevel = MultiplayerManager.MPLevel;
        Owner.Get<Label>("Text").Text = value.ToText();
        var button = Owner.Child("Button");
        LevelBadge.Draw(button.Get<Image>("LevelShieldImage"), button.Get<Image>("LevelNumberImage"), shownLevel);
    }

    protected override void OnEnabled()
    {
        if (!auto)
            return;

        MultiplayerManager.RecalculateLevel();
        InitData(MultiplayerManager.Cups);
    }

    protected override void OnFrame()
    {
        if (MultiplayerManager.recalculateMPLevel)
            MultiplayerManager.RecalculateLevel();
        if (auto)
            cupsTo = MultiplayerManager.Cups;
        // The level is compared too, as it can change while the cups do not. InitData records
        // both, which stops the redrawing until one differs again.
        if (cups != cupsTo || shownLevel != MultiplayerManager.MPLevel)
            InitData(cupsTo);
    }
}
