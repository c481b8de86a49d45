/*
 * Turns a click on a level's button into a ride, a popup or just a note of the selected level,
 * depending on the mode. Pointer clicks pass through OnClick, which heeds Enabled; OfferToUnlock
 * is a second way in that skips this check and answers only in the locked mode.
 */
namespace Drovanite.Game.Levels;

/// <summary>Acts on a click on a level's button.</summary>
public sealed class UIButtonLevelCommand : Component, IClickHandler
{
    public required string levelName { get; init; }

    public LevelButtonMode mode { get; set; }

    public static void Play(string name)
    {
        UIManager.SwitchScreen(GameScreenType.PreGame);
        LevelManager.LoadLevel("", name);
        SoundManager.Play("Play");
    }

    public void OnPointerClick(PointerEvent pointer) => OnClick();

    public void OnClick()
    {
        if (Enabled)
            ActAs(mode);
    }

    /// <summary>Answers a click on a locked level: sharing opens a bonus level, and coins open them all.</summary>
    public void OfferToUnlock()
    {
        if (mode != LevelButtonMode.locked)
            return;

        // Goes through the lockedShare case, so a bonus level that was already shared is played at
        // once.
        if (LevelNames.KindOf(levelName) == LevelButtonType.Bonus)
            ActAs(LevelButtonMode.lockedShare);
        else
            UIManager.ToggleScreen(GameScreenType.PopupUnlockLevels);
    }

    private void ActAs(LevelButtonMode action)
    {
        switch (action)
        {
            case LevelButtonMode.play:
            // The guard is tested before the plain lockedShare case below, so only a level not yet
            // shared reaches the popup.
            case LevelButtonMode.lockedShare when DataManager.Levels[levelName].Shared:
                Play(levelName);
                break;
            case LevelButtonMode.locked:
                GameManager.SelectedLevelName = "";
                break;
            case LevelButtonMode.lockedWorld:
                GameManager.SelectedLevelName = levelName;
                break;
            case LevelButtonMode.lockedShare:
                Introduce(GameScreenType.PopupUnlockBonusLevels);
                break;
            case LevelButtonMode.popupLong:
                Introduce(GameScreenType.PopupLongLevel);
                break;
        }
    }

    private void Introduce(GameScreenType popup)
    {
        // Has to come before the toggle, because the bonus popup reads the name as soon as it is
        // enabled.
        GameManager.SelectedLevelName = levelName;
        UIManager.ToggleScreen(popup);
    }
}
