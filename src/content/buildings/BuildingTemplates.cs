/*
 * Assembles the engineer's buildings as node trees and pairs each builder with the path of its
 * template. A builder sets tag and layer, has AddBody add collider, hit-box, health, network view
 * and sound, and then adds a controller that holds the level models, the wreck and the effects.
 * Levels, wreck and effects all start hidden and the body starts disabled; nothing here turns them
 * on. The helpers at the end keep that hidden start the same for all three kinds of building.
 */
using Ironkey.Content.Heroes;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Physics;
using Ironkey.Engine.Sound;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Buildings;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Online.Realtime;

namespace Ironkey.Content.Buildings;

/// <summary>The objects that an Engineer builds.</summary>
public static class BuildingTemplates
{
    private const float SentryRange = 50;
    /// <summary>
    /// Serves both the ring that is drawn, scaled to 5, and the trigger, which gets a radius of 4,
    /// so a change moves the two together.
    /// </summary>
    private const float SupplyRadius = 5;

    /// <summary>
    /// Bots and sentries aim 3 above whatever they attack, so even a teleporter's hit-box reaches well over that.
    /// </summary>
    private const float HitBoxHeight = 4.2f;

    /// <summary>
    /// Turns the child called "Beads" once in 1.6 seconds. The name has to match the node that
    /// Teleporter adds, and a full 360 degrees lets the loop close without a jump.
    /// </summary>
    private static readonly AnimationGraph Circling = AnimationGraph.Playing(
        new AnimationClip(1.6f, Track.Of("Beads", phase => Pose.Turned(0, 360 * phase, 0))) { Loops = true });

    public static Material Sooty { get; } = new() { TeamColor = Color.Hex(0x8A7F7A), Tint = Color.Hex(0x77707A) };

    /// <summary>
    /// Both ends of a teleporter come from one builder and differ only in path, model and portType,
    /// 0 for the entrance and 1 for the exit.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        new(SentryController.Path, Sentry),
        new(TeleportController.EntrancePath, root => Teleporter(root, TeleporterModels.Entrance, portType: 0)),
        new(TeleportController.ExitPath, root => Teleporter(root, TeleporterModels.Exit, portType: 1)),
        new(DispenserController.Path, Dispenser),
    ];

    /// <summary>
    /// Spreads the level lists, so a level added to the sentry or the dispenser turns up here by
    /// itself.
    /// </summary>
    public static IReadOnlyList<Contraption> Models { get; } =
        [.. SentryModels.Levels, TeleporterModels.Entrance, TeleporterModels.Exit, .. DispenserModels.Levels];

    private static void Sentry(Node root)
    {
        (root.Tag, root.Layer) = (Tags.Turret, Layers.Building);
        AddBody(root, new TurretHealthController(), Upright(1.1f), radius: 1.4f, hum: null);
        // Built before the controller, because rocketPoint is taken from the last of these levels,
        // the only one whose rig has a rack.
        Node[] levels = [.. SentryModels.Levels.Select((model, level) => Armed(AddLevel(root, model), level))];
        root.Add(new SentryController
        {
            refrences = levels,
            blueTeamMats = ToyPaints.Team(1),
            wreckMats = Sooty,
            wreck = AddWreck(root),
            build = Sounds.Build,
            audioClips = Sounds.Upgrades,
            target = root.Add("Target"),
            targetLookArows = [new(0, 2.5f, 12), new(-11, 2.5f, 6), new(11, 2.5f, 6), new(-6, 3.5f, 10), new(6, 1.8f, 10)],
            viewRadius = SentryRange,
            bulletPrefap = EngineerDesign.Pin,
            shootSound = Sounds.SentryShot,
            rocketPrefab = Projectiles.Rocket,
            rocket = Sounds.SentryRocket,
            rocketPoint = AddMuzzle(levels[^1].Get(Parts.Rack), new(0, 0.6f, 1)),
        });
    }

    private static Node Armed(Node model, int level)
    {
        // Yaw and pitch joints are handed over as bones to turn. The muzzles hang from the gun
        // joints below them, so they follow the aim: one at level 0, two from level 1 on.
        model.Add(new SentryLookAt
        {
            boneTransformsX = model.Get(Parts.Yaw),
            boneTransformsY = model.Get(Parts.Pitch),
            shootPoints = [.. SentryModels.Guns(level)
                .Select(gun => AddMuzzle(model.Get(gun), new(0, 0, SentryModels.GunLength)))],
        });
        return model;
    }

    private static void Dispenser(Node root)
    {
        (root.Tag, root.Layer) = (Tags.Dispenser, Layers.Building);
        AddBody(root, new DispenserHealth(), Upright(1), radius: 1.3f, Sounds.DispenserLoop);
        root.Add("Zone", zone =>
        {
            (zone.Tag, zone.Layer) = (Tags.Dispenser, Layers.Supply);

            // A hit-box has a radius of its own, so this serves whoever has his feet within the ring.
            zone.Add(new SphereCollider { IsTrigger = true, Radius = SupplyRadius - 1, Center = new(0, 1.5f, 0) });
        });
        // The models are added in order of level, so an index into refrences is the level itself.
        root.Add(new DispenserController
        {
            refrences = [.. DispenserModels.Levels.Select(model => AddLevel(root, model))],
            blueTeamMats = ToyPaints.Team(1),
            wreckMats = Sooty,
            wreck = AddWreck(root),
            build = Sounds.Build,
            audioClips = Sounds.Upgrades,
            onWhenBuiled = AddHidden(root, "Supply", 0.08f, supply =>
            {
                Effects.Supplying(supply);
                var ring = supply.Add("Ring");
                // The ring is modelled at radius 1, so its scale is its radius on the ground.
                ring.LocalScale = new(SupplyRadius);
                DispenserModels.Ring.AddTo(ring).CastsShadow = false;
            }),
        });
    }

    private static void Teleporter(Node root, Contraption model, int portType)
    {
        const float Top = TeleporterModels.Height;
        (root.Tag, root.Layer) = (Tags.Teleport, Layers.Teleporter);
        // Centered at half its height, so that the pad stands on the ground and its top is level
        // with the effects placed at Top.
        var pad = new BoxCollider { Size = new(3, Top, 3), Center = new(0, Top / 2, 0) };
        AddBody(root, new TeleportHealthController(), pad, TeleporterModels.Radius, Sounds.TeleportLoop);
        root.Add(new TeleportController
        {
            refrences = [AddLevel(root, model)],
            blueTeamMats = ToyPaints.Team(1),
            wreckMats = Sooty,
            wreck = AddWreck(root),
            build = Sounds.Build,
            portType = portType,
            arow = AddHidden(root, "Arrow", Top + 0.06f, arrow => TeleporterModels.Arrow.AddTo(arrow).CastsShadow = false),
            spin = AddHidden(root, "Spin", Top, spin =>
            {
                Effects.Shimmer(spin);
                TeleporterModels.Beads.AddTo(spin.Add("Beads")).CastsShadow = false;
                // The animator sits on the parent of the beads, as its track finds them by name.
                spin.Add(new Animator(Circling));
            }),
            effectSend = AddHidden(root, "Send", Top, Effects.Whisking),
            ready = Sounds.TeleportReady,
            spinAudio = Sounds.TeleportSpin,
            send = Sounds.TeleportSend,
        });
    }

    private static Node AddLevel(Node root, Contraption model)
    {
        // The model comes back hidden and starts to assemble when it is shown; the dust hangs
        // below it and so shares its visibility.
        var level = model.AddTo(root);
        Effects.Tinkering(level.Add("Dust", Vector3.UnitY));
        return level;
    }

    private static CapsuleCollider Upright(float radius) => new() { Radius = radius, Height = 4.4f, Center = new(0, 1.6f, 0) };

    /// <summary>The body and the hit-box stay off until the building has its owner, and with him its team.</summary>
    private static void AddBody(Node root, BuildingHealth health, Collider body, float radius, SoundClip? hum)
    {
        body.Enabled = false;
        root.Add(body);
        // Health and hit-box point at each other: health keeps the hidden node, and TakeDamage on
        // that node leads back to health.
        health.takeDamage = AddHidden(root, "HitBox", 0, box =>
        {
            box.Layer = Layers.HitBox;
            // Reaches from one radius below the ground up to HitBoxHeight. With the sentry's
            // radius of 1.4 the height is 5.6 and the center 1.4, which gives -1.4 to 4.2.
            box.Add(new CapsuleCollider
            {
                IsTrigger = true,
                Radius = radius,
                Height = HitBoxHeight + radius,
                Center = new(0, (HitBoxHeight - radius) / 2, 0)
            });
            box.Add(new TakeDamage { healthController = health });
        });
        root.Add(health);
        root.Add(new NetView());
        // A sentry passes no hum, so its source has no clip of its own and gets the wider range of
        // 100.
        root.Add(new SoundSource { Clip = hum, Loop = true, Range = hum is null ? 100 : 45 });
        root.Add(new BlobShadow(1.7f));
    }

    private static Node AddWreck(Node root) => AddHidden(root, "Wreck", 1.6f, wreck =>
    {
        Effects.Wrecked(wreck);
        // Tied to being enabled, so the crash is heard when the wreck is shown and needs no call
        // of its own.
        wreck.Add(new SoundSource { Clip = Sounds.Collapse, PlayOnEnable = true, Volume = 1.5f });
    });

    private static Node AddMuzzle(Node gun, Vector3 place)
    {
        var muzzle = gun.Add("Muzzle", place);
        AddHidden(muzzle, "Flash", 0, Effects.MuzzleFlash);
        return muzzle;
    }

    /// <summary>
    /// Hides the node before build fills it, so that whatever plays on being enabled waits until
    /// the node is shown.
    /// </summary>
    private static Node AddHidden(Node parent, string name, float height, Action<Node> build) => parent.Add(name, node =>
    {
        (node.Shown, node.LocalPosition) = (false, new(0, height, 0));
        build(node);
    });
}
