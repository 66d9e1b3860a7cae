namespace Ironkey.Wire.Realtime;

/// <summary>
/// Hashes a message's name and the kinds of its arguments into the two bytes that travel in their place.
/// So arguments need no tags, and a message with the wrong ones is simply one that nobody knows.
/// </summary>
public readonly struct MessageId
{
    private const uint FnvBasis = 2166136261;
    private const uint FnvPrime = 16777619;

    private readonly uint hash;

    public MessageId(string name)
    {
        hash = FnvBasis;
        foreach (var letter in name)
            hash = (hash ^ letter) * FnvPrime;
    }

    private MessageId(uint hash) => this.hash = hash;

    public ushort Value => (ushort)(hash ^ (hash >> 16));

    public MessageId With(NetKind argument) => new((hash ^ (uint)argument) * FnvPrime);
}
