using Ironkey.Content.Arenas;
using Ironkey.Content.Cosmetics;
using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Physics;
using Ironkey.Engine.Sound;
using Ironkey.Game.Bots;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Kits;
using Ironkey.Game.Heroes.Rig;
using Ironkey.Online.Realtime;

namespace Ironkey.Content.Heroes;

/// <summary>Builds a hero: the same object serves the local player, other players and bots.</summary>
public static partial class HeroTemplate
{
    private const float Height = 4;
    private const float Radius = 0.8f;
    private const float EyeHeight = 3.4f;

    /// <summary>Where on the line of sight the player's shots cross it.</summary>
    private const float AimDistance = 45;

    /// <summary>
    /// Beside the eyes, so that a shot does not fill the view, yet within the body, so that it never starts beyond a wall.
    /// </summary>
    private static readonly Vector3 ShotOffset = new(0.3f, -0.3f, 0.4f);

    public static void Build(Node root, HeroDesign design)
    {
        var figure = Figure.Build(root, design.Figure);
        var eyes = root.Add("Eyes", new Vector3(0, EyeHeight, 0));
        var parts = new HeroParts(root, figure, Figure.BuildFirstPerson(eyes, design.Figure), eyes);
        parts.Arms.Model.Shown = false;
        var targetLook = eyes.Add("TargetLook", new Vector3(0, 0, AimDistance));

        var health = new HealthController { HeadUI = AddHeadDisplay(root), fires = AddFires(figure) };
        AddCharacter(parts, design, AddHitBox(root, health));
        AddEquipment(parts, design);
        root.Add(health);
        root.Add(new CharacterMovement
        {
            characterController = AddBody(root),
            groundCheck = root,
            TPS = figure.Model,
            TPSAnimator = figure.Animator,
            FPS = parts.Arms.Model,
            gaze = eyes,
            FPSAnimator = parts.Arms.Weapons[0].Animator,
            FPSMoment = parts.Arms.Bob,
            targetLook = targetLook,
            footStep = Sounds.Footstep,
        });
        AddKit(parts, design, targetLook);
        AddWorkings(root, figure, targetLook, design.Sounds);
        root.Add(new BlobShadow { Ground = Layers.Scenery });
    }

    /// <summary>A volume in front of a hero that hurts whoever is in it when it is shown.</summary>
    public static Node AddSwing(Node parent, string name, float height) => parent.Add(name, swing =>
    {
        (swing.Tag, swing.Layer, swing.Shown) = (Tags.Bullet, Layers.Harm, false);
        swing.Add(new BoxCollider { IsTrigger = true, Center = new(0, height, 2.6f), Size = new(3, 3, 4) });
        swing.Add(new Damage());
    });

    private static void AddWorkings(Node root, Figure figure, Node targetLook, HeroSounds sounds)
    {
        root.Add(new TPSLookAt
        {
            target = targetLook,
            aim = figure.Weapons[0].AimOrigin,
            boneTransforms = figure.AimBones,
            weight = 0.2f
        });
        figure.Model.Add(new AnimatorHelper());
        root.Add(new AIRunAround { Enabled = false });
        root.Add(new HeroRPC_Functions());
        root.Add(new NetView()).Observed.Add(root.Add(new SyncPosition()));
        root.Add(new SoundSource { Clip = sounds.Loop, Loop = true });
    }

    private static void AddCharacter(HeroParts parts, HeroDesign design, Node hitBox)
    {
        var (root, figure, pictures) = (parts.Root, parts.Figure, design.Figure.Pictures);
        var emblem = Icons.Classes[(int)design.Class];
        root.Add(new Character
        {
            heroID = design.Class,
            heroName = design.Name,
            characterConfig = root.App.Slots.Require<GameManagerAll>().listCharacters.Of(design.Name),
            hasUltimate = design.HasUltimate,
            damageType = design.DamageType,
            painted = [.. figure.Renderers, .. parts.Arms.Renderers],
            blueTeamMats = ToyPaints.Team(1),
            ragdoll = root.Add(new Ragdoll { animator = figure.Animator, col = figure.Limbs, collapseSound = Sounds.Collapse }),
            duController = Parachute.AddTo(root, figure),
            offSurvival = figure.BackPoint,
            takeDamage = hitBox,
            camFPSPos = parts.Gaze,
            targetCamera = root.Add("TargetCamera", new Vector3(0, 2, 0)),
            heroAvatar = [.. pictures.Avatars],
            heroPic = [.. pictures.Busts],
            ultimateIcon = [emblem, emblem],
            audioClips = design.Sounds.Voice,
            stompclip = Sounds.Stomp,
        });
    }

    private static void AddEquipment(HeroParts parts, HeroDesign design)
    {
        var equipment = Fitting.Equipment(parts.Root, parts.Figure, design);
        equipment.character = parts.Root.Get<Character>();
        equipment.defaultWeaponFPS = [.. parts.Arms.Weapons.Select(weapon => weapon.Renderer.Node)];
        equipment.fpsBone = [.. parts.Arms.Weapons.Select(weapon => weapon.Skeleton)];
    }

    private static CharacterMotor AddBody(Node root)
    {
        (root.Tag, root.Layer) = (Tags.Player, Layers.Hero);
        root.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = new(0, Height / 2, 0) });

        // Only a bot's hop wakes it.
        root.Add(new RigidBody { IsKinematic = true, Constraints = Constraints.FreezeAll & ~Constraints.FreezePositionY });
        return root.Add(new CharacterMotor
        {
            Radius = Radius,
            Height = Height,
            Blockers = Layers.Scenery | Layers.Barrier | Layers.Targets
        });
    }

    // Wider than the body, so that a shot is in it before the body stops it.
    private static Node AddHitBox(Node root, HealthController health) => root.Add("HitBox", box =>
    {
        box.Layer = Layers.HitBox;
        box.Add(new CapsuleCollider
        {
            IsTrigger = true,
            Radius = Radius + 0.25f,
            Height = Height + 0.7f,
            Center = new(0, Height / 2 + 0.1f, 0)
        });
        box.Add(new TakeDamage { healthController = health });
    });

    private static void AddKit(HeroParts parts, HeroDesign design, Node targetLook)
    {
        var (held, viewed) = (parts.Figure.Weapons, parts.Arms.Weapons);
        var kit = design.Kit(parts);
        var icons = design.Figure.Pictures.WeaponIcons;
        kit.arms = [.. held.Select((weapon, index) => new KitWeapon
        {
            Model = weapon.Node,
            AimOrigin = weapon.AimOrigin,
            FirstPerson = viewed[index].Visual,
            FirstPersonAnimator = viewed[index].Animator,
            Reach = design.Reach[index],
            Icon = icons[index],
            ShotSound = design.Sounds.Shots.ElementAtOrDefault(index),
            ReloadSound = design.Sounds.Reloads.ElementAtOrDefault(index),
        })];
        if (kit.shootPoints.Length == 0)
            kit.shootPoints = [.. held.Select(weapon => weapon.Muzzle)];
        kit.valiVisuals = [BriefcaseModels.OnABack(parts.Figure.BackPoint, 0),
            BriefcaseModels.OnABack(parts.Figure.BackPoint, 1)];
        kit.shotPointFPS = parts.Gaze.Add("ShotPoint", ShotOffset);
        kit.shotPointFPS.LookAt(targetLook.Position);

        if (design.Flashing is { } gun)
            (kit.muzzle, kit.muzzleTPS) = (AddFlash(viewed[gun].Muzzle, Layers.FirstPerson),
                AddFlash(held[gun].Muzzle, Layers.Default));
        if (kit is MeleeKit melee)
            (melee.fistDamageFPS, melee.fistDamageTPS) = (AddSwing(parts.Gaze, "SwingFPS", -0.5f),
                AddSwing(parts.Root, "SwingTPS", 2.5f));
        parts.Root.Add(kit);
    }

    private static Node AddFlash(Node muzzle, Layer layer) => muzzle.Add("Flash", flash =>
    {
        Effects.MuzzleFlash(flash);
        flash.Shown = false;
        foreach (var node in flash.Tree())
            node.Layer = layer;
    });

    private static Node AddHeadDisplay(Node root) => root.Add("HeadUI", display =>
    {
        display.LocalPosition = new(0, Height + 1, 0);
        display.Add(new UIOnHealthController { uiLook = display, txtName = () => NameTag.AddTo(display) });
        SmallModels.MedicCall(display);
    });

    private static Node[] AddFires(Figure figure) => [.. new[] { Bones.Chest, Bones.Head, Bones.Waist }.Select(bone =>
        figure.Skeleton.Get(bone).Add("Fire", fire =>
        {
            Effects.Burning(fire);
            fire.Shown = false;
        }))];
}
