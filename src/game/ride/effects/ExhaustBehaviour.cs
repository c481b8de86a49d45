namespace Drovanite.Game.Ride;

/// <summary>The exhaust smoke, which runs during a ride in high detail.</summary>
public sealed class ExhaustBehaviour : Component
{
    private ParticleEmitter particles = null!;

    public void TurnOn()
    {
        if (!DataManager.SettingsHD)
        {
            TurnOff();
            return;
        }

        particles.Emits = true;
        particles.Play();
    }

    public void TurnOff()
    {
        particles.Stop();
        particles.Clear();
        StopEmission();
    }

    /// <summary>The smoke in the air lives out.</summary>
    public void StopEmission() => particles.Emits = false;

    protected override void OnCreated() => particles = Owner.Get<ParticleEmitter>("particles");

    protected override void OnEnabled() => TurnOff();
}
