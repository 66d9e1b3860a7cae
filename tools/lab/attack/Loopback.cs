using System.Net;
using System.Net.Sockets;

namespace Ironkey.Lab.Attack;

/// <summary>
/// The addresses that the attacks come from. All of 127.0.0.0/8 reaches a server on 127.0.0.1, and the server sees each as a
/// caller of its own, so one machine can play an attacker, its victims and bystanders.
/// </summary>
internal static class Loopback
{
    /// <summary>Where the legitimate players are.</summary>
    public static readonly IPAddress Players = IPAddress.Loopback;

    /// <summary>The one address that every attack comes from.</summary>
    public static readonly IPAddress Attacker = IPAddress.Parse("127.0.0.2");

    /// <summary>Someone else, who should not pay for what the attacker did.</summary>
    public static readonly IPAddress Neighbour = IPAddress.Parse("127.0.0.3");

    /// <summary>Whoever checks what the attack left, from an address that took no part in it.</summary>
    public static readonly IPAddress Auditor = IPAddress.Parse("127.0.0.4");

    /// <summary>Someone who comes to the server for the first time.</summary>
    public static readonly IPAddress Newcomer = IPAddress.Parse("127.0.0.5");

    /// <summary>The address of a household of its own, one of many, for players that the lab signs up for an attack.</summary>
    public static IPAddress Household(int number) => new([127, 0, (byte)(1 + number / 250), (byte)(1 + number % 250)]);

    /// <summary>HTTP whose connections leave from this address.</summary>
    public static SocketsHttpHandler From(IPAddress local) => new()
    {
        AllowAutoRedirect = false,
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    };
}
