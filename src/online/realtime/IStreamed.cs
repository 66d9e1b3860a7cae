using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Realtime;

/// <summary>State that a <see cref="NetView"/> streams from its owner. Any sample may be lost; a late one is never read.</summary>
public interface IStreamed
{
    void Write(PacketWriter stream);

    /// <summary>Reads exactly what was written. The reader throws on bad bytes, which drops the sample: read first, then apply.</summary>
    void Read(ref PacketReader stream);
}
