namespace Drovanite.Engine.Graphics;

public sealed partial class ParticleEmitter
{
    /// <summary>Gives the particles their sprite, their colour and whether they glow.</summary>
    public Material Material { get; set; } = new();

    /// <summary>When there are any, each particle takes one of these in place of the material's sprite.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>When there are any, each particle is tinted with one of these.</summary>
    public Color[] Colors { get; set; } = [];

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Fills the air at once when it starts, as if it had been running for a lifetime.</summary>
    public bool StartsFull { get; set; }

    /// <summary>The time that the particles move in: game time unless set otherwise.</summary>
    public EffectTime Time { get; set; }

    /// <summary>Live particles follow the object; otherwise they stay behind in the world.</summary>
    public bool CarriesParticles { get; set; }

    public int Capacity { get; set; } = 100;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles released together by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>The local box, around the object, in which particles are born.</summary>
    public Vector2 BirthArea { get; set; }

    /// <summary>Degrees from the object's x axis.</summary>
    public Spread Direction { get; set; } = 90;

    public float StartSpeed { get; set; } = 1;

    /// <summary>The width of a new particle; its height follows its sprite.</summary>
    public float StartSize { get; set; } = 1;

    public float StartLifetime { get; set; } = 1;

    /// <summary>Each particle's factor on <see cref="StartSpeed"/>.</summary>
    public Spread SpeedFactor { get; set; } = 1;

    public Spread SizeFactor { get; set; } = 1;

    public Spread LifetimeFactor { get; set; } = 1;

    /// <summary>In degrees.</summary>
    public Spread StartAngle { get; set; }

    /// <summary>In degrees per second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns each sprite's x axis along its path, for sparks and rain.</summary>
    public bool FacesVelocity { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>The speed of a gentle swing from side to side, for snow and leaves.</summary>
    public float Sway { get; set; }

    /// <summary>The size at the end of a life, as a factor on that at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The tint that a particle has reached at the end of its life.</summary>
    public Color EndTint { get; set; } = Color.White;

    /// <summary>The share of a life over which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of a life over which a particle disappears.</summary>
    public float FadeOut { get; set; } = 0.3f;
}
