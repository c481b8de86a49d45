namespace Drovanite.Templates.Objects;

/// <summary>Sprites that fade in, travel a little way through a box and fade out: gusts, bubbles, arrows.</summary>
/// <param name="box">In the object's own space, so it stretches with a zone while the sprites keep their size.</param>
/// <param name="travel">How far each one goes, cut short where the box is smaller.</param>
public sealed class DriftRenderer(Sprite sprite, Rect box, Vector2 travel) : LivelyRenderer
{
    private const int Fewest = 3;
    private const int Most = 200;

    public float Seconds { get; init; } = 1;

    /// <summary>Sprites per square unit.</summary>
    public float Density { get; init; }

    protected override Rect LocalArea => box.Inflate(0.5f);

    public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1)
    {
        var scale = Owner.WorldScale.XY();
        var size = box.Size * scale;
        var way = Vector2.Min(travel, size);
        var toPixels = UnstretchedPose * worldToPixels;
        var count = Math.Clamp((int)(size.X * size.Y * Density), Fewest, Most);
        for (var i = 0; i < count; i++)
        {
            var age = Time / Seconds + (double)i / count;
            var life = (float)(age - Math.Floor(age));
            var place = box.Min * scale + Scatter(i + count * Math.Floor(age)) * (size - way) + way * life;
            var rect = sprite.LocalRect;
            list.AddSprite(sprite, new(rect.Min + place, rect.Size), toPixels, Tint(opacity * float.SinPi(life)));
        }
    }

    /// <summary>Steps of these irrational lengths cover a square evenly, in no order that the eye can follow.</summary>
    private static Vector2 Scatter(double index) =>
        new((float)Math.Abs(index * 0.7548776662 % 1), (float)Math.Abs(index * 0.5698402910 % 1));
}
