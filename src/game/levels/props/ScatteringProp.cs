/*
 * Plays the "Particles" emitter of a prop when something enters its trigger while the bike moves
 * fast enough. The name noted on that entry holds off further bursts until an object of the same
 * name leaves.
 */
namespace Drovanite.Game.Levels;

/// <summary>Something lying on the track that bursts into particles when the bike passes fast enough.</summary>
public abstract class ScatteringProp(float velocityThreshold) : Component, ITriggerListener
{
    private ParticleEmitter particles = null!;
    private string? triggeringObjectName;

    public void OnTriggerEntered(Collider other)
    {
        if (triggeringObjectName is not null || GameManager.playerControl is not { } bike)
            return;
        // The sign is dropped, so riding either way counts, and the comparison is strict: with a
        // threshold of 2, -2.1 bursts and 2 does not.
        if (MathF.Abs(bike.bodyVelocityX) > velocityThreshold)
        {
            triggeringObjectName = other.Owner.Name;
            particles.Play();
        }
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Owner.Name == triggeringObjectName)
            triggeringObjectName = null;
    }

    public void Reset()
    {
        particles.Clear();
        particles.Stop();
    }

    protected override void OnCreated()
    {
        particles = Owner.Get<ParticleEmitter>("Particles");
        particles.PlaysWhenEnabled = false;
    }
}
