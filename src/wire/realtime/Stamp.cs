namespace Ironkey.Wire.Realtime;

/// <summary>
/// The relay's word on a message: who sent it, and what the sender was at that point of the room's sequence.
/// It stays true however late the message is read, whoever is master by then.
/// </summary>
public readonly record struct Stamp(int Actor, bool WasMaster, bool WasOwner)
{
    private const int MasterBit = 0x40;
    private const int OwnerBit = 0x80;

    public byte Packed => (byte)(Actor | (WasMaster ? MasterBit : 0) | (WasOwner ? OwnerBit : 0));

    public static Stamp Unpack(byte packed) =>
        new(packed & Protocol.MaxActor, (packed & MasterBit) != 0, (packed & OwnerBit) != 0);
}
