/*
 * Carries the beam's on/off state and the patient's id from the Medic's owner to his other copies;
 * a kit that is not a MedicController ignores both.
 */
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Game.Heroes;

// The Medic's beam.
public sealed partial class HeroRPC_Functions
{
    public void SendSetMedicgunState(bool state) => Send(nameof(RPC_MedicBeam), state);
    public void SendtargetMedicgun(byte characterID) => Send(nameof(RPC_SetMedicTarget), characterID);

    [Message(From.Owner)]
    public void RPC_MedicBeam(bool state) => (Kit as MedicController)?.SetMedicgunTPSState(state);

    [Message(From.Owner)]
    public void RPC_SetMedicTarget(byte characterID) => (Kit as MedicController)?.SetTargetMedicgun(characterID);
}
