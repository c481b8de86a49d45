namespace Drovanite.Engine.Animation;

/// <summary>Ties the tracks of clips to the objects below a root, once, and writes mixtures of the clips to them.</summary>
/// <param name="restValues">What each target held before it was first driven; a clip without its track shows that.</param>
internal sealed class PoseMixer(SceneObject root, Dictionary<(string Path, Channel Channel), float> restValues)
{
    private readonly Dictionary<(string Path, Channel Channel), Slot> slots = [];
    private readonly Dictionary<KeyClip, Slot?[]> slotsByClip = [];

    public void Bind(IEnumerable<KeyClip> clips)
    {
        foreach (var clip in clips.Where(clip => !slotsByClip.ContainsKey(clip)))
            slotsByClip[clip] = [.. clip.Tracks.Select(track => SlotOf(track.Target))];
    }

    /// <summary>Keeps the pose last written as the one to fade from.</summary>
    public void Freeze()
    {
        foreach (var slot in slots.Values)
            slot.Frozen = slot.Shown;
    }

    /// <summary>Adds a share of a clip's pose to the mixture.</summary>
    public void Mix(KeyClip clip, double normalizedTime, float share)
    {
        if (share <= 0)
            return;

        var time = clip.TimeAt(normalizedTime);
        var bound = slotsByClip[clip];
        for (var i = 0; i < bound.Length; i++)
        {
            if (bound[i] is not { } slot)
                continue;

            slot.Sum += share * clip.Tracks[i].ValueAt(time);
            slot.Share += share;
        }
    }

    /// <summary>Writes the mixture, faded in from the frozen pose by the given share, and empties it.</summary>
    public void Write(float fadedIn)
    {
        foreach (var slot in slots.Values)
        {
            slot.Shown = float.Lerp(slot.Frozen, slot.Sum + slot.Rest * (1 - slot.Share), fadedIn);
            slot.Sum = slot.Share = 0;
            slot.Channel.Write(slot.Holder, slot.Shown);
        }
    }

    private Slot? SlotOf((string Path, Channel Channel) target)
    {
        if (slots.TryGetValue(target, out var slot))
            return slot;

        if ((target.Path == "" ? root : root.Find(target.Path)) is not { } node)
        {
            Faults.Report($"A clip of \"{root.Path}\" drives \"{target.Path}\", which is not there.");
            return null;
        }

        var holder = target.Channel.HolderOn(node);
        restValues.TryAdd(target, target.Channel.Read(holder));
        return slots[target] = new Slot(holder, target.Channel, restValues[target]);
    }

    private sealed class Slot(object holder, Channel channel, float rest)
    {
        public object Holder => holder;
        public Channel Channel => channel;
        public float Rest { get; } = rest;
        public float Shown { get; set; } = rest;
        public float Frozen { get; set; } = rest;
        public float Sum { get; set; }
        public float Share { get; set; }
    }
}
