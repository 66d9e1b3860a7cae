/*
 * Designs the sentry's four levels: a rig, a model and the animation layers for firing. Guns
 * decides which parts shoot, and the rig, the firing animation, the model and the muzzles placed
 * in BuildingTemplates all follow it. Yaw, pitch and head share one point, so that the controller
 * can aim the first two while animations move only what hangs below them. Shapes go on the joint
 * last chosen with OnPart, so each helper either selects its part or relies on its caller to have
 * done so.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Game.Core;
using static Ironkey.Content.Rhythm;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Buildings;

/// <summary>
/// The sentry: a cross alarm clock on legs, which grows a second gun, becomes a cuckoo clock, and gets a firework.
/// </summary>
public static class SentryModels
{
    /// <summary>From a gun's joint to its muzzle.</summary>
    public const float GunLength = 1.45f;

    /// <summary>By level.</summary>
    private static readonly float[] SecondsPerShot = [0.32f, 0.24f, 0.18f, 0.18f];

    /// <summary>
    /// Has to stay below SecondsPerShot. Static initializers run from top to bottom, and Design
    /// reads that array at once through Firing, so it would still be null if this came first.
    /// </summary>
    public static IReadOnlyList<Contraption> Levels { get; } = [.. Enumerable.Range(0, 4).Select(Design)];

    /// <summary>The parts that fire, in turn.</summary>
    public static string[] Guns(int level) => level == 0 ? [Parts.Right] : [Parts.Left, Parts.Right];

    private static Contraption Design(int level)
    {
        var head = new Vector3(0, level == 0 ? 2.3f : 2.55f, 0);
        // The single gun of level 0 sits in the middle, in front of the head. Later levels give
        // the offset of the right gun, and the rig flips its x for the left one.
        var gun = level == 0 ? new Vector3(0, -0.2f, 0.45f) : new(level == 1 ? 1.2f : 1.3f, -0.1f, 0.1f);
        Joint[] rocket = [new(Parts.Rack, Parts.Head, head.Raised(1.6f)),
            new(Parts.Load, Parts.Rack, head + new Vector3(0, 2.2f, 0.2f))];
        // Places are measured from the model's origin and not from the parent, which is why yaw,
        // pitch and head can all stand at the same point though each hangs from the one before.
        var rig = new Rig(
        [
            new(Parts.Frame, null, default),
            new(Parts.Base, Parts.Frame, default),
            new(Parts.Column, Parts.Base, Vector3.UnitY),
            new(Parts.Yaw, Parts.Column, head),
            new(Parts.Pitch, Parts.Yaw, head),
            new(Parts.Head, Parts.Pitch, head),
            new(Parts.Key, Parts.Head, head with { Z = level < 2 ? -0.5f : -0.68f }),
            new(Parts.Top, Parts.Head, head + (level < 2 ? default : new Vector3(0, 1.02f, 0.6f))),
            .. Guns(level).Select(part => new Joint(part, Parts.Head,
                head + gun with { X = part == Parts.Left ? -gun.X : gun.X })),
            .. level < 3 ? [] : rocket,
        ]);
        // The rack and its load exist only at level 3, so only that level gets the layer that
        // moves them.
        return new(level, rig, m => Model(m, level)) { Extras = level < 3 ? [Firing(level)] : [Firing(level), Launching()] };
    }

    /// <summary>The guns kick or spin in turn, while the bells ring or the cuckoo calls.</summary>
    private static AnimationLayer Firing(int level)
    {
        var guns = Guns(level);
        // Gun i kicks back from phase i * 0.5 for 0.35 of the loop: the first from 0 to 0.35, the
        // second from 0.5 to 0.85. From level 2 on the barrels also make one full turn, so the
        // loop closes.
        var kicks = guns.Select((gun, i) => Track.Of(gun, phase =>
            Pose.Moved(0, 0, -0.28f * Arc(phase, i * 0.5f, i * 0.5f + 0.35f)) + Pose.Turned(0, 0, level < 2 ? 0 : 360 * phase)));
        // The same joint shakes the bells at the first two levels and pushes the cuckoo out by up
        // to 0.55 at the later ones.
        var alarm = Track.Of(
            Parts.Top, phase => level < 2 ? Pose.Turned(0, 0, 7 * Wave(phase * 5)) : Pose.Moved(0, 0, 0.55f * Hop(phase)));
        // The loop lasts one shot per gun, which keeps the rate right for one gun or two. At level
        // 1 it takes 0.24 * 2 = 0.48 seconds with shots at phases 0.05 and 0.55, so 0.24 seconds
        // apart. The shot events come from here, so changing the clip's length changes the rate of
        // those events too.
        var firing = new AnimationState(new AnimationClip(SecondsPerShot[level] * guns.Length, [.. kicks, alarm])
        {
            Loops = true,
            Events = [.. guns.Select((_, i) => (0.05f + i * 0.5f, Animations.Events.SentryShot))],
        });
        // An empty state, so that this additive layer leaves the pose beneath it alone while the
        // sentry is not firing.
        var quiet = new AnimationState();
        return new(quiet, new(quiet, firing, When.True(Animations.Building.Fire)),
            new(firing, quiet, When.False(Animations.Building.Fire)))
        { Additive = true };
    }

    private static AnimationLayer Launching()
    {
        // The rack jerks back and settles within 0.75 of the 3 seconds. The load stays shrunk
        // until 2.4 seconds, swells to 1.15 at 2.76 and is back at rest at 3.
        var reload = new AnimationState(new AnimationClip(3,
            Track.Keys(Parts.Load, (0.8f, Pose.Scaled(0.001f)), (0.92f, Pose.Scaled(1.15f)), (1, Pose.Rest)),
            Track.Keys(Parts.Rack, (0, Pose.Rest), (0.03f, Pose.Turned(-18, 0, 0)), (0.25f, Pose.Rest))));
        // Without a fade the load is gone the moment the rocket is fired, instead of shrinking in
        // view.
        return new(new(), new Transition(null, reload,
            When.Trigger(Animations.Building.FireRocket))
        { Fade = 0 })
        { Additive = true };
    }

    private static void Model(MeshBuilder m, int level)
    {
        Legs(m.OnPart(Parts.Base), level);
        m.OnPart(Parts.Column).With(Steel).Cylinder(default, new(0, 0.9f, 0), 0.2f);
        // Pitched by 90 degrees, so that the cog lies flat around the column.
        using (m.At(new(0, 0.3f, 0), pitch: 90))
            m.With(Brass).Cog(default, 0.55f + 0.06f * level, 0.14f, teeth: 10);
        m.OnPart(Parts.Key).WindingKey();
        if (level < 2)
            AlarmClock(m, level == 0 ? 0.82f : 0.95f, hasHands: level > 0);
        else
            CuckooClock(m, level == 3 ? Brass : Ivory);
        // Each gun is modelled from its own joint, so the same shape serves left, right and
        // middle.
        foreach (var gun in Guns(level))
            Gun(m.OnPart(gun), level);
        if (level == 3)
            Firework(m);
    }

    private static void Legs(MeshBuilder m, int level)
    {
        // The girth stops growing at level 2, at 0.71, while the reach goes on from 1.05 to 1.41
        // at level 3.
        var (girth, reach) = (0.45f + 0.13f * Math.Min(level, 2), 1.05f + 0.12f * level);
        m.With(TeamPaint).Lathe(
            [new(0, 0.5f), new(girth * 0.8f, 0.55f), new(girth, 0.75f), new(girth, 1.05f), new(girth * 0.7f, 1.22f),
                new(0, 1.22f)]);
        if (level > 0 && m.IsFine)
            m.With(Ivory).Band(0.82f, 0.98f, girth + 0.03f).With(Brass)
                .RivetRing(new(0, 0.9f, 0), Vector3.UnitY, girth + 0.03f, 8, 0.05f);

        // Three legs from 60 degrees stand at 60, 180 and 300, with one straight back; four from
        // 45 stand at the corners.
        using var turned = m.At(default, yaw: level < 2 ? 60 : 45);
        m.Around(level < 2 ? 3 : 4, _ =>
        {
            var (knee, foot) = (new Vector3(0, 0.92f, reach - 0.2f), new Vector3(0, 0.12f, reach));
            m.With(Steel).Bar(new(0, 0.75f, 0.3f), knee, 0.14f, 0.16f);
            m.With(TeamShade).Cone(knee, foot, 0.13f + 0.025f * level, 0.09f, sides: 6);
            m.With(Brass).Dome(foot.Flat, new(0, 0.22f, 0), 0.27f, sides: m.IsFine ? 8 : 5);
            if (m.IsFine)
                m.Sphere(knee, 0.17f + 0.025f * level, sides: 7);
        });
    }

    private static void AlarmClock(MeshBuilder m, float radius, bool hasHands)
    {
        m.OnPart(Parts.Head).With(TeamPaint).Cylinder(
            new(0, 0, -0.5f), new(0, 0, 0.45f), radius, bevel: 0.12f, sides: m.IsFine ? 20 : 10);
        using (m.At(new(0, 0, 0.45f)))
            Face(m, radius - 0.1f, hasHands);
        Movement(m, radius * 0.72f, z: -0.5f);
        // The axle carries the two side guns, whose joints are also 0.1 below the head's center.
        // Level 0 has neither hands nor side guns, so one flag answers for both.
        if (hasHands)
            m.With(Steel).Cylinder(new(-1.1f, -0.1f, 0), new(1.1f, -0.1f, 0), 0.16f, sides: 6);

        m.OnPart(Parts.Top).With(Steel).Cylinder(new(0, radius - 0.1f, 0), new(0, radius + 0.35f, 0), 0.04f, sides: 4);
        m.With(Ink).Cylinder(new(-0.13f, radius + 0.38f, 0), new(0.13f, radius + 0.38f, 0), 0.09f, sides: 6);
        m.Mirrored(() =>
        {
            // The roll comes first and the lift second, so that the bell is carried 34 degrees
            // round the rim and leans with it, instead of tilting on the spot.
            using (m.At(default, roll: -34))
            using (m.At(new(0, radius + 0.04f, 0)))
                m.Bell(radius * 0.48f);
        });
    }

    private static void CuckooClock(MeshBuilder m, Paint trim)
    {
        m.OnPart(Parts.Head).With(TeamPaint).Box(default, new(1.8f, 1.6f, 1.3f), 0.08f)
            .Prism(new(0, 1.15f, 0), new(1.8f, 0.8f, 1.3f));
        m.With(trim).Box(new(0, -0.8f, 0), new(1.95f, 0.16f, 1.45f));
        m.Mirrored(() =>
        {
            // Runs a little past the middle, to x -0.04, so that the two mirrored halves of the
            // roof overlap at the ridge.
            m.With(TeamShade).Bar(new(1.2f, 0.55f, 0), new(-0.04f, 1.63f, 0), 1.65f, 0.14f);
            foreach (var z in new[] { -0.85f, 0.85f })
                m.With(trim).Bar(new(1.24f, 0.52f, z), new(-0.05f, 1.64f, z), 0.08f, 0.24f);
            // Each row goes 0.36 out and 0.313 down, which is the slope of the roof, and the
            // normal stands square to it. The test for a fine mesh is in the loop's condition, so
            // a coarse one gets no rows.
            for (var row = 0; m.IsFine && row < 3; row++)
                m.With(Brass).Rivets(new(0.3f + row * 0.36f, 1.42f - row * 0.313f, -0.5f),
                    new(0.3f + row * 0.36f, 1.42f - row * 0.313f, 0.5f), new(0.66f, 0.75f, 0), 3, 0.07f);
            if (m.IsFine)
                m.With(Steel).Cylinder(new(0.6f, -0.8f, 0.5f), new(0.6f, -1.1f, 0.5f), 0.025f, sides: 3)
                    .With(Brass).Ellipsoid(new(0.6f, -1.25f, 0.5f), new(0.12f, 0.22f, 0.12f), sides: 6);
        });
        m.With(Steel).Cylinder(new(-1.1f, -0.1f, 0), new(1.1f, -0.1f, 0), 0.16f, sides: 6);
        Movement(m, 0.68f, z: -0.65f);
        // The cuckoo's hole. Its height of 1.02 is that of the top joint in Design, so the two
        // must move together; its z lies just in front of the wall at 0.65.
        m.With(Ink).Disc(new(0, 1.02f, 0.665f), Vector3.UnitZ, 0.28f);
        using (m.At(new(0, -0.02f, 0.66f)))
            Face(m, 0.68f, hasHands: true);

        m.OnPart(Parts.Top).With(Sunflower).Ellipsoid(new(0, 0, 0.08f), new(0.19f, 0.19f, 0.3f), sides: 8);
        m.With(Paint.Tin(0xF07A22)).Cone(new(0, 0, 0.33f), new(0, -0.02f, 0.58f), 0.09f, sides: 4);
        // The stalk is long enough to stay in the clock. Its end is 0.6 behind the joint, which is
        // itself at z 0.6, so with the bird pushed out by 0.55 it is still behind the wall at
        // 0.65.
        if (m.IsFine)
            m.With(Ink).Mirrored(() => m.Sphere(new(0.11f, 0.08f, 0.27f), 0.04f, sides: 4))
                .With(Steel).Cylinder(new(0, 0, -0.6f), default, 0.05f, sides: 4);
    }

    /// <summary>The works, open at the back. An Engineer sees more of this side than of the other.</summary>
    private static void Movement(MeshBuilder m, float radius, float z)
    {
        // Turned to face backwards and scaled by the radius, so all sizes below are fractions of
        // it, the small steps in z included.
        using var back = m.At(new(0, 0, z), yaw: 180, scale: radius);
        m.With(Ivory).Spot(default, 1, 0.05f);
        if (!m.IsFine)
            return;
        m.With(Ink).Disc(new(0, 0, 0.06f), Vector3.UnitZ, 0.82f);
        m.With(Brass).Cog(new(0.3f, 0.3f, 0.08f), 0.42f, 0.06f).With(Steel)
            .Cog(new(-0.36f, -0.3f, 0.08f), 0.36f, 0.06f, teeth: 6);
    }

    /// <summary>A dial that scowls. Its hands, at twenty past eight, are its moustache.</summary>
    private static void Face(MeshBuilder m, float radius, bool hasHands)
    {
        m.Dial(radius).Mirrored(() =>
        {
            using (m.At(new(radius * 0.33f, radius * 0.33f, 0.07f)))
                m.Eye(radius * 0.23f, radius * 0.25f, TeamPaint, Ink, frown: 24);
            // The hand is modelled upwards, so a roll of -118 degrees points it outwards and down;
            // the mirror adds the other half.
            using (m.At(new(0, -radius * 0.12f, 0.08f), roll: -118))
            {
                if (hasHands)
                    m.With(Ink).Hand(radius * 0.68f);
            }
        });
        if (hasHands)
            m.With(Brass).Spot(new(0, -radius * 0.12f, 0.1f), radius * 0.15f, 0.1f);
    }

    private static void Gun(MeshBuilder m, int level)
    {
        const float End = GunLength;
        // Lays the y axis of the shapes along the gun, so that heights in the profiles below are
        // distances towards the muzzle.
        using var barrel = m.Barrel(0);
        if (level > 0)
            m.With(TeamPaint).Lathe(
                [new(0, -0.7f), new(0.26f, -0.62f), new(0.36f, -0.4f), new(0.36f, 0.25f), new(0.2f, 0.42f), new(0, 0.42f)]);
        if (level > 0 && m.IsFine)
            m.With(Ivory).Band(-0.15f, 0.05f, 0.39f);
        if (level < 2)
        {
            m.With(Steel).Lathe([new(0.2f, -0.1f), new(0.15f, End - 0.3f)]);
            m.With(Brass).Lathe([new(0.15f, End - 0.35f), new(0.2f, End - 0.3f), new(0.26f, End), new(0.18f, End)]);
            // A dark cone that sinks 0.15 into the mouth and makes the barrel look hollow.
            m.With(Ink).Lathe([new(0.18f, End), new(0, End - 0.15f)]);
            return;
        }
        // The barrels stand in a ring around the gun's axis, so the spin in Firing turns them
        // about it. They end at GunLength, where the muzzle flash is placed.
        m.With(Steel).Around(m.IsFine ? 5 : 3, _ =>
            m.Cylinder(new(0.19f, 0.3f, 0), new(0.19f, End, 0), 0.085f, sides: m.IsFine ? 6 : 3));
        m.With(Brass).Cylinder(new(0, End - 0.3f, 0), new(0, End - 0.15f, 0), 0.33f);
    }

    private static void Firework(MeshBuilder m)
    {
        m.OnPart(Parts.Rack).With(Brass).Box(new(0, 0.12f, 0), new(0.3f, 0.3f, 0.9f));
        m.With(Ink).Box(new(0, 0.27f, -0.1f), new(0.5f, 0.1f, 1.9f));
        // The rocket goes on the load joint, apart from the rack, so that the reload can shrink it
        // while the rack stays in sight.
        using (m.At(default, Quaternion.Identity, new(1.45f, 1.45f, 1.9f)))
            SmallModels.ModelRocket(m.OnPart(Parts.Load), withStick: true);
    }
}
