namespace Drovanite.Engine.Graphics;

/// <summary>Throws out, moves and draws short-lived sprites: dirt, smoke, sparks, weather and confetti.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const float SwayRate = 2.5f;
    private const float WarmUpStep = 0.1f;

    // A full start plays the particles' lives through in steps, so a life of hours would take seconds to start. Within
    // this much time they fly well past the screen, so that a longer warm-up would change nothing that is seen.
    private const float LongestWarmUp = 20;

    [Transient]
    private Particle[] particles = [];

    [Transient]
    private Rect reach;

    [Transient]
    private Vector2 lastOrigin;

    // An object is often placed just after it is created, so an emitter that starts by itself waits for the frame.
    private bool playsNextFrame;
    private float due;
    private float playTime;

    [field: Transient]
    public int Count { get; private set; }

    [field: Transient]
    public bool IsPlaying { get; private set; }

    /// <summary>While this is off no particle is born, even though the emitter plays.</summary>
    public bool Emits { get; set; } = true;

    private float LargestSize => StartSize * SizeFactor.Max * Math.Max(Growth, 1);

    public override Rect Bounds => CarriesParticles ? reach.Transformed(Owner.WorldMatrix) : reach;

    /// <summary>Starts, unless it is playing already.</summary>
    public void Play()
    {
        playsNextFrame = false;
        if (IsPlaying)
            return;

        (IsPlaying, playTime, due, lastOrigin) = (true, 0, 0, Owner.Position.XY());
        if (Emits)
            Emit(Burst);
        var warmUp = StartsFull ? Math.Min(StartLifetime * LifetimeFactor.Max, LongestWarmUp) : 0;
        for (var time = 0f; time < warmUp; time += WarmUpStep)
            Advance(WarmUpStep);
    }

    /// <summary>Ends the emission; the particles in the air live out.</summary>
    public void Stop() => IsPlaying = playsNextFrame = false;

    public void Clear() => Count = 0;

    /// <summary>Releases particles now, whether or not the emitter is playing.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(lag: 0, step: 0);
    }

    public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1)
    {
        var toPixels = CarriesParticles ? Owner.WorldMatrix * worldToPixels : worldToPixels;
        var tint = Tint(opacity) * Material.Color;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var life = particle.Age / particle.Lifetime;
            var alpha = (life < FadeIn ? life / FadeIn : 1) * (1 - life < FadeOut ? (1 - life) / FadeOut : 1);
            var color = tint * particle.Color * Color.Lerp(Color.White, EndTint, life);

            var sprite = particle.Sprite;
            var size = sprite.Size * (particle.Size * float.Lerp(1, Growth, life) / sprite.Size.X);
            var angle = particle.Angle + (FacesVelocity ? particle.Velocity.Angle() : 0);
            var pose = Matrix4x4.CreateRotationZ(float.DegreesToRadians(angle));
            pose.Translation = particle.Position.WithZ(0);
            var local = new Rect(-sprite.Pivot * size, size);
            list.AddSprite(sprite, local, pose * toPixels, color.WithAlpha(color.A * alpha), Material.Additive);
        }
    }

    public override Rect SurveyBounds => Rect.Around(Owner.Position.XY(), new(LargestSize));

    /// <summary>One particle of each sprite at its largest, since an emitter that waits has none.</summary>
    public override void Survey(DrawList list, in Matrix4x4 worldToPixels)
    {
        var pose = Matrix4x4.CreateTranslation(Owner.Position) * worldToPixels;
        foreach (var sprite in Sprites.Length > 0 ? Sprites : [Material.Sprite ?? Sprite.White])
        {
            var size = sprite.Size * (LargestSize / sprite.Size.X);
            list.AddSprite(sprite, new Rect(-sprite.Pivot * size, size), pose, Color.White, Material.Additive);
        }
    }

    protected override void OnEnabled() => playsNextFrame = PlaysWhenEnabled;

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (playsNextFrame)
            Play();

        var step = Time switch
        {
            EffectTime.Scenery => Clock.SceneryDelta,
            EffectTime.Real => Clock.RealDelta,
            _ => Clock.Delta,
        };
        if (step > 0 && (IsPlaying || Count > 0))
            Advance(step);
    }

    private void Advance(float step)
    {
        for (var i = 0; i < Count; i++)
            Move(ref particles[i], step);
        RemoveDead();

        if (IsPlaying && Emits)
        {
            for (due += Rate * step; due >= 1; due--)
                Spawn(lag: Math.Min((due - 1) / Rate, step), step);
        }

        lastOrigin = Owner.Position.XY();
        playTime += step;
        if (playTime >= Duration || Rate <= 0)
            Stop();
    }

    /// <summary>Keeps the order of the living, so that overlapping particles do not flicker.</summary>
    private void RemoveDead()
    {
        var total = Count;
        Count = 0;
        for (var index = 0; index < total; index++)
        {
            if (particles[index].Age < particles[index].Lifetime)
                Keep(index);
        }
    }

    /// <param name="lag">How long before the end of this step it was due, which spreads a fast emitter's trail evenly.</param>
    private void Spawn(float lag, float step)
    {
        if (Count >= Capacity)
            return;
        if (particles.Length < Capacity)
            Array.Resize(ref particles, Capacity);

        var random = Chance.Cosmetic;
        var particle = new Particle
        {
            Position = BirthArea * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f)),
            Velocity = Maths.Direction(Direction.Pick()) * (StartSpeed * SpeedFactor.Pick()),
            Angle = StartAngle.Pick(),
            Spin = Spin.Pick(),
            Size = StartSize * SizeFactor.Pick(),
            Lifetime = Math.Max(StartLifetime * LifetimeFactor.Pick(), Clock.RealDelta),
            SwayPhase = random.Between(0, MathF.Tau),
            Color = Colors.Length > 0 ? random.Pick(Colors) : Color.White,
            Sprite = Sprites.Length > 0 ? random.Pick(Sprites) : Material.Sprite ?? Sprite.White,
        };
        if (!CarriesParticles)
        {
            var behind = lag > 0 ? (lastOrigin - Owner.Position.XY()) * (lag / step) : Vector2.Zero;
            particle.Position = Vector2.Transform(particle.Position, Owner.WorldMatrix) + behind;
            particle.Velocity = Vector2.Transform(particle.Velocity, Owner.Rotation);
        }

        Move(ref particle, lag);
        particles[Count] = particle;
        Keep(Count);
    }

    private void Move(ref Particle particle, float step)
    {
        particle.Age += step;
        particle.Angle += particle.Spin * step;
        particle.Velocity = (particle.Velocity + Gravity * step) * Math.Max(0, 1 - Drag * step);
        particle.Position += particle.Velocity * step;
        if (Sway != 0)
            particle.Position.X += MathF.Sin(particle.SwayPhase + particle.Age * SwayRate) * Sway * step;
    }

    /// <summary>Counts the particle at <paramref name="index"/>, at or after the last one counted, among the living.</summary>
    private void Keep(int index)
    {
        ref readonly var particle = ref particles[index];
        var extent = particle.Size * Math.Max(Growth, 1) * (1 + particle.Sprite.Size.Y / particle.Sprite.Size.X);
        var area = Rect.Around(particle.Position, new(2 * extent));
        reach = Count == 0 ? area : reach.Union(area);

        // In most frames no particle dies, and each would be copied onto itself.
        if (index != Count)
            particles[Count] = particle;
        Count++;
    }
}
