namespace Ironkey.Engine.Physics;

/// <summary>
/// A component that hears, while it is running, of overlaps of its own object's colliders in which either side is a trigger.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Every step after the entry, while the overlap lasts.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Also when the other is switched off or destroyed, but not when the listener's own collider is.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
