using System.Diagnostics;

namespace Ironkey.Engine.Sound;

/// <summary>
/// Mixes ahead on a thread of its own into a ring that the sound device copies from, so that the device's deadline never
/// waits on the mixing, a lock or a frame that is busy building a scene. Should that thread fall behind, as on a busy
/// machine, the device mixes what it lacks itself, taking turns with the thread but never waiting long on it.
/// </summary>
public sealed class MixAhead : IDisposable
{
    /// <summary>In stereo frames, about 23 ms: what is kept mixed beyond what the device takes at once.</summary>
    public const int DefaultLead = 1024;

    // In stereo frames, about 370 ms: more than any device asks for at a time.
    private const int Capacity = 16384;

    // Small blocks keep the lead even, and a new sound late by no more than one of them.
    private const int BlockFrames = 128;

    // How long the mixing thread rests when it is ahead, if nobody reads and wakes it.
    private const int RestMilliseconds = 5;

    // The longest that the device waits for the mixing thread to finish a block, when it is short and wants to mix the
    // rest itself. A block takes some tens of microseconds, but a busy machine can put the thread aside in the middle of
    // one; 4 ms is a tenth of what the sound server holds, so waiting that long still meets its deadline.
    private const int SpinsBetweenTries = 20;

    private static readonly long LongestWait = Stopwatch.Frequency * 4 / 1000;

    private readonly Action<Span<float>> render;
    private readonly float[] ring;
    private readonly int lead;
    private readonly AutoResetEvent wanted = new(false);
    private readonly Lock producing = new();
    private readonly float[] block = new float[2 * BlockFrames];
    private readonly Thread thread;
    private long written;
    private long read;
    private int largestRead;
    private volatile bool ending;

    /// <param name="render">Fills a stereo buffer; it is never called on two threads at once.</param>
    /// <param name="lead">How many stereo frames to keep ready.</param>
    public MixAhead(Action<Span<float>> render, int lead = DefaultLead)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(lead, BlockFrames);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(lead, Capacity / 2);
        (this.render, this.lead) = (render, lead);
        ring = new float[2 * Capacity];
        thread = new Thread(Fill) { IsBackground = true, Name = "Sound mixing", Priority = ThreadPriority.AboveNormal };
        thread.Start();
    }

    /// <summary>In stereo frames, how often the device came for samples that were not ready and got silence.</summary>
    public long Starved { get; private set; }

    /// <summary>In stereo frames, the most that the device has asked for at once.</summary>
    public int LargestRead => Volatile.Read(ref largestRead);

    /// <summary>In stereo frames, how many are mixed and waiting.</summary>
    public int Ready => (int)(Volatile.Read(ref written) - Volatile.Read(ref read));

    /// <summary>Copies the next samples out. It never blocks: what is not ready yet is silence.</summary>
    public void Read(Span<float> stereo)
    {
        var asked = stereo.Length / 2;
        if (asked > largestRead)
            Volatile.Write(ref largestRead, Math.Min(asked, Capacity / 2));
        var giveUp = Stopwatch.GetTimestamp() + LongestWait;
        while (Ready < asked)
        {
            if (producing.TryEnter())
            {
                try
                {
                    Produce();
                }
                finally
                {
                    producing.Exit();
                }
            }
            else if (Stopwatch.GetTimestamp() < giveUp)
            {
                Thread.SpinWait(SpinsBetweenTries);
            }
            else
            {
                break;
            }
        }

        var at = Volatile.Read(ref read);
        var taken = Math.Min(asked, (int)(Volatile.Read(ref written) - at));
        for (var i = 0; i < 2 * taken; i++)
            stereo[i] = ring[(int)((2 * at + i) & (ring.Length - 1))];
        stereo[(2 * taken)..].Clear();
        Starved += asked - taken;
        Volatile.Write(ref read, at + taken);
        wanted.Set();
    }

    public void Dispose()
    {
        ending = true;
        wanted.Set();
        thread.Join();
        wanted.Dispose();
    }

    private void Fill()
    {
        while (!ending)
        {
            // The device may come for more than the lead at a time: then the lead is kept beyond what it takes.
            if (Ready > lead + Volatile.Read(ref largestRead) - BlockFrames)
            {
                wanted.WaitOne(RestMilliseconds);
                continue;
            }
            lock (producing)
                Produce();
        }
    }

    /// <summary>Mixes one more block into the ring. Only the holder of <see cref="producing"/> may.</summary>
    private void Produce()
    {
        render(block);
        var at = written;
        for (var i = 0; i < block.Length; i++)
            ring[(int)((2 * at + i) & (ring.Length - 1))] = block[i];
        Volatile.Write(ref written, at + BlockFrames);
    }
}
