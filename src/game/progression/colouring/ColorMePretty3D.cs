namespace Drovanite.Game.Progression;

/// <summary>Colours the meshes of the garage's bike and rider.</summary>
public sealed class ColorMePretty3D : Colorer
{
    protected override void Paint(SceneObject node)
    {
        if (node.TryGet<ColorReceiver3D>() is { } receiver)
            receiver.ChangeColor(ColorFor(receiver) ?? Color.White);
    }
}
