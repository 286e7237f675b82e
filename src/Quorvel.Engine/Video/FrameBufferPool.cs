namespace Quorvel.Engine.Video;

/// <summary>
/// Spare frame buffers handed from one clip to the next. A frame is megabytes, so each lives on the
/// large-object heap, which only a full collection frees: without reuse every change of background would
/// leave a ring of dead frames behind until then. Keeps a few spares; any thread may rent and return.
/// </summary>
internal sealed class FrameBufferPool(int maxSpares)
{
    private readonly object gate = new();
    private readonly List<byte[]> spares = [];

    /// <summary>The pool of every video player: spares for two clips' rings, as during a cross-fade.</summary>
    public static FrameBufferPool Shared { get; } = new(2 * VideoPlayer.RING_CAPACITY);

    public int SpareCount
    {
        get
        {
            lock (gate)
            {
                return spares.Count;
            }
        }
    }

    public byte[] Rent(int length)
    {
        lock (gate)
        {
            var index = spares.FindIndex(buffer => buffer.Length == length);
            if (index >= 0)
            {
                var buffer = spares[index];
                spares.RemoveAt(index);
                return buffer;
            }
        }

        return new byte[length];
    }

    public void Return(byte[] buffer)
    {
        lock (gate)
        {
            if (spares.Count == maxSpares)
            {
                spares.RemoveAt(0);
            }

            spares.Add(buffer);
        }
    }
}
