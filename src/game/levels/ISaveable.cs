namespace Drovanite.Game.Levels;

/// <summary>A component whose parameters a level file stores.</summary>
public interface ISaveable
{
    void Load(Json node);

    JsonMap Save();
}
