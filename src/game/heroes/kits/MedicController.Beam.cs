namespace Ironkey.Game.Heroes.Kits;

// The heal beam. The Medic's client picks the patient and heals; every client draws the beam.
public sealed partial class MedicController
{
    private const float LockRange = 30;
    private const float KeepRange = 35;
    private const float ConeDegrees = 30;
    private const byte Nobody = 255;

    // The beam in first and in third person. Only the one on the model in view shows.
    public required HealBeam laserScript;
    public required HealBeam laserScriptTPS;

    public required Color medicGunRed;
    public required Color medicGunBlue;

    /// <summary>The teammate being healed.</summary>
    public Character? target;

    /// <summary>The id of the patient last announced to the other clients.</summary>
    private byte? currTarget;

    public bool OffMedicgun { get; private set; } = true;

    /// <summary>Switches the beam, here and, from its owner, on every other client.</summary>
    public void SetMedicgunTPSState(bool state)
    {
        if (state != OffMedicgun || (state && (character.death || currentWeapon != OilCan)))
            return;

        OffMedicgun = !state;
        laserScript.IsOn = laserScriptTPS.IsOn = state;
        if (character.IsMine)
            Relay.SendSetMedicgunState(state);
        if (state)
        {
            character.audioSource.Play();
            PlayShootSound();
            return;
        }

        character.audioSource.Stop();
        if (character.IsMine)
            target = null;
    }

    public void SetTargetMedicgun(byte characterID) => ShowPatient(target = Records.getCharacter(characterID));

    private void Heal()
    {
        if (CheckTarget())
            target!.healthController.MedicUpHealth();

        ShowPatient(target);
        var id = target?.playerID ?? Nobody;
        if (currTarget != id)
            Relay.SendtargetMedicgun(id);
        currTarget = id;
    }

    /// <summary>Whether the beam heals in this frame. A patient who is found now is healed from the next.</summary>
    private bool CheckTarget()
    {
        if (target is null)
        {
            GetTarget();
            return false;
        }

        if (!CanHeal(target, KeepRange))
            target = null;
        return target is not null;
    }

    private void GetTarget()
    {
        foreach (var other in Records.characters)
        {
            if (other != character && other.team == character.team && CanHeal(other, LockRange))
            {
                target = other;
                return;
            }
        }
    }

    private bool CanHeal(Character patient, float range)
    {
        if (patient.IsGone || patient.death)
            return false;
        var offset = patient.Node.Position - Node.Position;
        return offset.Length() < range && Node.Forward.AngleTo(offset) < ConeDegrees;
    }

    private void ShowPatient(Character? patient) => laserScript.Patient = laserScriptTPS.Patient = patient?.Node;
}
