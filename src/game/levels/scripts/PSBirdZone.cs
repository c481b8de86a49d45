/*
 * On the bike's first entry since the last Reset, activates each BirdBehaviour in the scene whose
 * group equals the zone's own; the visited flag makes later entries do nothing.
 */
namespace Drovanite.Game.Levels;

/// <summary>Startles the birds of its group, once in a ride.</summary>
public sealed class PSBirdZone : ZoneScript, ISaveable
{
    public BirdGroup group;

    private bool visited;

    public void Load(Json node) => group = (BirdGroup)node["group"].AsInt();

    public JsonMap Save() => new() { ["group"] = (int)group };

    public void Reset() => visited = false;

    protected override void OnBikeEntered()
    {
        if (visited)
            return;
        visited = true;
        foreach (var bird in Scene.FindAll<BirdBehaviour>().Where(bird => bird.group == group))
            bird.Activate();
    }
}
