using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Kits;
using Ironkey.Game.Heroes.Rig;

namespace Ironkey.Content.Heroes;

/// <summary>One build of machine. Its tuning is the entry of "character_config" with its figure's name.</summary>
/// <param name="Class">The class that it fights most like.</param>
/// <param name="Reach">The distance from which it attacks.</param>
/// <param name="Kit">Arms the figure.</param>
public sealed record RobotDesign(HeroClass Class, FigureDesign Figure, float Reach, Func<Figure, CharacterControllerM> Kit)
{
    public Template Template => new($"Characters/Robot/{Figure.Name}", root => HeroTemplate.BuildRobot(root, this));
}

/// <summary>The machines of Brask vs. Machine, and the white-hot rivets that they fire.</summary>
public static class RobotDesigns
{
    /// <summary>Degrees by which a second gun is turned in, since only the first is aimed.</summary>
    private const float ToeIn = 9;

    private static readonly Lazy<Mesh> HotRivet = new(() => MeshBuilder.Make(m => m
        .With(Paint.Glowing(0xFFFFFF)).Dome(default, Vector3.UnitZ * 0.25f, 0.24f, 6)
        .With(Castings.Glare).Cone(default, new(0, 0, -2), 0.2f, sides: 5)));

    // Slow enough to be dodged, since a machine's aim is true.
    private static readonly Template Rivet = new("Projectiles/Rivet", root =>
    {
        root.Add(new MeshRenderer { Mesh = HotRivet.Value });
        var flight = new BulletController
        {
            reused = true,
            speed = 70,
            timeLife = 1.5f,
            timeVFX = 0.3f,
            hitPrefab = Projectiles.Impact
        };
        Projectiles.Fly(root, radius: 0.2f, flight);
    });

    public static IReadOnlyList<RobotDesign> All { get; } =
    [
        new(HeroClass.Soldier, Riveter.Design, Reach: 24, figure => Guns(figure, figure.Weapons[0].Muzzle)),
        new(HeroClass.Scout, Clinker.Design, Reach: 18, figure => Guns(figure, figure.Weapons[0].Muzzle, AddLeftMuzzle(figure))),
        new(HeroClass.Heavy, Ingot.Design, Reach: 20, RotaryGun),
    ];

    private static RobotController Guns(Figure figure, params Node[] muzzles)
    {
        var flashes = muzzles[0].Add("Flashes", node => node.Shown = false);
        var kit = new RobotController { bulletPrefap = Rivet, shootPoints = muzzles, muzzleTPS = flashes };
        foreach (var (gun, muzzle) in muzzles.Index())
        {
            figure.Model.Add(new BotGun { robotController = kit, indexGun = gun });
            flashes.Add("Flash", Effects.MuzzleFlash).Position = muzzle.Position;
        }
        return kit;
    }

    private static Node AddLeftMuzzle(Figure figure) => figure.Weapons[0].Muzzle.Add("Left muzzle", muzzle =>
        muzzle.SetLocalPose(new Vector3(-Clinker.GunsApart, 0, 0), Quaternion.FromEuler(0, ToeIn, 0)));

    private static HeavyBotController RotaryGun(Figure figure) => new()
    {
        bulletPrefap = Rivet,
        shootPoints = [figure.Weapons[0].Muzzle],
        shotPointsFPS = [],
        muzzleTPS = HeavyDesign.AddBlaze(figure.Weapons[0].Muzzle, Layers.Default),
        spin = Sounds.RotarySpinUp,
        end = Sounds.RotarySpinDown,
        botScatter = 5,
    };
}
