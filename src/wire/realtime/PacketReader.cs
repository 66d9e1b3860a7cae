/*
 * Reads a packet from front to back: each call takes its bytes off the front of the span, so
 * fields must be read in the order they were written. Fixed-size values and blocks go through Raw,
 * which checks the bounds, and whole numbers through SevenBits. A reader is passed by ref, since a
 * copy would advance on its own.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ironkey.Wire.Realtime;

/// <summary>
/// Reads what <see cref="PacketWriter"/> wrote, trusting none of it: whatever is cut short, too long, out of range
/// or not finite throws <see cref="BadPacketException"/>.
/// </summary>
public ref struct PacketReader(ReadOnlySpan<byte> bytes)
{
    private ReadOnlySpan<byte> rest = bytes;

    public readonly int Remaining => rest.Length;

    public byte Byte() => Raw(1)[0];

    public bool Bool() => Count(1) == 1;

    public ushort UShort() => BinaryPrimitives.ReadUInt16LittleEndian(Raw(sizeof(ushort)));

    public int Count(int max = int.MaxValue)
    {
        var value = SevenBits();
        // The uint and the int are compared as longs, so a value above int.MaxValue is refused,
        // not cast to a negative.
        return value <= max ? (int)value : throw new BadPacketException("A number is out of range.");
    }

    public int Int()
    {
        var value = SevenBits();
        // Undoes the writer's folding of the sign into the lowest bit: 0, 1, 2, 3 become 0, -1, 1,
        // -2.
        return (int)(value >> 1) ^ -(int)(value & 1);
    }

    public float Float()
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(Raw(sizeof(float)));
        return float.IsFinite(value) ? value : throw new BadPacketException("A number is not finite.");
    }

    public Vector3 Vector() => new(Coordinate(Float()), Coordinate(Float()), Coordinate(Float()));

    public Vector3 Position() => new(Step(), Step(), Step());

    public Quaternion Rotation() => Packing.Unpack(BinaryPrimitives.ReadUInt32LittleEndian(Raw(sizeof(uint))));

    public string Text(int maxLength = Protocol.MaxTextLength)
    {
        // UTF-8 needs at most three bytes per char, so this cap refuses no text that fits. The
        // exact length is known only after decoding.
        const int MaxBytesPerChar = 3;
        var text = Encoding.UTF8.GetString(Block(maxLength * MaxBytesPerChar));
        return text.Length <= maxLength ? text : throw new BadPacketException("A text is too long.");
    }

    public ReadOnlySpan<byte> Block(int maxBytes) => Raw(Count(maxBytes));

    public ReadOnlySpan<byte> Raw(int count)
    {
        if (count > rest.Length)
            throw new BadPacketException("The packet ends too soon.");
        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }

    private static float Coordinate(float value) =>
        MathF.Abs(value) <= Packing.WorldRadius ? value : throw new BadPacketException("A point lies outside the world.");

    private float Step() => Coordinate(Int() / Packing.StepsPerUnit);

    private uint SevenBits()
    {
        uint value = 0;
        // At most five bytes, lowest bits first: AC 02 gives 0x2C + (2 << 7) = 300.
        for (var shift = 0; shift < 32; shift += 7)
        {
            var next = Byte();
            value |= (uint)(next & 0x7F) << shift;
            if (next < 0x80)
                return value;
        }
        throw new BadPacketException("A number never ends.");
    }
}
