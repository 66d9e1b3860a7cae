/*
 * Builds one castle on the -z side of the map: its outer walls and gate, then the keep and
 * barracks inside. Walls and Courtyard run within BothHalves, so the coordinates describe a single
 * castle and the other comes from the same calls. Courtyard hands over to BuildKeep and
 * BuildBarracks, which each open a scope at their own Place and measure from its centre until they
 * return. The pieces meet only because their numbers agree, so a change to Front, Side or Rampart
 * has to be checked against the literal positions too.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

internal static partial class TwinkeepMap
{
    /// <summary>
    /// The z of the front wall's middle, not of its face: with a depth of 8 the wall runs from -56
    /// to -48.
    /// </summary>
    private const float Front = -52;
    private const float Side = 39;
    private const float WallDepth = 8;

    private static void Walls(MapBuilder m)
    {
        // The side of the wall that looks to the middle of the map, at z -48. The drawbridge and
        // the ruler both end there.
        const float Face = Front + WallDepth / 2;
        m.Archway(new Vector3(0, 0, Front), new Vector3(16, Rampart, WallDepth), 11, 8.8f, Blocks.Beech with { Glow = 0.25f });
        // The parapet is left open from x -33 to -22, because the ruler from the book pile lands
        // on the rampart at x -28. Closing the gap would bar that way in.
        m.Battlements(new(-35, Rampart, Face - 0.8f), new(-33, Rampart, Face - 0.8f));
        m.Battlements(new(-22, Rampart, Face - 0.8f), new(35, Rampart, Face - 0.8f));
        m.Mesh.Mirrored(side =>
        {
            m.Blockwork(new(8, 0, Front), new(Side - 5, 0, Front), Rampart, WallDepth);
            m.Turret(new(Side, 0, Front), 6, 20);
            m.Turret(new(10.5f, 0, Face + 2.6f), 3.2f, 17);
            // Only here does the side enter a position, so the two banners need not hang equally
            // far from the gate.
            m.Banner(new Place(22 + side, 8.8f, Face), 1.1f);
            m.Blockwork(new(Side, 0, Front - 5), new(Side, 0, -68), Rampart, 4);
            // The postern is 14 wide and turned by 90 degrees, so it fills z -68 to -82, just
            // where the wall before it ends and the one after it begins. Moving it means moving
            // both ends.
            m.Archway(new Place(Side, 0, -75, 90), new Vector3(14, Rampart + 2, 5), 9, 9.4f, m.TeamWood());
            m.Gable(new Place(Side, Rampart + 2, -75, 90), new Vector3(14, 4.5f, 5), Blocks.Mustard);
            m.Blockwork(new(Side, 0, -82), new(Side, 0, -HalfLength), Rampart, 4);
            m.Battlements(new(Side + 1.2f, Rampart, -59), new(Side + 1.2f, Rampart, -67));
            m.Battlements(new(Side + 1.2f, Rampart, -84), new(Side + 1.2f, Rampart, -104));
            m.Turret(new(Side + 1, 0, -109), 4, 20);
        });

        // The gate's sign spans the rampart, on the two turrets.
        m.Gable(new Vector3(0, 15.6f, Face + 2.6f), new Vector3(16, 5.5f, 2.6f), m.TeamWood());
        // At a depth of 3 against the gable's 2.6, the star stands out by 0.2 on both faces and so
        // shows from inside and outside.
        m.Mesh.With(Blocks.Mustard with { Glow = 0.4f }).Extrude(Outline.Star(5, 1.9f, 0.85f), 3, new(0, 17.7f, Face + 2.6f));
        // Seven wide about z -59.5, the flight spans -63 to -56 and lies flush against the back of
        // the front wall. It is outside the mirrored block, so a castle has one flight, on the
        // keep's side.
        m.Stairs(new(-9, 0, -59.5f), new(-27, Rampart, -59.5f), 7, Blocks.Cream, Blocks.Sage);
        m.Mesh.With(Blocks.Mustard).Extrude(Outline.Star(5, 2.2f, 1), 0.3f, new(-22.5f, 3.6f, -63));
        // A landing at rampart height from the head of the stairs to the side wall, whose inner
        // face is at x -37. It stops 0.1 short of that face.
        m.Blockwork(new(-27, 0, -59.5f), new(-36.9f, 0, -59.5f), Rampart, 7);
    }

    private static void Courtyard(MapBuilder m)
    {
        BuildKeep(m);
        BuildBarracks(m);

        // Screens the barracks' door from the gate.
        m.Blockwork(new(-0.5f, 0, -76), new(10.5f, 0, -76), 6.8f, 3);
        m.Gable(new Vector3(5, 6.8f, -76), new Vector3(8, 3.5f, 3), Blocks.Sage);

        m.LetterBlock(new(25, 0, -59.2f, 4), 'A');
        m.LetterBlock(new(31, 0, -60, -14), 'N', 4);
        m.LetterBlock(new(25.4f, 5, -58.8f, 20), 'T', 3.6f);
        m.Drum(new(20, 0, -73));
        m.Domino(new(-26, 0, -73, 8), 2, 4);
        m.Bunting(new(-11, 21, -86), new(-10.5f, 16.5f, -48));
        m.Bunting(new(0, 17, -90), new(Side - 4, 19, Front - 3));
        m.Bunting(new(-31, 21, -86), new(2 - Side, 19, Front - 4));
    }

    /// <summary>A hall open on three sides, where the briefcase is kept, under the castle's tallest tower.</summary>
    private static void BuildKeep(MapBuilder m)
    {
        const float Half = 11, Hall = 12;
        // Everything below is measured from the keep's centre, and the scope lasts until the
        // method returns.
        using var _ = m.At(Keep);
        var lit = Blocks.Beech.Lighter(0.25f) with { Glow = 0.4f };
        m.Paving(new(-Half), new(Half), 0.08f, Paint.Patterned(0xEEDFC4, Pattern.Checks, 1.4f).Indoors());
        m.Mesh.Around(4, face =>
        {
            m.Block(new Vector3(Half - 2, 0, Half - 2), new Vector3(4.4f, Hall, 4.4f), m.TeamWood() with { Glow = 0.3f }, 0.25f);
            m.Archway(new Vector3(0, 0, Half - 2), new Vector3(14, Hall, 2), 11.6f, 10.4f, lit);
            m.Battlements(new(4 - Half, Hall + 2, Half - 0.6f), new(Half - 4, Hall + 2, Half - 0.6f));
            m.Turret(new(Half - 1.5f, Hall + 2, Half - 1.5f), 2.4f, 8, flag: false);
            // Each wall runs from x -7 to 3 and not to 7. The next quarter turn fills the corner
            // from 3 to 7, so the four interlock like a pinwheel without overlapping. They rise
            // from the roof at 14 to the slab at 34.
            m.Blockwork(new(-7, Hall + 2, 5), new(3, Hall + 2, 5), 20, 4);
            m.Banner(new Place(0, Hall + 18, 7), 1.6f);
            m.Battlements(new(-7.5f, Hall + 24, 7.7f), new(5, Hall + 24, 7.7f));
        });
        // The loop above makes four equal arches. This wall closes the one at -z, which leaves
        // three ways in, and the banner hangs 0.1 in front of its inner face.
        m.Blockwork(new(-6.5f, 0, -Half + 1), new(6.5f, 0, -Half + 1), Hall, 1.6f);
        m.Banner(new Vector3(0, 9.8f, 1.9f - Half), 1.2f);
        m.Block(new Vector3(0, Hall, 0), new Vector3(2 * Half + 1.5f, 2, 2 * Half + 1.5f), Blocks.Mustard with { Glow = 0.3f },
            0.25f);
        m.Block(new Vector3(0, Hall + 22, 0), new Vector3(17, 2, 17), Blocks.Sage, 0.25f);
        m.Turret(new(0, Hall + 24, 0), 5, 10);
        // The bulge points down, so the dome hangs from the ceiling with its open side hidden
        // against it.
        m.Mesh.With(Palette.Lamplight).Dome(new(0, Hall, 0), -Vector3.UnitY, 1.6f, 10);
    }

    private static void BuildBarracks(MapBuilder m)
    {
        const float Top = SpawnRooms.Height, Face = SpawnRooms.Depth / 2;
        // The room is given its place directly, so it is built before the scope opens. The
        // trimmings after it are relative to that place.
        m.SpawnRoom(Barracks, Blocks.Cream);
        using var _ = m.At(Barracks);
        m.Blockwork(new(-19, Top, Face - 1.6f), new(19, Top, Face - 1.6f), 3, 4);
        m.Gable(new Vector3(0, Top + 3, Face - 1.6f), new Vector3(14, 6, 4), Blocks.Sage);
        m.Mesh.Mirrored(() =>
        {
            // Starts at x 8.6 to stay clear of the gable, which is 14 wide and so ends at 7.
            m.Battlements(new(8.6f, Top + 3, Face - 0.6f), new(17.5f, Top + 3, Face - 0.6f));
            m.Column(new(17.6f, 0, Face), 1.4f, Top, Blocks.Mustard);
            m.Blockwork(new(19, 0, -Face), new(19, 0, Face), Top, 0.8f);
            m.Turret(new(10, Top, -3), 4.5f, 9, flag: false);
        });
        // Covers only the middle of the front, from x -6 to 6, and leaves the stretches out to the
        // columns open. Its outer face is at Face + 0.4, where the banner hangs.
        m.Blockwork(new(-6, 0, Face), new(6, 0, Face), Top, 0.8f);
        m.Banner(new Vector3(0, 11.5f, Face + 0.4f), 1.3f);
    }
}
