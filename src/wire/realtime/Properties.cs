namespace Ironkey.Wire.Realtime;

/// <summary>
/// Named values of a room or a player, or a change to them: <c>new Properties { ["PlayerTeam"] = 3 }</c>.
/// Another client wrote them, so a value of the wrong kind or out of range reads as absent.
/// </summary>
public sealed class Properties
{
    private readonly Dictionary<string, NetValue> values = [];

    public int Count => values.Count;

    public NetValue this[string key]
    {
        set => values[key] = key.Length <= Protocol.MaxNameLength && value.IsSendable
            ? value
            : throw new ArgumentException($"The property \"{key}\" cannot be sent.", nameof(value));
    }

    public bool? Bool(string key) => Find(key, NetKind.Bool)?.AsBool;

    public int? Int(string key, int min = int.MinValue, int max = int.MaxValue) =>
        Find(key, NetKind.Int)?.AsInt is { } number && number >= min && number <= max ? number : null;

    public string? Text(string key) => Find(key, NetKind.Text)?.AsText;

    public void Apply(Properties change)
    {
        foreach (var (key, value) in change.values)
            values[key] = value;
    }

    public static Properties Read(ref PacketReader reader)
    {
        var properties = new Properties();
        for (var left = reader.Count(Protocol.MaxProperties); left > 0; left--)
            properties.values[reader.Text(Protocol.MaxNameLength)] = NetValue.Read(ref reader, (NetKind)reader.Byte());
        return properties;
    }

    public PacketWriter WriteTo(PacketWriter writer)
    {
        writer.Count(values.Count);
        foreach (var (key, value) in values)
            value.WriteTo(writer.Text(key).Byte((byte)value.Kind));
        return writer;
    }

    /// <summary>Whether the change leaves no more keys than a packet may carry.</summary>
    public bool HasRoomFor(Properties change) => values.Keys.Union(change.values.Keys).Count() <= Protocol.MaxProperties;

    private NetValue? Find(string key, NetKind kind) =>
        values.TryGetValue(key, out var value) && value.Kind == kind ? value : default(NetValue?);
}
