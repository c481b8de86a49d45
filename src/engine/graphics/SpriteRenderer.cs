namespace Drovanite.Engine.Graphics;

/// <summary>Shows a sprite with its pivot at the object's position.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>When set, the sprite is repeated to fill this local size.</summary>
    public Vector2? TiledSize
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    public override Rect Bounds => LocalRect.Transformed(Owner.WorldMatrix);

    public override bool HasSteadyBounds => true;

    private Rect LocalRect =>
        Sprite is null ? default
        : TiledSize is { } size ? new Rect(-Sprite.Pivot * size, size)
        : Sprite.LocalRect;

    public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1)
    {
        if (Sprite is null)
            return;

        var toPixels = Owner.WorldMatrix * worldToPixels;
        if (TiledSize is null)
            list.AddSprite(Sprite, LocalRect, toPixels, Tint(opacity), Additive);
        else
            DrawTiles(list, Sprite, toPixels, Tint(opacity));
    }

    private void DrawTiles(DrawList list, Sprite sprite, in Matrix4x4 toPixels, Color tint)
    {
        var area = LocalRect;
        var tile = sprite.LocalRect.Size;
        var count = area.Size / tile;

        // Along an axis on which the texture wraps, one quad holds all the tiles.
        var step = new Vector2(
            sprite.Texture.Wrap == TextureWrap.None ? 1 : count.X,
            sprite.Texture.Wrap == TextureWrap.Both ? count.Y : 1
        );
        for (var y = 0f; y < count.Y; y += step.Y)
        for (var x = 0f; x < count.X; x += step.X)
        {
            var start = new Vector2(x, y);
            var tiles = Vector2.Min(step, count - start);
            var place = new Rect(area.Min + start * tile, tiles * tile);
            list.AddSprite(sprite, place, new Rect(Vector2.Zero, tiles), toPixels, tint, Additive);
        }
    }
}
