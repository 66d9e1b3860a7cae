using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Game.Heroes.Buildings;

/// <summary>Heals and refills its team. Each <see cref="TakeDamage">hit-box</see> in its zone helps itself.</summary>
public sealed class DispenserController : BuildingController
{
    public const string Path = "Characters/Robot/Dispenser";

    /// <summary>By level, the health given in each physics step.</summary>
    private static readonly float[] speedUpHealth = [0.05f, 0.075f, 0.1f];

    /// <summary>Marks the zone while the dispenser stands ready.</summary>
    public required Node onWhenBuiled;

    public int dispenserIndex => level;
    public override int Icon => 5;

    public float healthToAdd() => speedUpHealth[dispenserIndex];

    public bool Supplies(HealthController visitor) => IsWorking && visitor.team == team;

    public override void Death()
    {
        base.Death();
        onWhenBuiled.Shown = false;
    }

    protected override void Join(EngineerController engineer) => engineer.dispenserController = this;

    protected override void OnBuilt()
    {
        if (dispenserIndex > 0)
            return;
        onWhenBuiled.Shown = true;
        audioSource.Play();
    }
}
