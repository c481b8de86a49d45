namespace Drovanite.Engine.Animation;

/// <summary>The keys of one channel of one object. The first and last value hold before and after them.</summary>
internal sealed class ClipTrack(string path, Channel channel, ClipKey[] keys)
{
    public (string Path, Channel Channel) Target => (path, channel);

    public float ValueAt(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
