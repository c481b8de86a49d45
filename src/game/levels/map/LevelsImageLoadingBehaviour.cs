namespace Drovanite.Game.Levels;

/// <summary>Gives a picture only to the map's backgrounds that are in view or next to it.</summary>
public sealed class LevelsImageLoadingBehaviour : Component
{
    public const int Bands = 8;

    private const string SpriteStem = "visuals/Sprites/GUI_sprites/Backgrounds/World_part_0";

    private ScrollView view = null!;
    private Image[] bgImages = [];
    private float measuredHeight;

    protected override void OnCreated()
    {
        view = Owner.Get<ScrollView>();
        view.Moved += _ => LoadNearView();
        bgImages = [.. Enumerable.Range(1, Bands).Select(band => Owner.Get<Image>($"Content/Background0{band}"))];
    }

    protected override void OnEnabled() => LoadNearView();

    // A window made taller uncovers bands without moving the content.
    protected override void OnLateFrame()
    {
        if (Owner.Box.Height != measuredHeight)
            LoadNearView();
    }

    private void LoadNearView()
    {
        measuredHeight = Owner.Box.Height;
        var bandHeight = view.Content.Height / Bands;
        var lowerEdge = (view.Content.Height - Owner.Box.Height) * view.VerticalPosition;

        // A window that is taller than it is wide can show more than two bands.
        var (lowest, highest) = (
            (int)(lowerEdge / bandHeight) - 1,
            (int)((lowerEdge + Math.Max(Owner.Box.Height, bandHeight)) / bandHeight)
        );
        for (var band = 0; band < Bands; band++)
        {
            if (band < lowest || band > highest)
                bgImages[band].Sprite = null;
            else
                bgImages[band].Sprite ??= SpriteSheet.Get($"{SpriteStem}{band + 1}", "World");
        }
    }
}
