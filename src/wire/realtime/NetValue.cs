/*
 * Carries a value of one of six kinds in three slots: AsInt serves bools, bytes and ints, AsVector
 * serves vectors and floats, and AsText serves texts. The implicit conversions set the kind and
 * its slot together. WriteTo sends no kind, so Read must be given the same one. The accessors do
 * not check Kind, and a wrong one just returns what its slot holds.
 */
namespace Ironkey.Wire.Realtime;

/// <summary>
/// MessageId.With hashes these numeric values, so reordering the kinds changes message ids, and
/// both ends must agree on them.
/// </summary>
public enum NetKind : byte { Bool, Byte, Int, Float, Text, Vector }

/// <summary>One message argument or property value, held without boxing.</summary>
public readonly record struct NetValue
{
    /// <summary>
    /// Even so, default(NetValue) can be had without it, and equals false: kind Bool with AsInt 0.
    /// </summary>
    private NetValue(NetKind kind) => Kind = kind;

    public NetKind Kind { get; }

    public bool AsBool => AsInt != 0;
    /// <summary>
    /// Keeps the low eight bits, so an Int of 300 reads as 44.
    /// </summary>
    public byte AsByte => (byte)AsInt;
    public int AsInt { get; private init; }
    public float AsFloat => AsVector.X;
    public Vector3 AsVector { get; private init; }
    public string? AsText { get; private init; }

    /// <summary>False for what every receiver would refuse: numbers that are not finite, over-long texts, far points.</summary>
    public bool IsSendable => Kind switch
    {
        NetKind.Float => float.IsFinite(AsFloat),
        NetKind.Text => AsText is { Length: <= Protocol.MaxTextLength },
        NetKind.Vector => Vector3.LessThanOrEqualAll(Vector3.Abs(AsVector), new Vector3(Packing.WorldRadius)),
        _ => true,
    };

    public static implicit operator NetValue(bool value) => new(NetKind.Bool) { AsInt = value ? 1 : 0 };
    public static implicit operator NetValue(byte value) => new(NetKind.Byte) { AsInt = value };
    public static implicit operator NetValue(int value) => new(NetKind.Int) { AsInt = value };
    public static implicit operator NetValue(float value) => new(NetKind.Float) { AsVector = new(value, 0, 0) };
    /// <summary>
    /// A null string still gets kind Text, but IsSendable is then false.
    /// </summary>
    public static implicit operator NetValue(string value) => new(NetKind.Text) { AsText = value };
    public static implicit operator NetValue(Vector3 value) => new(NetKind.Vector) { AsVector = value };

    public static NetValue Read(ref PacketReader reader, NetKind kind) => kind switch
    {
        NetKind.Bool => (NetValue)reader.Bool(),
        NetKind.Byte => (NetValue)reader.Byte(),
        NetKind.Int => (NetValue)reader.Int(),
        NetKind.Float => (NetValue)reader.Float(),
        NetKind.Text => (NetValue)reader.Text(),
        NetKind.Vector => (NetValue)reader.Vector(),
        _ => throw new BadPacketException("Unknown kind of value."),
    };

    /// <summary>Writes the value alone; the reader must know its kind.</summary>
    public PacketWriter WriteTo(PacketWriter writer) => Kind switch
    {
        NetKind.Bool or NetKind.Byte => writer.Byte(AsByte),
        NetKind.Int => writer.Int(AsInt),
        NetKind.Float => writer.Float(AsFloat),
        NetKind.Text => writer.Text(AsText!),
        _ => writer.Vector(AsVector),
    };
}
