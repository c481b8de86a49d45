namespace Drovanite.Game.Multiplayer;

/// <summary>Draws a multiplayer level: a shield of its metal, and its number on top.</summary>
internal static class LevelBadge
{
    public static void Draw(Image shield, Image number, int level, bool locked = false)
    {
        shield.Sprite = UIManager.GetLevelBadgeSprite(locked ? 0 : level);
        number.Sprite = UIManager.GetLevelNumberSprite(level, grey: locked);
    }
}
