using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Realtime;

/// <summary>
/// State that a <see cref="NetView"/> streams from its owner. Any sample may be lost; a late one is never read.
/// </summary>
public interface IStreamed
{
    void Write(PacketWriter stream);

    /// <summary>Reads what was written. Bad bytes throw, which drops the sample: read all of it first, then apply it.</summary>
    void Read(ref PacketReader stream);
}
