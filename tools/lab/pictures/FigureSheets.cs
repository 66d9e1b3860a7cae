/*
 * Lays out sheets for each figure design: turnaround, poses, falls, dances, first person and
 * icons, and then sheets that compare the figures or show small models. All yields a name, a
 * column count and the cells, and In defers taking them to a delegate. Most cells pass through
 * Posed, which builds the figure, shows one weapon and adds a Freeze made from a Moment. Fallen,
 * Distant and FirstPerson set their own stages.
 */
using Ironkey.Content;
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;

namespace Ironkey.Lab.Pictures;

/// <summary>The sheets of every figure, each a grid of snapshots.</summary>
public sealed class FigureSheets : ISheets
{
    private static readonly Color Backdrop = Color.Hex(0x8FA3B5);

    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
        All().Select(sheet => (sheet.Name,
            new Func<Photo>(() => Photo.Sheet(sheet.Columns, [.. sheet.Cells.Select(studio.Take)]))));

    /// <summary>A figure of the blue team that stands, and one that runs away.</summary>
    internal static Sprite[] FrontAndBack(FigureDesign design) =>
    [
        Posed(design, 320, 200, new(0, 1, _ => { }), ToyPaints.Team(1)),
        Posed(design, 320, 50, new(0, 0.5f, animator => animator.SetFloat(Animations.Hero.Y, 1)), ToyPaints.Team(1),
            showpiece: false),
    ];

    private static IEnumerable<(string Name, int Columns, Sprite[] Cells)> All()
    {
        // The column counts go with the lengths of the lists below: 12 poses fill two rows of six,
        // and 27 dance cells fill three rows of nine. Adjust both together.
        foreach (var design in Figures.All)
        {
            var name = $"hero-{design.Name.ToLowerInvariant()}";
            yield return (name, 4, [.. Turnaround(design)]);
            yield return ($"{name}-poses", 6, [.. Poses(design)]);
            // The same fall is shown in two ways, once played by the animator and once left to
            // physics, beside the mesh used at a distance.
            yield return ($"{name}-fallen-and-distant", 3, [Fallen(design, Topple), Fallen(design, GoLimp), Distant(design)]);
            yield return ($"{name}-dances", 9, [.. Dances(design)]);
            yield return ($"{name}-first-person", 3, [.. FirstPerson(design)]);
            yield return ($"{name}-icons", 6,
                [.. design.Pictures.Avatars, .. design.Pictures.Busts, .. design.Pictures.WeaponIcons]);
        }
        yield return ("heroes-together", Figures.All.Count, [.. Figures.All.Select((design, place) =>
            Posed(design, 240, 200, new(0, 1, _ => { }), ToyPaints.Team(place % 2)))]);
        yield return ("heroes-silhouettes", Figures.All.Count, [.. Figures.All.Select(Silhouette)]);

        Func<Node, Node>[] small = [SmallModels.Medkit, SmallModels.AmmoPack, SmallModels.MedicCall, SmallModels.Cork,
            SmallModels.Rocket];
        yield return ("small-models", small.Length,
            [.. small.Select(build =>
                new Snapshot(300, 300, stage => build(stage)) { Background = Backdrop, Angles = new(12, 225, 0) })]);
    }

    private static IEnumerable<Sprite> Turnaround(FigureDesign design)
    {
        (int Team, float Yaw, int Weapon)[] views = [(0, 200, 0), (1, 165, 1), (1, 270, 0), (0, 30, 1)];
        // The order of a view's values is team, yaw, weapon, so (1, 270, 0) is team 1 turned by
        // 270 degrees with weapon 0.
        return views.Select(view => Posed(design, 450, view.Yaw, new(view.Weapon, 1, _ => { }), ToyPaints.Team(view.Team)));
    }

    private static IEnumerable<Sprite> Poses(FigureDesign design)
    {
        // Each moment is a weapon, the seconds after the cue, and the cue itself. The reload at
        // 0.45 and at 0.8 seconds is thus one animation caught twice.
        Moment[] moments =
        [
            new(0, 0.5f, Freeze.Running(0, 1)), new(1, 0.62f, Freeze.Running(0, 1)),
            new(0, 0.5f, Freeze.Running(0, -1)), new(0, 0.5f, Freeze.Running(1, 0)),
            new(1, 0.35f, animator => animator.SetBool(Animations.Hero.Jump, true)), new(0, 0.12f, Trigger(Animations.Hero.Fire)),
            new(0, 0.45f, Trigger(Animations.Hero.Reload)), new(0, 0.8f, Trigger(Animations.Hero.Reload)),
            new(1, 0.11f, Trigger(Animations.Hero.Fire)), new(1, 0.25f, Trigger(Animations.Hero.Fire)),
            new(Freeze.Unarmed, 0.45f, Trigger(Animations.Hero.Death)), new(0, 0.06f, Trigger(Animations.Hero.SwitchWeapon)),
        ];
        return moments.Select((moment, i) => Posed(design, 300, 230, moment, ToyPaints.Team(i % 2), showpiece: false));
    }

    /// <summary>
    /// The seconds are the outer loop, so a row shows one moment of all nine dances and a column
    /// follows one dance through three moments.
    /// </summary>
    private static IEnumerable<Sprite> Dances(FigureDesign design) =>
        from seconds in new[] { 0.95f, 2.1f, 4.2f }
        from id in Enumerable.Range(0, 9)
        select Posed(design, 210, 200, new(Freeze.Unarmed, seconds, Freeze.Dancing(id)), ToyPaints.Team(id % 2));

    private static IEnumerable<Sprite> FirstPerson(FigureDesign design)
    {
        Moment[] moments =
        [
            new(0, 0, _ => { }), new(0, 0.08f, Trigger(Animations.Hero.Fire)), new(0, 0.3f, Trigger(Animations.Hero.Fire)),
            new(0, 0.25f, Trigger(Animations.Hero.Reload)), new(0, 0.72f, Trigger(Animations.Hero.Reload)),
            new(0, 0.9f, Trigger(Animations.Hero.Reload)),
            new(1, 0, _ => { }), new(1, 0.07f, Trigger(Animations.Hero.Fire)), new(1, 0.16f, Trigger(Animations.Hero.Fire)),
        ];
        // Moments for a weapon the design lacks are dropped, since indexing arms.Weapons with them
        // would fail. A design with one weapon keeps the first six of the nine.
        var held = moments.Where(moment => moment.Weapon < design.Weapons.Length);
        return held.Select((moment, i) => new Snapshot(640, 360, stage =>
        {
            var arms = Figure.BuildFirstPerson(stage, design);
            arms.Paint(ToyPaints.Team(i % 2));
            // Shows only the moment's weapon, whose own animator is then the one to be frozen.
            foreach (var (index, weapon) in arms.Weapons.Index())
                weapon.Visual.Shown = index == moment.Weapon;
            stage.Add(moment.Freezing(arms.Weapons[moment.Weapon].Animator));
        })
        { Eye = Vector3.Zero, Angles = Vector3.Zero, FieldOfView = new Camera().OverlayFieldOfView, Background = Backdrop });
    }

    private static Sprite Fallen(FigureDesign design, Action<Figure> kill) => new Snapshot(600, 480, stage =>
    {
        // The box is one unit thick and centred at -0.5, so its top lies at height 0, level with
        // the figure's feet. It has a collider but no renderer and stays out of the picture.
        var floor = stage.Add("Floor", new Vector3(0, -0.5f, 0));
        floor.Layer = Layers.Ground;
        floor.Add(new BoxCollider { Size = new(60, 1, 60) });
        var figure = Figure.Build(stage, design);
        figure.Weapons[0].Node.Shown = false;
        // The cue ignores the animator it is handed and calls kill on the whole figure, because
        // going limp needs the limbs as well.
        stage.Add(new Freeze(figure.Animator, 0, 2, _ => kill(figure)));
    })
    { Frames = 180, Angles = new(30, 250, 0), Background = Backdrop };

    private static void Topple(Figure figure) => figure.Animator.SetTrigger(Animations.Hero.Death);

    private static void GoLimp(Figure figure)
    {
        // The animator is switched off first, or it would go on posing the limbs that physics is
        // to move.
        figure.Animator.Enabled = false;
        foreach (var limb in figure.Limbs)
        {
            var body = limb.Node.Get<RigidBody>();
            // One assignment turns on both the limb and its body's gravity. The push below then
            // goes to every limb, so that the figure is thrown and does not just sink.
            limb.Enabled = body.UseGravity = true;
            body.AddForce(new(120, 0, -160));
        }
    }

    private static Sprite Distant(FigureDesign design) => new Snapshot(600, 480, stage =>
    {
        // Asking for the mesh at the greatest possible distance gives the coarsest one, which can
        // then be inspected close up.
        foreach (var renderer in Figure.Build(stage, design).Renderers)
            renderer.Mesh = renderer.MeshAt(float.MaxValue);
    })
    { Background = Backdrop };

    /// <summary>
    /// Unlit black in place of the team's paint hides all shading, which leaves just the outline to
    /// tell the figures apart.
    /// </summary>
    private static Sprite Silhouette(FigureDesign design) =>
        Posed(design, 200, 195, new(0, 0, _ => { }), new Material { Unlit = true, Tint = Color.Black });

    /// <summary>
    /// Wraps a trigger as a cue, so that moments can name it in the same way as those that set a
    /// float or a bool.
    /// </summary>
    private static Action<Animator> Trigger(TriggerParameter name) => animator => animator.SetTrigger(name);

    private static Snapshot Posed(FigureDesign design, int width, float yaw, Moment moment, Material paint, bool showpiece = true)
    {
        var angles = new Vector3(6, yaw, 0);
        // Cells are 5:8, so a width of 450 gives a height of 720.
        return new Snapshot(width, width * 8 / 5, stage =>
        {
            var figure = Figure.Build(stage, design, showpiece);
            figure.Paint(paint);
            // If the moment's weapon matches no index, all the weapons are hidden.
            foreach (var (index, weapon) in figure.Weapons.Index())
                weapon.Node.Shown = index == moment.Weapon;
            stage.Add(moment.Freezing(figure.Animator));
        })
        {
            Angles = angles,
            Eye = new Vector3(0, 2.55f, 0) - Quaternion.FromEuler(angles) * Vector3.UnitZ * 14.5f,
            Background = Backdrop
        };
    }

    /// <summary>So many seconds after a cue, with a weapon in hand.</summary>
    private sealed record Moment(int Weapon, float Seconds, Action<Animator> Cue)
    {
        /// <summary>
        /// Binds the moment to one figure's animator. The moment itself holds no figure, so the
        /// same list serves any design.
        /// </summary>
        public Freeze Freezing(Animator animator) => new(animator, Weapon, Seconds, Cue);
    }
}
