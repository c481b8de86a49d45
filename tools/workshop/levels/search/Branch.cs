using System.Collections.Immutable;
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>One way of riding a level up to some frame, and the state that the bike is in there.</summary>
internal sealed record Branch
{
    public ImmutableStack<KeyChange> Changes { get; init; } = [];
    public ImmutableHashSet<int> Coins { get; init; } = [];
    public int Frame { get; init; }
    public float Progress { get; init; }
    public Vector2 Position { get; init; }
    public float Speed { get; init; }
    public float Climb { get; init; }
    public float Angle { get; init; }
    public float Spin { get; init; }
    public bool Flies { get; init; }
    public bool HasHelmet { get; init; }

    /// <summary>What has counted against the ride so far, apart from its time, in seconds.</summary>
    public float Penalty { get; init; }

    /// <summary>The nearest that the bike has come to the golden helmet.</summary>
    public float HelmetMiss { get; init; } = float.MaxValue;

    /// <summary>All things considered, in seconds. It compares branches that have come about equally far.</summary>
    public float Cost { get; init; }
    public Fate? Fate { get; init; }
    public Moment? Moment { get; init; }

    public RideKeys? Keys => Changes.IsEmpty ? null : Changes.Peek().Keys;
    public Tape Tape => new(Changes.Reverse());
    public Ending Ending => new(Fate ?? Harness.Fate.GetsStuck, Position, Speed);
}
