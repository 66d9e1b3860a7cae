/*
 * Carries messages between views and the wire. Send packs the arguments and finds the handler,
 * then either delivers on the spot when offline or queues a record in the room's outbox; with no
 * outbox the message is dropped. Deliver runs every matching handler of a view. The writers and
 * the argument array are reused from call to call, so their contents last only until the next
 * message.
 */
using Ironkey.Engine;
using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Realtime;

/// <summary>Packs the messages that views send, and brings those that arrive to their handlers.</summary>
internal sealed class Messages(App app, RealtimeClient client)
{
    private readonly PacketWriter packed = new();
    private readonly PacketWriter record = new();
    private readonly NetValue[] arguments = new NetValue[Handler.MaxArguments];
    private readonly HashSet<string> complainedOf = [];

    /// <summary>The stamp of the message that is being handled.</summary>
    public Stamp Sender { get; private set; } = new(Player.NoActor, false, false);

    public void Send(NetView view, string name, Target target, ReadOnlySpan<NetValue> values)
    {
        if (Pack(view, name, values) is not { } handler)
        {
            if (complainedOf.Add(name))
                app.Log.Info($"{name} was not sent: its arguments are unsound, or no handler on {view.Node} takes them.");
        }
        else if (client.Offline)
        {
            // Offline, the local player counts as both owner and master. The bytes are copied
            // because a handler may itself call Send, which clears the packed buffer.
            if (target is Target.All or Target.Master)
                Deliver(view, new Stamp(client.LocalPlayer.ActorNumber, true, true), handler.Id, packed.Written.ToArray());
        }
        else if (client.RoomOutbox is { } outbox)
        {
            record.Clear().Begin(Request.Message).Byte((byte)target).Count(view.Id).UShort(handler.Id).Block(packed.Written);
            // The key keeps view, target and handler apart: view 2, target 1 and id 5 give
            // 33554432 + 65536 + 5. Buffered messages are never replaced.
            if (handler.NewestOnly && target != Target.OthersBuffered)
                outbox.Replace((long)view.Id << 24 | (long)target << 16 | handler.Id, record.Written);
            else
                outbox.Reliable().Raw(record.Written);
        }
    }

    public void Deliver(NetView view, Stamp stamp, ushort id, ReadOnlySpan<byte> bytes)
    {
        // Deliver can nest when a handler sends offline, so the outer stamp is put back at the
        // end. The shared arguments survive this, as a handler's parameters are read before its
        // body runs.
        var outer = Sender;
        Sender = stamp;
        var handlers = view.Handlers;
        for (var i = 0; i < handlers.Count; i++)
        {
            var (handler, component) = handlers[i];
            if (handler.Id != id || component.IsGone || !handler.Accepts(stamp) || !handler.TryRead(bytes, arguments))
                continue;
            try
            {
                handler.Call(component, arguments);
            }
            catch (Exception exception)
            {
                // Caught for each handler, so that one failure does not keep the message from the
                // rest.
                component.Report(exception);
            }
        }
        Sender = outer;
    }

    private Handler? Pack(NetView view, string name, ReadOnlySpan<NetValue> values)
    {
        var id = new MessageId(name);
        packed.Clear();
        foreach (var value in values)
        {
            if (!value.IsSendable)
                return null;
            id = id.With(value.Kind);
            value.WriteTo(packed);
        }
        // Null also stands for arguments that are too long in total; on success the bytes stay in
        // the packed buffer for Send.
        return packed.Length <= Protocol.MaxArgumentBytes ? view.FindHandler(id.Value) : null;
    }
}
