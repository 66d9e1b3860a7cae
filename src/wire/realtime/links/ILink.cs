using System.Net;

namespace Ironkey.Wire.Realtime.Links;

public enum Delivery
{
    /// <summary>Arrives once and in order.</summary>
    Reliable,
    /// <summary>May be lost, and is dropped if a later one has arrived.</summary>
    Newest,
}

/// <summary>Why a connection to the relay ended, or never began.</summary>
public enum DisconnectCause : byte
{
    /// <summary>The client itself hung up.</summary>
    Requested,
    Unreachable,
    TimedOut,
    ServerStopped,
    ServerFull,
    WrongVersion,
    TicketRefused,
    Kicked,
    /// <summary>One side sent something malformed, or too much.</summary>
    BrokeProtocol,
}

/// <summary>One end of a connection between a client and the relay.</summary>
public interface ILink
{
    int RoundTripMs { get; }

    /// <summary>Where the other end is, as far as this end can tell.</summary>
    IPAddress Address { get; }

    /// <summary>Reliable packets sent and not yet acknowledged, or not yet sent at all.</summary>
    int Unacknowledged { get; }

    void Send(ReadOnlySpan<byte> packet, Delivery delivery);

    /// <summary>Tells the other end why. This end hears nothing more of the link, not even that it closed.</summary>
    void Close(DisconnectCause cause);
}
