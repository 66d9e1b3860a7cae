using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Wire.Realtime;

/// <summary>Gathers the records for one link into as few packets as can be.</summary>
public sealed class Outbox(ILink link)
{
    private readonly PacketWriter reliable = new();
    private readonly PacketWriter streams = new();
    private readonly List<(long Key, int Start, int Length)> replaceable = [];

    /// <summary>Where to write one whole reliable record.</summary>
    public PacketWriter Reliable()
    {
        if (reliable.Length > Protocol.BatchBytes)
            Send(reliable, Delivery.Reliable);
        return reliable;
    }

    /// <summary>Where to write one whole stream record.</summary>
    public PacketWriter Stream()
    {
        if (streams.Length > Protocol.StreamBatchBytes)
            Send(streams, Delivery.Newest);
        return streams;
    }

    /// <summary>Adds a reliable record, and withdraws an unsent one of the same key.</summary>
    public void Replace(long key, ReadOnlySpan<byte> record)
    {
        var batch = Reliable();
        var kept = 0;
        var withdrawn = 0;
        for (var i = 0; i < replaceable.Count; i++)
        {
            var entry = replaceable[i];
            if (entry.Key == key)
                batch.Remove(entry.Start, withdrawn = entry.Length);
            else
                replaceable[kept++] = entry with { Start = entry.Start - withdrawn };
        }
        replaceable.RemoveRange(kept, replaceable.Count - kept);
        replaceable.Add((key, batch.Length, record.Length));
        batch.Raw(record);
    }

    public void Flush()
    {
        Send(reliable, Delivery.Reliable);
        Send(streams, Delivery.Newest);
    }

    private void Send(PacketWriter batch, Delivery delivery)
    {
        if (batch.Length > 0)
            link.Send(batch.Written, delivery);
        batch.Clear();
        if (delivery == Delivery.Reliable)
            replaceable.Clear();
    }
}
