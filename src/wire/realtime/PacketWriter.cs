using System.Buffers.Binary;
using System.Text;

namespace Ironkey.Wire.Realtime;

/// <summary>A reusable, growing buffer of packed values. <see cref="PacketReader"/> reads them back.</summary>
public sealed class PacketWriter
{
    private byte[] buffer = new byte[256];

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    public PacketWriter Clear()
    {
        Length = 0;
        return this;
    }

    /// <summary>Takes bytes out and closes the gap.</summary>
    public void Remove(int start, int count)
    {
        Written[(start + count)..].CopyTo(buffer.AsSpan(start));
        Length -= count;
    }

    public PacketWriter Byte(byte value)
    {
        Reserve(1)[0] = value;
        return this;
    }

    public PacketWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public PacketWriter UShort(ushort value) => Byte((byte)value).Byte((byte)(value >> 8));

    /// <summary>A number that is never negative, seven bits to a byte: small ones are short.</summary>
    public PacketWriter Count(int value) => SevenBits((uint)value);

    /// <summary>Any whole number; those near zero are short.</summary>
    public PacketWriter Int(int value) => SevenBits((uint)((value << 1) ^ (value >> 31)));

    public PacketWriter Float(float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(Reserve(sizeof(float)), value);
        return this;
    }

    public PacketWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    /// <summary>A point of the world to the nearest 1/64 unit, in about half the bytes of a <see cref="Vector"/>.</summary>
    public PacketWriter Position(Vector3 value) => Int(Steps(value.X)).Int(Steps(value.Y)).Int(Steps(value.Z));

    /// <summary>A rotation to about a fifth of a degree, in four bytes.</summary>
    public PacketWriter Rotation(Quaternion value)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(Reserve(sizeof(uint)), Packing.Pack(value));
        return this;
    }

    public PacketWriter Text(string value)
    {
        var size = Encoding.UTF8.GetByteCount(value);
        Count(size);
        Encoding.UTF8.GetBytes(value, Reserve(size));
        return this;
    }

    /// <summary>Bytes preceded by their length.</summary>
    public PacketWriter Block(ReadOnlySpan<byte> bytes) => Count(bytes.Length).Raw(bytes);

    public PacketWriter Raw(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Reserve(bytes.Length));
        return this;
    }

    private static int Steps(float units) =>
        (int)MathF.Round(Math.Clamp(units, -Packing.WorldRadius, Packing.WorldRadius) * Packing.StepsPerUnit);

    private PacketWriter SevenBits(uint value)
    {
        for (; value >= 0x80; value >>= 7)
            Byte((byte)(value | 0x80));
        return Byte((byte)value);
    }

    private Span<byte> Reserve(int count)
    {
        if (Length + count > buffer.Length)
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, Length + count));
        Length += count;
        return buffer.AsSpan(Length - count, count);
    }
}
