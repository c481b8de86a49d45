namespace Drovanite.Game.Levels;

/// <summary>Sits on a level object's root, takes its parameters from the level file and hands them to its behaviour.</summary>
public abstract class ObjectScript : Component, ISaveable
{
    public void Load(Json node)
    {
        Read(node);
        Init();
    }

    public abstract JsonMap Save();

    protected abstract void Read(Json node);

    /// <summary>Copies the parameters to the behaviour on the template's child.</summary>
    protected abstract void Init();

    protected override void OnEnabled() => Init();
}
