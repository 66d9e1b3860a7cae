using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Ctf;

/// <summary>Where a briefcase is.</summary>
public enum ValiState
{
    AtHome,
    Carried,
    Dropped,
}

/// <summary>
/// A team's briefcase. The master decides pickups and returns; every client drops it by itself when its carrier dies.
/// </summary>
public sealed class ValiController : ArenaComponent, ITriggerListener
{
    /// <summary>How far above the ground a briefcase lies.</summary>
    public const float RestHeight = 0.28f;

    private const float timeBack = 35;
    private const float PickupDistance = 3.5f;
    private const float LongestDrop = 10;

    /// <summary>A carrier's feet may be a little in the floor, so the ground is looked for from above them.</summary>
    private const float DropFrom = 0.5f;

    public required int team;
    public required NetView netView;

    /// <summary>The model in the world. While it is carried, the carrier shows one of its own.</summary>
    public required Node visual;

    public required SoundClip takenSound;
    public required SoundClip droppedSound;
    public LayerMask layerMask = Layers.Scenery;

    public ValiState state;
    public Character? hoilder;

    private Vector3 defaultLocalPos;
    private Routine? returning;

    private ArenaCTFController Mode => App.Slots.Require<ArenaCTFController>();

    public void OnTriggerStay(Collider other)
    {
        if (state == ValiState.Carried || !Realtime.IsMaster || other.Node.Tag != Tags.Player)
            return;
        if (other.Node.Find<Character>() is not { death: false } thief || thief.team == team
            || Vector3.Distance(Node.Position, other.Node.Position) >= PickupDistance)
            return;

        GiveTo(thief);
        SendPickupValie(thief.playerID);
    }

    public void Drop()
    {
        (state, hoilder, visual.Shown) = (ValiState.Dropped, null, true);
        Mode.ShowValiState(team, state);
        Arena.audioSource.PlayOnce(droppedSound);

        var onGround =
            App.Physics.Raycast(Node.Position.Raised(DropFrom), -Vector3.UnitY, DropFrom + LongestDrop, layerMask, out var hit);
        Node.Detach();
        Node.Position = Node.Position with { Y = (onGround ? hit.Point.Y : 0) + RestHeight };
        returning?.Stop();
        returning = Run(CountDown());
    }

    public void BackToHome()
    {
        (state, hoilder, visual.Shown) = (ValiState.AtHome, null, true);
        Mode.SetValiState(team, state);
        Node.SetParent(Mode.homes[team].Node.Parent!);
        Node.SetLocalPose(defaultLocalPos, Quaternion.Identity);
    }

    public void SendPickupValie(int playerID) => netView.Send(nameof(RPC_PickupVali), Target.Others, playerID);

    public void SendBackHome() => netView.Send(nameof(RPC_ValieBackHome), Target.Others);

    [Message(From.Master)]
    public void RPC_PickupVali(int playerID)
    {
        if (Records.getCharacter(playerID) is not { IsGone: false } thief || thief.team == team)
            return;
        GiveTo(thief);

        // The master had not yet heard of this death, and drops the briefcase when it does.
        if (thief.death)
            thief.characterController.DropVali();
    }

    [Message(From.Master)]
    public void RPC_ValieBackHome() => BackToHome();

    protected override void OnCreate() => defaultLocalPos = Node.LocalPosition;

    protected override void OnFrame()
    {
        if (state != ValiState.Carried)
            return;
        if (hoilder.Exists())
            Node.Position = hoilder.Node.Position;
        else
            Drop();
    }

    private void GiveTo(Character thief)
    {
        thief.characterController.PickupValies(this);
        (state, hoilder, visual.Shown) = (ValiState.Carried, thief, false);
        Node.Position = thief.Node.Position;
        Mode.SetValiState(team, state);
        Arena.audioSource.PlayOnce(takenSound);
    }

    /// <summary>Runs on every client, so that whichever is the master at the end sends the briefcase home.</summary>
    private IEnumerator<Wait> CountDown()
    {
        for (var timeCount = 0f; timeCount < timeBack || !Realtime.IsMaster; timeCount += Time.Delta)
        {
            yield return Wait.Frame;
            if (state != ValiState.Dropped)
                yield break;
        }
        BackToHome();
        SendBackHome();
    }
}
