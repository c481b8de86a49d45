namespace Drovanite.Game.Levels;

/// <summary>Turns the particles that show a wind, and sets how far they fly.</summary>
public sealed class PSWindView : Component, ISaveable
{
    /// <summary>Seconds that a particle lives for each unit of <see cref="scaleY"/>.</summary>
    public const float LifetimePerScale = 2.13f;

    /// <summary>In degrees, clockwise.</summary>
    public float rotationZ;
    public float scaleY;

    public void Load(Json node)
    {
        rotationZ = node["rotationZ"].AsFloat();
        scaleY = node["scaleY"].AsFloat();

        var particles = Owner.Get<ParticleEmitter>("particles");
        particles.StartAngle = -rotationZ;
        particles.StartLifetime = scaleY * LifetimePerScale;
    }

    public JsonMap Save() => new() { ["rotationZ"] = 360 - Owner.LocalAngle, ["scaleY"] = Owner.LocalScale.Y };
}
