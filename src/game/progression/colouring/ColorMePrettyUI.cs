namespace Drovanite.Game.Progression;

/// <summary>Colours images, such as the player's helmet on the map.</summary>
public sealed class ColorMePrettyUI : Colorer
{
    protected override void Paint(SceneObject node)
    {
        if (node.TryGet<ColorReceiverUI>() is { } receiver)
            receiver.ChangeColor(ColorFor(receiver) ?? Color.White);
    }
}
