namespace Drovanite.Game.Levels;

/// <summary>Pushes the bike along the zone's right direction for as long as it is inside.</summary>
public sealed class PSWind : ZoneScript, ISaveable
{
    public float force = 100;

    private PlayerBike? bike;

    public void Load(Json node) => force = node["force"].AsFloat();

    public JsonMap Save() => new() { ["force"] = force };

    protected override void OnBikeEntered()
    {
        bike = PlayerBike.Find();
        SoundManager.Play("Wind");
    }

    protected override void OnBikeStayed() => bike?.Push(Owner.Right * force);
}
