/*
 * Builds the mode in which robots bring a bomb to a target and a tank follows a track. On makes
 * the design, and AddMode runs when the arena is built: it marks the target, adds the bomb and the
 * tank, shows both in the HUD and hands them to an ArenaBvMController. The bomb and the tank are
 * each built by one method that returns the controller, through which the others reach the object.
 */
using Ironkey.Content.Heroes;
using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Engine.Sound;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Modes.Machines;
using Ironkey.Game.Modes.Tracks;
using Ironkey.Online.Realtime;

namespace Ironkey.Content.Arenas;

/// <summary>Builds Brask vs. Machine on a map that has a track and the points named here.</summary>
public static class MachinesArena
{
    /// <summary>
    /// These names are keys into the layout's points, so a map that lacks one of them fails when
    /// its arena is built.
    /// </summary>
    public const string Bomb = "Bomb";
    public const string Target = "Target";
    public const string Door = "Tank door";

    /// <summary>The deploy camera hangs above this point.</summary>
    public const string Lookout = "Lookout";

    private const float DeployCameraHeight = 9;
    private const float PickupReach = 2.5f;
    private const int TankHealth = 11000;

    /// <summary>Units in a second.</summary>
    private const float TankSpeed = 2.2f;

    /// <summary>
    /// A tank's end is the bomb's explosion with scrap added, built under the same root.
    /// </summary>
    private static readonly Template TankWreck = new("Effects/TankWreck", root =>
    {
        Deployments.Explode(root);
        root.Add("Scrap", new Vector3(0, 4, 0)).Add("Billows", Effects.Wreckage);
    });

    /// <summary>
    /// The robots are figures of this mode alone, so they are listed here for the arena's recipe to
    /// prepare while it loads.
    /// </summary>
    public static ArenaDesign On(MapDesign map, int choice) =>
        new(choice, GameMode.RobotDefence, map, AddMode) { OwnFigures = [.. RobotDesigns.All.Select(robot => robot.Figure)] };

    private static ArenaBvMController AddMode(ArenaParts parts)
    {
        var points = parts.Layout.Points;
        var target = parts.Mark(Target, points[Target]);
        var bomb = AddBomb(parts.Root, points[Bomb]);
        var tank = AddTank(parts.Root, parts.Layout.Tracks[0]);
        // Bomb and tank must exist by now, as the HUD's dials point to their nodes.
        parts.Hud.With(SiegeHud.Describe(bomb.m_body.Node, tank.Node));
        return new ArenaBvMController
        {
            allRobots = [.. RobotDesigns.All.Select(robot => robot.Template)],
            tank = tank,
            bombController = bomb,
            targetBomb = target,
            CamDeploy = parts.AddDeployCamera(points[Lookout].Position.Raised(DeployCameraHeight), target),
            doorTank = TankDoor.Add(parts.Mark(Door, points[Door])),
            expolosion = Deployments.Explosion,
        };
    }

    private static BombBvMController AddBomb(Node root, Place place) => root.Add(Bomb, bomb =>
    {
        // Like a fallen toy, it lies on the scenery and is in nobody's way.
        (bomb.Layer, bomb.Position) = (Layers.Ragdoll, place.Position.Raised(BombModel.Radius));
        bomb.Add(new SphereCollider { Radius = BombModel.Radius });
        // It starts kinematic, so physics leaves it where it is. Once that is turned off, the
        // constraints allow movement along Y only: it can drop but not roll or slide away.
        var body = bomb.Add(new RigidBody
        {
            IsKinematic = true,
            Constraints = Constraints.FreezeAll & ~Constraints.FreezePositionY
        });
        BombModel.Build(bomb);

        // The pickup is a child because it needs a layer of its own, apart from the solid ball's.
        // That is also why the controller is looked up below the bomb and not on it.
        var pickup = bomb.Add("Pickup");
        pickup.Layer = Layers.Zone;
        // Off at first, so nobody can pick up the bomb until the trigger is enabled.
        var trigger = pickup.Add(new SphereCollider { IsTrigger = true, Radius = PickupReach, Enabled = false });
        pickup.Add(new BombBvMController { m_body = body, sp = trigger });
    }).FindBelow<BombBvMController>()!;

    private static TankController AddTank(Node root, BezierManager track) => root.Add("Tank", tank =>
    {
        // The tank's origin is at its base, so its boxes are raised by half its height.
        var middle = Vector3.UnitY * TankModel.Size.Y / 2;
        (tank.Layer, tank.Position) = (Layers.Building, track.fragments[0].pointA);
        tank.Add(new BoxCollider { Center = middle, Size = TankModel.Size });

        var bar = TankModel.AddHealthBar(tank);
        var health = tank.Add(new TankHealthController
        {
            team = ArenaBvMController.MachineTeam,
            maxHealth = TankHealth,
            explosion = TankWreck,
            HeadUI = bar.Node,
            uIOnHealth = bar,
        });
        var hitBox = tank.Add("HitBox");
        hitBox.Layer = Layers.HitBox;
        // Larger than the solid box by 0.6 in all, or 0.3 on each side, so a shot meets the hit
        // box before the hull.
        hitBox.Add(new BoxCollider { IsTrigger = true, Center = middle, Size = TankModel.Size + new Vector3(0.6f) });
        hitBox.Add(new TakeDamage { healthController = health, isTank = true });

        // The tank waits at the start of the track, as canMove is false. Its speed is turned from
        // units a second into units a frame: with frames of 0.02 seconds, 2.2 would become 0.044.
        tank.Add(new TankController
        {
            animators = TankModel.Build(tank.Add("Model")),
            coasterfollowerAdv = tank.Add(new CoasterfollowerAdv
            {
                seatObject = tank,
                fragments = track.fragments,
                canMove = false,
                speedFactor = TankSpeed * GameTime.FrameLength,
            }),
            deploySound = Sounds.TankDeploy,
            audioSource = tank.Add(new SoundSource { Clip = Sounds.TankLoop, Loop = true, Range = 220 }),
            netView = tank.Add(new NetView { Id = ArenaScene.HubViewId + 1 }),
        });
    }).Get<TankController>();
}
