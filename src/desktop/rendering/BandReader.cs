using System.Collections.Concurrent;
using System.Threading;
using Texture = Drovanite.Engine.Graphics.Texture;

namespace Drovanite.Desktop;

/// <summary>
/// Unpacks a stored texture's levels a band of rows at a time, on another thread and a band ahead of the upload that
/// takes them, so that unpacking overlaps with the driver's own work: making room for the texture, then copying it.
/// The buffers are kept from one texture to the next, since a buffer for a whole level would take many megabytes, and
/// making one afresh would call for a full collection in the middle of a ride.
/// </summary>
internal sealed class BandReader
{
    // One band is unpacked while one goes up and one waits between them.
    private const int Ahead = 1;

    private readonly byte[][] buffers;

    public BandReader(int bandBytes) => buffers = [.. Enumerable.Range(0, Ahead + 2).Select(_ => new byte[bandBytes])];

    public int BandBytes => buffers[0].Length;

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
        private readonly BlockingCollection<Band> ready = new(Ahead);
        private readonly CancellationTokenSource stop = new();
        private readonly Task unpacking;

        public Reading(BandReader reader, Texture texture, int first, int count) =>
            unpacking = Task.Run(() => Unpack(reader, texture, first, count));

        /// <summary>The bands in order. A fault in the stored texture comes out here.</summary>
        public IEnumerable<Band> Bands
        {
            get
            {
                foreach (var band in ready.GetConsumingEnumerable())
                    yield return band;
                unpacking.GetAwaiter().GetResult();
            }
        }

        public void Dispose()
        {
            // The unpacking must have stopped writing into the buffers before another reading takes them.
            stop.Cancel();
            Task.WaitAny(unpacking);
            ready.Dispose();
            stop.Dispose();
        }

        private void Unpack(BandReader reader, Texture texture, int first, int count)
        {
            try
            {
                var next = 0;
                for (var level = 0; level < count; level++)
                {
                    var (width, height) = texture.SizeOf(first + level);
                    var bandRows = Math.Max(reader.BandBytes / (width * Texture.BytesPerPixel), 1);
                    using var rows = texture.OpenLevel(first + level);
                    for (var top = 0; top < height; top += bandRows)
                    {
                        var band = new Band(level, top, width, Math.Min(bandRows, height - top), reader.buffers[next]);
                        rows.ReadExactly(band.Pixels, 0, band.Bytes);
                        ready.Add(band, stop.Token);
                        next = (next + 1) % reader.buffers.Length;
                    }
                }
            }
            catch (OperationCanceledException) when (stop.IsCancellationRequested) { }
            finally
            {
                ready.CompleteAdding();
            }
        }
    }
}
