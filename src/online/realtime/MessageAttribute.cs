namespace Ironkey.Online.Realtime;

/// <summary>Whom a handler listens to. What counts is what the sender was when the relay put the message in sequence.</summary>
public enum From { Owner, Master, Anyone }

/// <summary>
/// Makes a method of a component beside a <see cref="NetView"/> reachable from the wire, under its own name.
/// Its parameters may be bool, byte, int, float, string and Vector3.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MessageAttribute(From from) : Attribute
{
    public From From { get; } = from;

    /// <summary>A newer message of this name on the same view replaces one that waits for the same send tick.</summary>
    public bool NewestOnly { get; init; }
}
