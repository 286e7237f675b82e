/*
 * Runs one background thread that opens the decoder, rents the buffers and decodes frame after
 * frame until Dispose or an exception ends it. Pixel buffers circulate: the worker pops one from
 * free, fills it and queues it in ready, TakeNewest hands it to the caller, and Release puts it
 * back. The gate lock guards both collections and the sequence counters, and each change that may
 * let the worker go on pulses it. Sequences keep counting across passes of a looping clip, so the
 * frame to decode is the remainder by the frame count.
 */
namespace Quorvel.Engine.Video;

/// <summary>
/// Decodes on a worker thread into a small ring of frame buffers. The worker runs ahead of playback
/// until the ring is full and jumps forward when playback has passed it, so a slow decode drops
/// frames instead of lagging. The main thread never waits for it: it only takes what is ready.
/// </summary>
internal sealed class WorkerFrameSource : IFrameSource
{
    private readonly object gate = new();
    private readonly Stack<byte[]> free = new();
    private readonly Queue<DecodedFrame> ready = new();
    private readonly IVideoDecoder decoder;
    private readonly int capacity;
    private readonly FrameBufferPool buffers;
    private long nextSequence;
    private long dueSequence;
    /// <summary>
    /// Raised by Restart, so a decode begun before it can be told apart and its frame discarded.
    /// </summary>
    private int generation;
    private bool stopping;
    private bool looping;
    private VideoStreamInfo? info;
    private volatile FrameSourceState state = FrameSourceState.Preparing;
    private volatile string? failure;

    public WorkerFrameSource(IVideoDecoder decoder, string clipName, long startSequence, bool looping, int capacity, FrameBufferPool? buffers = null)
    {
        this.decoder = decoder;
        this.capacity = capacity;
        this.buffers = buffers ?? FrameBufferPool.Shared;
        this.looping = looping;
        nextSequence = dueSequence = startSequence;
        new Thread(Run) { IsBackground = true, Name = "video decode: " + clipName }.Start();
    }

    public FrameSourceState State => state;

    /// <summary>
    /// Stays null after the decoder has opened, until the first frame is queued.
    /// </summary>
    public VideoStreamInfo? Info => state == FrameSourceState.Ready ? info : null;

    public string? Failure => failure;

    public bool Looping
    {
        get => looping;
        set
        {
            lock (gate)
            {
                looping = value;
                Monitor.PulseAll(gate);
            }
        }
    }

    public void Poll()
    {
    }

    /// <summary>
    /// With 3, 4 and 5 queued and 4 due, frame 3's buffer is recycled, 4 is returned and 5 stays.
    /// The caller holds the returned buffer until Release; null means nothing due is ready.
    /// </summary>
    public DecodedFrame? TakeNewest(long dueSequence)
    {
        lock (gate)
        {
            this.dueSequence = dueSequence;
            DecodedFrame? newest = null;
            while (ready.Count > 0 && ready.Peek().Sequence <= dueSequence)
            {
                if (newest is not null)
                {
                    free.Push(newest.Pixels);
                }
                newest = ready.Dequeue();
            }
            Monitor.PulseAll(gate);
            return newest;
        }
    }

    public void Release(DecodedFrame frame)
    {
        lock (gate)
        {
            free.Push(frame.Pixels);
            Monitor.PulseAll(gate);
        }
    }

    public void Restart(long sequence)
    {
        lock (gate)
        {
            generation++;
            while (ready.Count > 0)
            {
                free.Push(ready.Dequeue().Pixels);
            }
            nextSequence = dueSequence = sequence;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Asks the worker to stop; it disposes the decoder itself, so this never blocks.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
    }

    private void Run()
    {
        try
        {
            var stream = decoder.Open();
            lock (gate)
            {
                info = stream;
                // Without looping, a start past the end would leave the worker waiting with no
                // picture, so it falls back to the last frame: 12 of 10 becomes 9.
                if (!looping && nextSequence >= stream.FrameCount)
                {
                    nextSequence = dueSequence = stream.FrameCount - 1;
                }
                for (var i = 0; i < capacity; i++)
                {
                    free.Push(buffers.Rent(stream.FrameBytes));
                }
            }
            while (DecodeNext(stream))
            {
            }
        }
        catch (Exception exception)
        {
            // Set before the state, so a reader that sees Failed also finds the message.
            failure = exception is VideoDecodeException ? exception.Message : $"{exception.GetType().Name}: {exception.Message}";
            state = FrameSourceState.Failed;
        }
        finally
        {
            decoder.Dispose();
            ReturnBuffers();
        }
    }

    /// <summary>
    /// Hands the ring to the next clip. A frame the main thread holds comes back through <see cref="Release"/>
    /// after this and is simply dropped.
    /// </summary>
    private void ReturnBuffers()
    {
        lock (gate)
        {
            while (free.Count > 0)
            {
                buffers.Return(free.Pop());
            }

            while (ready.Count > 0)
            {
                buffers.Return(ready.Dequeue().Pixels);
            }
        }
    }

    private bool DecodeNext(VideoStreamInfo stream)
    {
        byte[] buffer;
        long sequence;
        int startedGeneration;
        lock (gate)
        {
            // Rechecked after each wake, since a pulse may change neither condition. At the end of
            // a non-looping clip the worker waits here, so Restart or Looping can set it going
            // again.
            while (!stopping && (free.Count == 0 || PastEnd(stream)))
            {
                Monitor.Wait(gate);
            }
            if (stopping)
            {
                return false;
            }
            buffer = free.Pop();
            // Skips frames playback has passed: with 5 next and 9 due, 9 is decoded and 10
            // follows.
            sequence = nextSequence = Math.Max(nextSequence, dueSequence);
            nextSequence++;
            startedGeneration = generation;
        }
        // Decoding runs outside the lock, so TakeNewest and Release need not wait for it.
        decoder.DecodeFrame((int)(sequence % stream.FrameCount), buffer);
        lock (gate)
        {
            // A frame overtaken by Restart or Dispose is not queued; its buffer goes back to free.
            if (startedGeneration == generation && !stopping)
            {
                ready.Enqueue(new DecodedFrame(sequence, buffer));
                state = FrameSourceState.Ready;
            }
            else
            {
                free.Push(buffer);
            }
        }
        return true;
    }

    private bool PastEnd(VideoStreamInfo stream) => !looping && Math.Max(nextSequence, dueSequence) >= stream.FrameCount;
}
