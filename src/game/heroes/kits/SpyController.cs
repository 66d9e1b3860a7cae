namespace Ironkey.Game.Heroes.Kits;

/// <summary>The Spy's letter opener and cap revolver, and the cloak that hides him until it runs out or he is hurt.</summary>
public sealed class SpyController : GunAndMeleeKit
{
    public const byte Knife = 0;
    public const byte Revolver = 1;

    private const float RevolverShare = 0.75f;
    private const float timeUltimate = 10;
    private const float CloakTick = 0.1f;
    private const float PuffSeconds = 2;

    /// <summary>The cloak as the Spy's own player sees it.</summary>
    public required Material throwMaterials;

    /// <summary>The cloak as everyone else sees it.</summary>
    public required Material botThrowMaterial;

    public required Template vanishEffect;
    public required Template appearEffect;

    private Material defaultMaterials = null!;
    private Routine? waitFinishUltimate;

    /// <summary>Whether the Spy is cloaked.</summary>
    public bool ultimated { get; private set; }

    protected override byte Melee => Knife;
    protected override float SwingSeconds => timeShot - 0.1f;
    protected override float MeleeDamage => damage;
    protected override float ShotDamage => (int)(damage * RevolverShare);

    public override void StartRun()
    {
        defaultMaterials = character.painted[0].Material;
        base.StartRun();
    }

    public override void SwitchWeapon(byte index)
    {
        if (ultimated)
            return;

        // A bot's swing that is cut short never reaches the event that ends it.
        _OffKnife();
        base.SwitchWeapon(index);
    }

    public override void _EndShoot()
    {
        base._EndShoot();
        if (character.death)
            FinishUltimate();
    }

    public override void FinishUltimate()
    {
        if (!ultimated)
            return;

        waitFinishUltimate?.Stop();
        SpyTPSUltimate(false);
        if (character.IsBot)
            SwitchWeapon(Revolver);
    }

    /// <summary>Puts the cloak on or takes it off, here and, from its owner, on every other client.</summary>
    public void SpyTPSUltimate(bool state)
    {
        if (state == ultimated)
            return;

        character.healthController.hided = ultimated = state;
        if (character.IsMine)
            Relay.SendSpyUltimate(state);

        var cloak = Hud is null ? botThrowMaterial : throwMaterials;
        var material = state ? cloak with { TeamColor = defaultMaterials.TeamColor } : defaultMaterials;
        foreach (var renderer in character.painted)
            renderer.Material = material;
        character.characterEquipment.ShowCosmetics(!state);
        Node.Get<BlobShadow>().Enabled = !state;
        if (state && character.IsBot)
            character.healthController.HeadUI?.Shown = false;

        App.Spawn(state ? vanishEffect : appearEffect, Node.Position, Node.Rotation).Destroy(PuffSeconds);
    }

    protected override void StartUltimate()
    {
        SwitchWeapon(Knife);
        SpyTPSUltimate(true);
        waitFinishUltimate?.Stop();
        waitFinishUltimate = Run(WaitFinishUltimate());
    }

    // The frames between the ticks are not counted, so the cloak lasts nearly twelve seconds.
    private IEnumerator<Wait> WaitFinishUltimate()
    {
        for (var currentTimeUltimate = 0f; currentTimeUltimate <= timeUltimate; currentTimeUltimate += CloakTick)
        {
            yield return Wait.Seconds(CloakTick);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(CloakTick);
        FinishUltimate();
    }
}
