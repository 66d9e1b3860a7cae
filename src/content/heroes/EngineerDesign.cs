using Ironkey.Content.Buildings;
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Buildings;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Content.Heroes;

/// <summary>The Engineer, with his previews and with what he and his sentries fire.</summary>
public static class EngineerDesign
{
    /// <summary>
    /// Far enough ahead for a preview to be seen whole, and near enough for the spanner to reach what is built there.
    /// </summary>
    private const float PreviewAhead = 5.5f;

    private static readonly Material Accepted = new() { Tint = Color.Hex(0x8DFFC0).Faded(0.62f) };
    private static readonly Material Rejected = new() { Tint = Color.Hex(0xFF5A48).Faded(0.62f) };

    private static readonly ToyMesh ScrapMesh = new(m => m.With(ToyPaints.Brass with { Glow = 0.6f }).Around(5, i =>
        m.Cog(new(0.32f, 0, 0.25f * (i * 2 % 5) - 0.5f), 0.15f, 0.06f, teeth: 5), Vector3.UnitZ));

    private static readonly ToyMesh PinMesh =
        new(m => m.With(Paint.Glowing(0xFFDC6A)).Cone(new(0, 0, 0.4f), new(0, 0, -1.8f), 0.13f, sides: 5));

    private static readonly Template Spark = new("Effects/Spark", Effects.Sparks);

    /// <summary>The blunderbuss's handful of cogs, which flies as one.</summary>
    public static Template Scrap { get; } = new("Projectiles/Scrap", root =>
    {
        ScrapMesh.AddTo(root).CastsShadow = false;
        Projectiles.Fly(root, radius: 0.4f, new BulletController
        {
            reused = true,
            speed = 140,
            timeLife = 1,
            timeTouchTakeDamage = 0.4f,
            hitPrefab = Projectiles.Impact
        });
    });

    /// <summary>A sentry's bullet.</summary>
    public static Template Pin { get; } = new("Projectiles/SentryPin", root =>
    {
        PinMesh.AddTo(root).CastsShadow = false;
        Projectiles.Fly(
            root, radius: 0.4f, new BulletController
            {
                reused = true,
                speed = 160,
                timeLife = 0.5f,
                timeVFX = 0.1f,
                hitPrefab = Spark
            });
    });

    public static HeroDesign Hero { get; } = new(HeroClass.Engineer, Figures.Engineer, HeroSounds.Engineer)
    {
        Kit = parts => new EngineerController
        {
            bulletPrefap = Scrap,
            botScatter = 2,
            weaponUsingBullet = 1,

            // A sentry faces the enemy, and the others their builder.
            blueprintControllers =
            [
                AddPreview(parts.Root, SentryModels.Levels[0], yaw: 0),
                AddPreview(parts.Root, TeleporterModels.Entrance, yaw: 180),
                AddPreview(parts.Root, TeleporterModels.Exit, yaw: 180),
                AddPreview(parts.Root, DispenserModels.Levels[0], yaw: 180),
            ],
            bucking = RockingHorse.AddTo(parts.Figure),
        },
        Reach = [4.5f, 26],
        Flashing = 1,
        HasUltimate = true,
    };

    private static BlueprintController AddPreview(Node hero, Contraption model, float yaw) => hero.Add("Preview", preview =>
    {
        const float Above = BlueprintController.distanceRay / 2;
        (preview.Shown, preview.LocalPosition, preview.LocalEuler) = (false, new(0, 0, PreviewAhead), new(0, yaw, 0));
        preview.Add(new BlueprintController
        {
            drawnPoints = [new(-1, Above, -1), new(-1, Above, 1), new(1, Above, 1), new(1, Above, -1)],
            site = preview.Add("Site", site => model.Stand(site)),
            accepted = Accepted,
            rejected = Rejected,
        });
    }).Get<BlueprintController>();
}
