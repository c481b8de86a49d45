namespace Drovanite.Game.Levels;

/// <summary>A script whose object is stretched by its own parameters: the root stays at scale 1 and one child grows.</summary>
public abstract class ScaleScript(string childName) : ObjectScript
{
    public float scaleX = 1;
    public float scaleY = 1;

    protected SceneObject Stretched => Owner.Child(childName);

    public override JsonMap Save() =>
        new() { ["scaleX"] = Owner.LocalScale.X * scaleX, ["scaleY"] = Owner.LocalScale.Y * scaleY };

    protected override void Read(Json node)
    {
        scaleX = node["scaleX"].AsFloat();
        scaleY = node["scaleY"].AsFloat();
    }

    protected override void Init() => Owner.LocalScale = Vector3.One;

    protected override void OnStarted()
    {
        Owner.LocalScale = Vector3.One;
        Stretched.LocalScale *= new Vector3(scaleX, scaleY, 1);
    }
}
