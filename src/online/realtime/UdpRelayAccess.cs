using System.Net;
using System.Net.Sockets;
using Ironkey.Engine;
using Ironkey.Online.Backend;
using Ironkey.Wire.Backend;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Online.Realtime;

/// <summary>The game's way to a relay: asks the backend where it is and for a ticket, then calls it over UDP.</summary>
public sealed class UdpRelayAccess(App app, BackendClient backend, UdpOptions? options = null) : IRelayAccess
{
    public void Call(string? region, Action<RelayCall?> answer) => backend.GetRelay(
        region,
        relay => Dns.GetHostAddressesAsync(relay.Host!).ContinueWith(lookUp => app.Post(() => answer(Dial(relay, lookUp)))),
        _ => answer(null));

    private RelayCall? Dial(RelayAnswer relay, Task<IPAddress[]> lookUp)
    {
        try
        {
            // A name such as localhost has addresses of both kinds, and a relay listens on IPv4 unless told otherwise.
            var address = lookUp.GetAwaiter().GetResult()
                .OrderBy(found => found.AddressFamily != AddressFamily.InterNetwork).First();
            var ticket = RelayTicket.Parse(relay.Ticket) ?? throw new IOException("The ticket is unreadable.");
            return new RelayCall(UdpTransport.Dial(new IPEndPoint(address, relay.Port), options), ticket);
        }
        catch (Exception fault) when (fault is SocketException or IOException or ArgumentException or InvalidOperationException)
        {
            app.Log.Info($"The relay at {relay.Host}:{relay.Port} cannot be called: {fault.Message}");
            return null;
        }
    }
}
