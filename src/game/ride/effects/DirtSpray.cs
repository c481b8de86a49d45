/*
 * Throws dirt from one particle emitter in three phases. Throw sets the emitter by wheel speed,
 * places the fan on the ground and starts it; LetGo ends the emission and stores a drift speed;
 * Drift then moves the fan on each call until the last particle is gone and IsFree turns true.
 */
namespace Drovanite.Game.Ride;

/// <summary>
/// One fan of dirt. It sits under a wheel, and drifts on along the ground once the wheel has left it.
/// </summary>
internal sealed class DirtSpray
{
    /// <summary>
    /// At 0.97 a step the drift halves in about 23 steps.
    /// </summary>
    private const float DriftKeptPerStep = 0.97f;

    private readonly SceneObject fan;
    private readonly ParticleEmitter particles;
    private readonly float maxStartSize;
    private readonly float maxStartSpeed;
    private float driftSpeed;

    public DirtSpray(Template template, SceneObject? parent)
    {
        fan = template.Create(parent);
        particles = fan.Get<ParticleEmitter>("particles");
        (maxStartSize, maxStartSpeed, particles.Emits) = (particles.StartSize, particles.StartSpeed, false);
    }

    public bool IsFree => particles.Count == 0;

    public void Throw(Vector2 point, Vector2 normal, float wheelSpeed, float sizeCoef)
    {
        // The template's own size and speed are the caps, applied before the coefficient: a wheel
        // speed of 10 asks for size 5 and speed 10.
        particles.StartSize = Math.Min(maxStartSize, wheelSpeed / 2) * sizeCoef;
        particles.StartSpeed = Math.Min(maxStartSpeed, wheelSpeed) * sizeCoef;
        (fan.Position, fan.LocalAngle) = (point.WithZ(fan.Position.Z), normal.Angle() - 90);
        particles.Emits = true;
        particles.Play();
    }

    public void LetGo(float speed)
    {
        // Only the first call after Throw takes effect, so repeated calls do not restore a drift
        // speed that has already decayed.
        if (particles.Emits)
            (particles.Emits, driftSpeed) = (false, speed);
    }

    public void Drift()
    {
        if (particles.Emits || IsFree)
            return;

        fan.Position += (fan.Right * driftSpeed * Clock.FixedStep).WithZ(0);
        driftSpeed *= DriftKeptPerStep;
    }

    public void Clear()
    {
        particles.Emits = false;
        particles.Clear();
    }
}
