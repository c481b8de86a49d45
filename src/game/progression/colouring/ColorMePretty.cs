namespace Drovanite.Game.Progression;

/// <summary>Colours the sprites of a ridden bike. Those without a receiver count too, so that a ghost is grey all over.</summary>
public sealed class ColorMePretty : Colorer
{
    protected override void Paint(SceneObject node)
    {
        if (node.TryGet<SpriteRenderer>() is { } sprite)
            sprite.Color = (ColorFor(node.TryGet<ColorReceiver>()) ?? sprite.Color).WithAlpha(1);
    }
}
