/*
 * Plans and builds the room where a team spawns, in a frame centred on its floor with the doors
 * towards +z. Plan turns the room's place into spawn points and door places, while SpawnRoom
 * builds the shell and fittings. Both must be given the same place, because they share only the
 * constants here, and these are what line up doors and openings. Lamp, Panelling and ToyBoxes draw
 * in the frame SpawnRoom has opened, so they must be called while it is open.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>The room a team starts in: flat-topped, with two doors in front. A map gives it its own walls and roof.</summary>
public static class SpawnRooms
{
    /// <summary>
    /// Width and Depth are outside measures; the room inside is smaller by a wall's thickness on
    /// each side.
    /// </summary>
    public const float Width = 38;
    public const float Depth = 22;
    public const float Height = 13;

    private const float Thickness = 1.2f;
    private const float DoorOffset = 11;
    /// <summary>
    /// Centre line of the front wall, 10.4 from the middle: half the 1.2 thickness brings its outer
    /// face to Depth / 2 = 11. Side does the same for the width.
    /// </summary>
    private const float Front = (Depth - Thickness) / 2;
    private const float Side = (Width - Thickness) / 2;

    /// <summary>
    /// The size comes from SpawnDoor, so the openings keep fitting the doors placed there.
    /// </summary>
    private static readonly Doorway Door = new(DoorOffset, SpawnDoor.Width, SpawnDoor.Height);

    /// <summary>The spawn points and doors of a room at a place.</summary>
    public static TeamBase Plan(Place room) => new(
        [.. new[] { 0f, -3, 3, -6, 6 }.Select(x => room.Offset(x, 0, -6, x * 4))],
        [.. new[] { -14f, 14, -10.5f, 10.5f, 0 }.Select(x => room.Offset(x, 0, x == 0 ? 5 : -5))],
        [room.Offset(-DoorOffset, 0, Front), room.Offset(DoorOffset, 0, Front)]);

    /// <summary>Builds the room on ground that is already there.</summary>
    public static void SpawnRoom(this MapBuilder m, Place room, Paint walls)
    {
        using var _ = m.At(room);
        m.Paving(new(-Side, -Front), new(Side, Front), 0.12f, Palette.Planks.Indoors());
        m.Wall(new(-Width / 2, 0, Front), new(Width / 2, 0, Front), Height, Thickness, walls, Door with { Offset = -DoorOffset },
            Door);
        m.Wall(new(-Width / 2, 0, -Front), new(Width / 2, 0, -Front), Height, Thickness, walls);
        // The ceiling spans 12.4 to 13.1 and stops 0.1 short of the outer faces, so none of its
        // faces lies in the same plane as a wall's.
        m.Block(new Vector3(0, Height - 0.6f, 0), new Vector3(Width - 0.2f, 0.7f, Depth - 0.2f),
            Palette.Pine.Darker(0.1f).Indoors());
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Side walls run only between the inner faces of front and back, z from -9.8 to 9.8,
            // so the corners do not overlap.
            m.Wall(new(side * Side, 0, Thickness / 2 - Front), new(side * Side, 0, Front - Thickness / 2), Height, Thickness,
                walls);
            m.DoorFrame(new Vector3(side * DoorOffset, 0, Front), Door, Thickness,
                m.TeamPaint.Darker(0.15f) with { Glow = 0.3f });
            // Turned by 180 to face into the room, and 0.05 clear of the front wall's inner face.
            m.ArrowSign(new Place(side * 4, 5.2f, Front - Thickness / 2 - 0.05f, 180), m.TeamPaint, side);
            m.Banner(new Place(side * (Side - Thickness / 2), 10.2f, 0, side * -90));
            m.Bench(new Place(side * (Side - 1.8f), 0, 0, side * -90));
            Lamp(m, side * 9);
        }
        m.Banner(new Place(0, 10.2f, Front - Thickness / 2, 180));
        Panelling(m);
        ToyBoxes(m);
    }

    private static void Lamp(MapBuilder m, float x)
    {
        // The beam reaches from 11.5 to 12.5, into the ceiling at 12.4, and the shade's top at
        // 11.6 is likewise sunk into the beam.
        m.Mesh.With(Palette.Timber.Indoors()).Box(new(x, Height - 1, 0), new(1, 1, Depth - 2));
        m.Mesh.With(Palette.Brass).Cone(new(x, Height - 3, 0), new(x, Height - 1.4f, 0), 1.3f, 0.1f, sides: 8);
        m.Mesh.With(Palette.Lamplight).Dome(new(x, Height - 3, 0), -Vector3.UnitY * 0.7f, 0.8f, 8);
    }

    private static void Panelling(MapBuilder m)
    {
        var boards = (m.TeamPaint with { Pattern = Pattern.Planks, PatternTurned = true }).Indoors();
        var paper = (Paint.Patterned(0xF6EBD2, Pattern.Stripes, 0.5f) with { PatternTurned = true }).Indoors();
        m.Mesh.Around(4, wall =>
        {
            // Walls 0 and 2 are back and front, 1 and 3 the sides, so distance and width
            // alternate.
            var (distance, width) = wall % 2 == 0 ? (Front, 2 * Side) : (Side, 2 * Front);
            // Brings the panels 0.05 in front of the wall's inner face: for the back wall, 0.65 -
            // 10.4 = -9.75 against -9.8.
            using var _ = m.At(new Vector3(0, 0, Thickness / 2 + 0.05f - distance));
            // On the front wall, everything below the upper rail fits between the two doors; only
            // the top strip runs on above them.
            var below = wall == 2 ? 2 * DoorOffset - Door.Width : width;
            // Boards fill 0 to 3.2 and 10.4 to 12.4, and paper the span between. The rails at 3.3
            // and 10.4 cover the joints, and the top strip ends at the ceiling.
            m.Mesh.With(boards).Panel(new(0, 1.6f, 0), below, 3.2f).Panel(new(0, 11.4f, 0), width, 2);
            m.Mesh.With(paper).Panel(new(0, 6.8f, 0), below, 7.2f);
            m.Mesh.With(Palette.Cream.Indoors()).Box(new(0, 3.3f, 0), new(below - 0.2f, 0.35f, 0.26f))
                .Box(new(0, 10.4f, 0), new(width, 0.35f, 0.4f));
        });
        m.Ring(new Vector3(0, 0.18f, 0), 0, 3.6f, (m.TeamPaint with { Pattern = Pattern.Cloth, Gloss = 0 }).Indoors());
        m.Ring(new Vector3(0, 0.18f, 0), 3.6f, 4.2f, Palette.Cream.Indoors());
    }

    /// <summary>The toys' own boxes, stood up along the back wall.</summary>
    private static void ToyBoxes(MapBuilder m)
    {
        // Five boxes 4 wide, at x from -12 to 12, leave gaps of 2.
        for (var i = -2; i <= 2; i++)
        {
            // Half a box's depth of 1 is added to the wall's inner face, so the box's back touches
            // the wall.
            using var _ = m.At(new Vector3(i * 6, 0, Thickness / 2 + 0.5f - Front));
            m.Block(default, new Vector3(4, 7, 1), m.TeamPaint.Lighter(0.1f).Indoors(), 0.1f);
            m.Mesh.With(Palette.Cream.Indoors()).Extrude(Facades.Arch(3.2f, 4.9f), 0.1f, new(0, 0.5f, 0.5f));
            // The window lies 0.05 in front of the cream arch and is 0.6 smaller each way, which
            // leaves a cream border 0.3 wide.
            m.Mesh.With(Palette.Iron.Lighter(0.2f)).Extrude(Facades.Arch(2.6f, 4.3f), 0.1f, new(0, 0.8f, 0.55f));
            m.Mesh.With(Palette.Brass.Indoors()).Extrude(Outline.Star(5, 0.65f, 0.3f), 0.1f, new(0, 6.1f, 0.55f));
        }
    }
}
