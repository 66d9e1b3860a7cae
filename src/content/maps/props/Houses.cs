/*
 * Assembles cottages from solid blocks, decorated faces, a roof and a chimney. Cottage works
 * upwards: it builds the ground floor, then a wider upper floor if there is one, and sets the roof
 * on the resulting size. Front divides a face into bays and fills each with a window or the door.
 * Roof and Chimney also work alone, for buildings with other walls.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas;

/// <summary>Houses and their roofs.</summary>
public static class Houses
{
    private const float Storey = 7.5f;
    private const float Eaves = 1.3f;

    private static readonly uint[] Washes = [0xF0E2C4, 0xEBD3A2, 0xE9CDBA, 0xD5DCC0, 0xF2EAD8];

    /// <summary>Tiles in a faded shade of the team's colour.</summary>
    public static Paint TeamTiles(this MapBuilder m) =>
        new(Color.Lerp(m.TeamColor, Color.Hex(0x9A8E86), 0.25f))
        {
            Pattern = Pattern.RoofTiles,
            PatternScale = 1.2f,
            Gloss = 0.25f
        };

    /// <summary>A solid half-timbered cottage of one or two storeys, with its gable or its eaves to the front.</summary>
    public static void Cottage(
        this MapBuilder m, Place place, float width, float depth, int storeys = 1, bool gabled = false, Paint? roof = null)
    {
        using var _ = m.At(place);
        var wash = Paint.Patterned(m.DiceHere().Pick(Washes), Pattern.Plaster);
        // With an upper floor the ground floor is brick, and the wash goes on the upper one. The
        // top and bottom are left out, as other parts cover them.
        m.Block(default, new Vector3(width, Storey, depth), storeys > 1 ? Palette.Brick : wash,
            without: Faces.Top | Faces.Bottom);
        m.Mesh.With(Palette.Stone).Box(new(0, 0.6f, 0), new(width + 0.4f, 1.2f, depth + 0.4f), without: Faces.Bottom);
        // Face 0 is the front and gets the door, while flowers go on the front and the back.
        // Timber framing is kept for the topmost storey.
        m.OnEachFace(width, depth, (face, across) =>
            Front(m, across, framed: storeys == 1, door: face == 0, flowers: face % 2 == 0));
        // The upper floor juts out by 0.7 all round. Width and depth are overwritten on purpose,
        // since the roof further down must span the wider floor.
        if (storeys > 1)
        {
            (width, depth) = (width + 1.4f, depth + 1.4f);
            // Closes with this block, so the roof's height is counted from the ground again.
            using var upstairs = m.At(new Vector3(0, Storey, 0));
            m.Block(default, new Vector3(width, Storey, depth), wash, without: Faces.Top | Faces.Bottom);
            m.Mesh.With(Palette.Timber).Box(new(0, 0.1f, 0), new(width + 0.4f, 0.9f, depth + 0.4f));
            m.OnEachFace(width, depth, (_, across) => Front(m, across, framed: true, door: false, flowers: false));
        }

        // The ridge runs along z in the roof's own frame. With the eaves to the front it is turned
        // by 90 degrees and the measures swap: a cottage 12 wide and 8 deep gets a length of 12
        // and a span of 8.
        var (length, span) = gabled ? (depth, width) : (width, depth);
        using var top = m.At(new Place(0, Storey * storeys, 0, gabled ? 0 : 90));
        m.Roof(default, span, length, span * 0.48f, roof ?? m.TeamTiles(), wash);
        // The foot is buried: at 0.18 of the span from the ridge the roof is about 0.31 of the
        // span high, and the foot only 0.2. The stack ends roughly 2 above the ridge.
        m.Chimney(new Vector3(span * 0.18f, span * 0.2f, length * 0.28f), span * 0.3f + 2);
    }

    /// <summary>A solid gabled roof on the top of some walls, its ridge along z.</summary>
    public static void Roof(this MapBuilder m, Place place, float span, float length, float rise, Paint covering, Paint gable)
    {
        using var _ = m.At(place);
        var thickness = covering.Pattern == Pattern.Straw ? 1.5f : 0.6f;
        var (ridge, end) = (new Vector3(0, rise + 0.3f, 0), new Vector3(0, 0, length / 2 + Eaves));
        // Carries the slope on past the wall, so the eaves drop below the wall's top. A span of 20
        // with a rise of 8 puts them at x 11.3 and y -0.74. The span must not be zero.
        var eaves = new Vector3(span / 2 + Eaves, 0.3f - Eaves * rise * 2 / span, 0);
        m.Mesh.With(gable).Prism(new(0, rise / 2, 0), new(span, rise, length));
        // Each turn makes one slope and one gable end. Small steps in z, from 0.06 to 0.22, keep
        // the layers on the gable from sharing a plane.
        m.Mesh.Around(2, _ =>
        {
            m.Mesh.With(covering).Bar(eaves, ridge, end.Z * 2, thickness, thickness * 0.35f);
            m.Mesh.With(Palette.Timber).Band(new(0, 0, length / 2 + 0.06f), new(0, rise, length / 2 + 0.06f), 0.6f)
                .Panel(new(0, 0, length / 2 + 0.12f), span, 0.7f)
                    .Panel(new(0, rise * 0.55f, length / 2 + 0.06f), span * 0.45f, 0.5f);
            m.Mesh.With(Palette.Cream).Disc(new(0, rise * 0.3f, length / 2 + 0.14f), Vector3.UnitZ, 1.15f, 10);
            m.Mesh.With(Palette.Iron).Disc(new(0, rise * 0.3f, length / 2 + 0.22f), Vector3.UnitZ, 0.8f, 10);
            // Only the thin coverings get bargeboards; straw is 1.5 thick and goes without.
            if (m.IsFine && thickness < 1)
                m.Mesh.With(Palette.Cream)
                    .Mirrored(() => m.Mesh.Bar((eaves + end).Raised(-0.2f), (ridge + end).Raised(-0.2f), 0.3f, 1));
        });
        m.Mesh.With(covering.Darker(0.2f) with { Pattern = Pattern.None })
            .Cylinder(ridge - end * 1.02f, ridge + end * 1.02f, thickness * 0.5f + 0.4f, sides: 6);

        var far = eaves with { X = -eaves.X };
        // Pulls the lower corners in from the eaves to the walls, from x 11.3 to 10 for a span of
        // 20, and up to y 0.5. The overhang along the sides is therefore not solid, though the one
        // at the gables is.
        m.CollideHull(
            [(ridge - end).Raised(0.4f), (ridge + end).Raised(0.4f), .. new[] { eaves - end, eaves + end, far - end, far + end }
            .Select(corner => corner with { X = corner.X * span / 2 / eaves.X, Y = 0.5f })], Layers.Wall);
    }

    public static void Chimney(this MapBuilder m, Vector3 foot, float height)
    {
        using var _ = m.At(foot);
        m.Block(default, new Vector3(2.2f, height, 2.6f), Palette.Brick, without: Faces.Top | Faces.Bottom);
        m.Mesh.With(Palette.Coping).Box(new(0, height, 0), new(2.8f, 0.6f, 3.2f));
        // The pot starts at the stack's top, inside the coping, which hides its lower end.
        m.Mesh.With(Paint.Tin(0xB9714F)).Cone(new(0, height, 0), new(0, height + 1.8f, 0), 0.7f, 0.5f, sides: 6);
    }

    private static void Front(MapBuilder m, float width, bool framed, bool door, bool flowers)
    {
        // Cutting off the fraction keeps bays at least 4.9 wide, enough for a window with
        // shutters, except on a face narrower than that, which still gets one. A width of 12 makes
        // two bays of 6.
        var bays = Math.Max(1, (int)(width / 4.9f));
        var bay = width / bays;
        for (var i = 0; i < bays; i++)
        {
            var x = (i + 0.5f) * bay - width / 2;
            // With an odd number of bays the door is in the middle; with two it is in the right
            // one.
            if (door && i == bays / 2)
                m.FrontDoor(new Vector3(x, 0, 0));
            else
                m.Window(new Vector3(x, 4.2f, 0), flowers);
            if (framed && m.IsFine)
                m.Mesh.With(Palette.Timber).Band(new(x - bay / 2, 0.5f, 0.05f), new(x - bay / 2 + 1.6f, 2.3f, 0.05f), 0.4f)
                    .Band(new(x + bay / 2, 0.5f, 0.05f), new(x + bay / 2 - 1.6f, 2.3f, 0.05f), 0.4f)
                    .Panel(new(x, 2.3f, 0.06f), bay, 0.4f);
        }
        // One post more than there are bays. Taking 0.6 off the width keeps the outer ones 0.3
        // inside the corners: a width of 12 gives -5.7, 0 and 5.7. The remainder is 0 for the
        // first and last, which are wider.
        for (var i = 0; framed && i <= bays; i++)
            m.Mesh.With(Palette.Timber)
                .Panel(new(i * (width - 0.6f) / bays - width / 2 + 0.3f, Storey / 2, 0.08f), i % bays == 0 ? 0.76f : 0.5f,
                    Storey);
    }
}
