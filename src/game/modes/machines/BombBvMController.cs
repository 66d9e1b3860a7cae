using Ironkey.Game.Core;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Machines;

/// <summary>
/// The machines' bomb. It sits on its pickup trigger, below the body that falls. The master decides who picks it up.
/// </summary>
public sealed class BombBvMController : ArenaComponent, ITriggerListener
{
    private const float DropHeight = 3;

    public required RigidBody m_body;

    /// <summary>The pickup trigger, which is off until the bomb has been dropped or has come into play.</summary>
    public required SphereCollider sp;

    /// <summary>None while the bomb lies free.</summary>
    public AIBvMController? holder;

    public void OnTriggerEnter(Collider other)
    {
        if (Realtime.IsMaster && holder is null && other.Node.Tag == Tags.Player)
            other.Node.FindAbove<AIBvMController>()?.PickupBomb();
    }

    public void Pickuped(AIBvMController ai)
    {
        holder = ai;
        sp.Enabled = false;
        m_body.IsKinematic = true;
        m_body.Node.AttachTo(ai.character.Node.Get<BvMBot>().bombPos);
    }

    public void Drop()
    {
        m_body.Node.Detach();

        // From the carrier's back it could fall into a wall, where no robot would reach it.
        if (holder is not null)
            m_body.Node.SetLocalPose(holder.Node.Position.Raised(DropHeight), Quaternion.Identity);
        holder = null;
        sp.Enabled = true;
        m_body.IsKinematic = false;
    }
}
