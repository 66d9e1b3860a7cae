using Ironkey.Game.Core;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Ctf;

/// <summary>A capture zone: its team scores when the other team's briefcase comes in. The master decides.</summary>
public sealed class CTFCheckWin : ArenaComponent, ITriggerListener
{
    public required int team;

    public void OnTriggerEnter(Collider other)
    {
        if (!Realtime.IsMaster || Arena.endGame || other.Node.Tag != Tags.Vali)
            return;
        var vali = other.Node.Get<ValiController>();
        if (vali.team == team)
            return;

        App.Slots.Require<ArenaCTFController>().OnCaptureDone(team);
        vali.hoilder?.characterController.ValiBackHome();
        vali.BackToHome();
        vali.SendBackHome();
    }

    // A briefcase that came in while the master was leaving is found by the next one.
    public void OnTriggerStay(Collider other) => OnTriggerEnter(other);
}
