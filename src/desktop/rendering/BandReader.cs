using Texture = Drovanite.Engine.Graphics.Texture;

namespace Drovanite.Desktop;

/// <summary>
/// Unpacks a stored texture's levels a band of rows at a time, several bands at once on other threads and ahead of the
/// upload that takes them in order, so that unpacking overlaps with the driver's own work: making room for the texture,
/// then copying it. The buffers are kept from one texture to the next, since a buffer for a whole level would take
/// many megabytes, and making one afresh would call for a full collection in the middle of a ride.
/// </summary>
internal sealed class BandReader
{
    // Enough bands under way that an upload seldom waits for one, without taking every core.
    private const int BandsAhead = 6;

    private readonly byte[][] buffers =
    [
        .. Enumerable.Range(0, BandsAhead).Select(_ => new byte[TextureFile.BandBytes]),
    ];

    // What each buffer's band is read into before it is unpacked, a few times smaller.
    private readonly byte[][] packed = [.. Enumerable.Range(0, BandsAhead).Select(_ => Array.Empty<byte>())];
    private readonly List<TextureFile.StoredBand> stored = [];

    /// <summary>
    /// Starts unpacking levels <paramref name="first"/> on, <paramref name="count"/> of them. The bands must be taken,
    /// or the reading disposed, before the next one starts.
    /// </summary>
    public Reading Start(Texture texture, int first, int count) => new(this, texture, first, count);

    /// <param name="Level">Counted from the first level that was asked for.</param>
    internal readonly record struct Band(int Level, int Top, int Width, int Rows, byte[] Pixels)
    {
        public int Bytes => Width * Rows * Texture.BytesPerPixel;
    }

    internal sealed class Reading : IDisposable
    {
        private readonly BandReader reader;
        private readonly Texture texture;
        private readonly int first;
        private readonly Task<Band>?[] unpacking;
        private readonly Task planning;

        public Reading(BandReader reader, Texture texture, int first, int count)
        {
            (this.reader, this.texture, this.first) = (reader, texture, first);
            unpacking = new Task<Band>?[reader.buffers.Length];
            planning = Task.Run(() =>
            {
                texture.ListBands(first, count, reader.stored);
                for (var index = 0; index < Math.Min(unpacking.Length, reader.stored.Count); index++)
                    unpacking[index] = Unpack(index);
            });
        }

        /// <summary>The bands in order. A fault in the stored texture comes out here.</summary>
        public IEnumerable<Band> Bands
        {
            get
            {
                planning.GetAwaiter().GetResult();
                for (var index = 0; index < reader.stored.Count; index++)
                {
                    var slot = index % unpacking.Length;
                    yield return unpacking[slot]!.GetAwaiter().GetResult();

                    // Asking for the next band means that this one's buffer is done with.
                    var next = index + unpacking.Length;
                    unpacking[slot] = next < reader.stored.Count ? Unpack(next) : null;
                }
            }
        }

        public void Dispose()
        {
            // The unpacking must have stopped writing into the buffers before another reading takes them.
            Task.WaitAny(planning);
            foreach (var task in unpacking)
            {
                if (task is not null)
                    Task.WaitAny(task);
            }
        }

        private Task<Band> Unpack(int index) =>
            Task.Run(() =>
            {
                var part = reader.stored[index];
                var width = texture.SizeOf(part.Level).Width;
                var bytes = width * part.Rows * Texture.BytesPerPixel;
                var slot = index % unpacking.Length;

                // A file may hold larger bands than this build writes.
                if (reader.buffers[slot].Length < bytes)
                    reader.buffers[slot] = new byte[bytes];
                texture.Unpack(part, ref reader.packed[slot], reader.buffers[slot].AsSpan(0, bytes));
                return new Band(part.Level - first, part.Top, width, part.Rows, reader.buffers[slot]);
            });
    }
}
