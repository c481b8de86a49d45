/*
 * Bends the cloth into a ribbon of upright edges, each lifted and shaded by a wave that runs from
 * the pole to the free end.
 */
namespace Drovanite.Templates.Objects;

/// <summary>A flag that ripples away from its pole, darker in the folds.</summary>
public sealed class FlagRenderer(Sprite cloth) : LivelyRenderer
{
    private const int Folds = 14;
    private const float Period = 0.9f;
    private const float Flutter = 0.13f;
    private const float Waves = 1.2f;

    protected override Rect LocalArea => cloth.LocalRect.Inflate(Flutter);

    public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1)
    {
        var rect = cloth.LocalRect;
        var ribbon = new Ribbon(list, cloth, Owner.WorldMatrix * worldToPixels);
        // Fifteen edges make fourteen quads, since the first only starts the ribbon.
        for (var fold = 0; fold <= Folds; fold++)
        {
            var along = (float)fold / Folds;
            // The root is 0 at the pole, which pins the cloth there, and 1 at the free end, where
            // the lift stays within Flutter.
            var lift = Flutter * MathF.Sqrt(along) * Swing(Period, -along * Waves);
            var light = 0.9f + 0.1f * Swing(Period, 0.25f - along * Waves);
            var color = Tint(opacity) * new Color(light, light, light);
            ribbon.Add(rect.Left + along * rect.Width, rect.Bottom + lift, rect.Top + lift, along, color, color);
        }
    }
}
