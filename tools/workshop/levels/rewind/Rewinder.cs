using System.Reflection;
using System.Runtime.InteropServices;

namespace Drovanite.Workshop;

/// <summary>The state of everything that a <see cref="Rewinder"/> watches.</summary>
internal sealed record Moment(Imprint[] Imprints);

/// <summary>
/// Saves and restores, in place and to the last bit, all that some classes reach through their static fields. The
/// game needs no code of its own for this, so a new hazard can be searched as soon as it exists.
/// </summary>
internal sealed class Rewinder
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> found = [];
    private readonly Func<object, bool> isLeftOut;

    // As the memory was when it was last saved or restored. What a branch creates is appended in that branch only.
    private readonly List<Imprint> present = [];

    /// <param name="isLeftOut">Picks what never changes, or changes nothing else. The less is watched, the faster.</param>
    public Rewinder(IEnumerable<Type> classes, Func<object, bool> isLeftOut)
    {
        this.isLeftOut = isLeftOut;
        var fields = classes
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(member => !member.IsLiteral);
        foreach (var member in fields)
        {
            var imprint = new StaticImprint(member);
            imprint.CollectReferences(found);
            if (!member.IsInitOnly)
                present.Add(imprint);
        }

        WatchFound();
    }

    public Moment Save()
    {
        foreach (ref var imprint in CollectionsMarshal.AsSpan(present))
        {
            if (!imprint.IsCurrent)
                (imprint = imprint.Retake()).CollectReferences(found);
        }

        WatchFound();
        return new Moment([.. present]);
    }

    /// <param name="hasRun">False promises that nothing has changed since the last save, which spares a comparison.</param>
    public void Restore(Moment moment, bool hasRun = true)
    {
        var (wanted, shared) = (moment.Imprints, Math.Min(moment.Imprints.Length, present.Count));
        for (var i = 0; i < wanted.Length; i++)
        {
            if (i >= shared || wanted[i] != present[i] || (hasRun && !wanted[i].IsCurrent))
                wanted[i].Restore();
        }

        present.Clear();
        present.AddRange(wanted);
    }

    private void WatchFound()
    {
        while (found.TryPop(out var live))
        {
            if (live is string or MemberInfo || !seen.Add(live) || isLeftOut(live))
                continue;

            if (live is Delegate code)
            {
                foreach (var target in code.GetInvocationList().Select(call => call.Target).OfType<object>())
                    found.Push(target);
                continue;
            }

            var (layout, first) = (TypeLayout.Of(live.GetType()), present.Count);
            present.AddRange(layout.ImprintsOf(live));
            if (present.Count == first)
                layout.CollectReferences(live, found);
            for (var i = first; i < present.Count; i++)
                present[i].CollectReferences(found);
        }
    }
}
