/*
 * Dresses the nutcracker for a party with hats, a side drum and two weapon skins. All lists them
 * by id, and their methods draw on the builder passed in, using local functions where a shape is
 * repeated with other sizes or turned round. Plain colour and outline come first, and the hat and
 * drum return early on coarse meshes, so anything that must show at a distance belongs above that
 * check.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Cosmetics.Trimmings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Cosmetics;

/// <summary>The nutcracker goes to a party.</summary>
internal static class SoldierCosmetics
{
    public static Cosmetic[] All { get; } =
    [
        Cosmetic.Hat("paper_admiral", PaperHat), Cosmetic.Hat("birthday_cake", Cake), Cosmetic.Piece("side_drum", Drum),
        Cosmetic.Skin("party_cracker", NutcrackerWeapons.Launcher, Cracker),
        Cosmetic.Skin("lollipop", NutcrackerWeapons.Drumstick, Lollipop),
    ];

    private static void PaperHat(MeshBuilder m)
    {
        // Squashing the depth turns a six-sided cone into a folded hat. It holds to the end of the
        // method, so the print is squashed along with the paper.
        using var folded = m.Scaled(new(1, 1, 0.72f));
        m.With(Paper).Lathe([new(0, -0.04f), new(0.9f, -0.04f), new(0, 1.15f)], sides: 6);
        m.With(TeamPaint).Lathe([new(0.86f, -0.07f), new(0.98f, 0.22f), new(0.7f, 0.2f)], sides: 6);
        m.Feather(new(0, 0.95f, 0), new(0.42f, 1.6f, 0), 0.15f);
        if (!m.IsFine)
            return;

        // Yesterday's news, column by column.
        m.With(Ink with { Gloss = 0 }).Around(6, _ =>
        {
            for (var line = 0; line < 4; line++)
            {
                var height = 0.34f + 0.12f * line;
                // Keeps the print on the sloping paper. The cone loses 0.9 of radius over 1.19 of
                // height, and a hexagon's mid-face lies at cos 30 of that, giving 0.655; at height
                // 0.34 the depth is about 0.53.
                var depth = 0.655f * (1.15f - height);
                m.Box(new(0, height, depth), new(depth * 0.8f, line == 3 ? 0.06f : 0.025f, 0.04f));
            }
        });
    }

    private static void Cake(MeshBuilder m)
    {
        m.With(Steel).Cylinder(new(0, -0.03f, 0), new(0, 0.02f, 0), 0.68f);
        Tier(0.02f, 0.56f, 10);
        // The lower tier's icing ends at 0.45, so starting at 0.44 beds this one into it. The
        // candles likewise start at 0.84, under the top icing at 0.87.
        Tier(0.44f, 0.38f, 7);
        m.Around(3, _ =>
        {
            m.With(Mint).Cylinder(new(0, 0.84f, 0.2f), new(0, 1.16f, 0.2f), 0.04f, sides: 5);
            m.With(Lamplight).Capsule(new(0, 1.23f, 0.2f), new(0, 1.38f, 0.2f), 0.06f, 0.01f, sides: 5);
        });

        void Tier(float floor, float radius, int cherries)
        {
            // The coloured band stands 0.03 proud of the sponge, and the icing overlaps the
            // sponge's top by 0.02 to leave no gap.
            m.With(Cocoa).Band(floor, floor + 0.32f, radius).With(TeamPaint).Band(floor + 0.08f, floor + 0.22f, radius + 0.03f);
            m.With(Paper).Cylinder(new(0, floor + 0.3f, 0), new(0, floor + 0.43f, 0), radius + 0.04f, bevel: 0.05f);
            m.With(Candy).Around(cherries, _ => m.Rivet(new(0, floor + 0.425f, radius - 0.05f), Vector3.UnitY, 0.075f));
        }
    }

    private static void Drum(MeshBuilder m)
    {
        using var body = m.On(Bones.Hips, Figures.Soldier.Size);
        using var slung = m.At(new(-0.78f, 1.38f, -0.3f), pitch: -8, roll: 22);
        // One V of the lacing, about 51 degrees wide. Seven copies fill the circle, so their ends
        // nearly meet in a zigzag; another count needs other X values. Its points lie just outside
        // the 0.385 shell.
        Vector3[] cord = [new(-0.17f, -0.18f, 0.36f), new(0, 0.18f, 0.395f), new(0.17f, -0.18f, 0.36f)];
        m.With(Paper).Cylinder(new(0, -0.25f, 0), new(0, 0.25f, 0), 0.37f).With(Sunflower).Band(-0.18f, 0.18f, 0.385f);
        m.With(TeamPaint).Band(-0.28f, -0.17f, 0.41f).Band(0.17f, 0.28f, 0.41f);
        if (!m.IsFine)
            return;
        m.With(Ink).Around(7, _ => m.Tube(cord, 0.02f, sides: 3));
        // The stick runs from one side of the drum to the other, so its mirror image crosses it.
        m.Mirrored(() => m.With(Walnut).Cylinder(new(0.3f, 0.28f, 0.3f), new(-0.16f, 0.42f, -0.3f), 0.03f, sides: 5)
            .With(Ivory).Bead(new(-0.16f, 0.42f, -0.3f), 0.07f));
    }

    private static void Cracker(MeshBuilder m)
    {
        var bore = NutcrackerWeapons.Launcher.Muzzle.Y;
        m.On(Bones.Weapon).With(Ivory).Cylinder(new(0, -0.3f, -0.03f), new(0, 0.3f, 0.03f), 0.09f);
        m.Cylinder(new(0, -0.26f, 0.48f), new(0, 0.4f, 0.48f), 0.08f);
        // The second half is the first turned to face backwards, and the two meet at Z -0.15.
        using (m.At(new(0, bore, -0.15f)))
            m.Around(2, _ => End());
        using (m.At(new(0, bore + 0.33f, -0.1f), pitch: -70, scale: 0.8f))
            m.RibbonBow(Sunflower, TeamPaint);
        // The cracker's mouth is at Z 1.1 and its dark lining goes back to 0.8, so the rocket at
        // 0.92 sits inside. Round keeps it separate from the launcher.
        using (m.At(new(0, bore, 0.92f), scale: 0.9f))
            SmallModels.ModelRocket(m.On(Bones.Round), withStick: false);

        void End()
        {
            using var barrel = m.Barrel(0);
            m.With(Paint.Metal(0x2FA866)).Lathe([new(0.29f, 0), new(0.29f, 0.58f), new(0.13f, 0.76f)]);
            m.With(TeamPaint).Band(0, 0.2f, 0.32f).With(Sunflower).Band(0.7f, 0.82f, 0.18f);
            m.With(Ivory).RivetRing(new(0, 0.4f, 0), Vector3.UnitY, 0.285f, 8, 0.06f);
            m.Gores([new(0.13f, 0.78f), new(0.28f, 0.95f), new(0.38f, 1.25f)], 10, TeamPaint, Brass);
            // Closes the frill with a dark hollow. Both side counts are multiples of the ten
            // gores, so its corners can line up with theirs.
            m.With(Ink).Lathe([new(0.38f, 1.25f), new(0, 0.95f)], sides: m.IsCloseUp ? 30 : 10);
        }
    }

    private static void Lollipop(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Paper).Capsule(new(0, -0.32f, 0), new(0, 0.9f, 0), 0.065f);
        using var flat = m.At(new(0, 1.25f, 0), yaw: 70);
        m.With(Ivory).Cylinder(new(0, 0, -0.07f), new(0, 0, 0.07f), 0.5f, bevel: 0.04f);
        // The tube's sizes exceed the sweet's half thickness of 0.07, so one spiral stands out on
        // both faces. The second arm is half a turn round.
        m.Around(2, arm => m.With(arm == 0 ? TeamPaint : Sunflower).Tube(Swirl(m.IsCloseUp ? 40 : 14), 0.09f, 0.095f),
            Vector3.UnitZ);
        using (m.At(new(0, -0.62f, 0.05f), scale: 0.65f))
            m.RibbonBow(TeamPaint, Sunflower);

        // Gives steps + 1 points over 1.2 turns, with the radius growing from 0.06 to 0.48, just
        // inside the 0.5 edge. The cast prevents whole-number division, and steps must be above
        // zero.
        static Vector3[] Swirl(int steps) => [.. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(share => new Vector3(float.CosPi(2.4f * share), float.SinPi(2.4f * share), 0) * (0.06f + 0.42f * share))];
    }
}
