namespace Ironkey.Wire.Realtime.Links;

/// <summary>Carries links: over UDP, or in memory. It reports only inside <see cref="Poll"/>, on the caller's thread.</summary>
public interface ITransport : IDisposable
{
    void Poll(ILinkListener listener);

    /// <summary>Puts what the links were given on its way now.</summary>
    void Flush();
}

/// <summary>Hears what happens on a transport's links.</summary>
public interface ILinkListener
{
    void Opened(ILink link);

    /// <summary>The bytes are valid only during the call.</summary>
    void Received(ILink link, ReadOnlySpan<byte> packet, Delivery delivery);

    /// <summary>The other end hung up, fell silent, or never answered.</summary>
    void Closed(ILink link, DisconnectCause cause);
}
