/*
 * Builds farm structures as extensions of MapBuilder, each in a local frame that At or Between
 * opens and that closes when the method returns. What heroes and shots run into is added whether
 * or not the build is fine; IsFine only governs extra detail and the number of sides or posts.
 * Barn draws half of itself and repeats it by a half turn, with GateLeaf adding the boards beside
 * each gate. Boards is shared with the map's sheds, so that their timber matches the barn's.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas.Ember;

/// <summary>A farm's buildings, walls and fences.</summary>
internal static class Farm
{
    private static readonly Paint Sheeting = Paint.Patterned(0x7F97A0, Pattern.Corrugated, 1.5f) with { Gloss = 0.35f };

    public static Paint Boards(uint color) => Paint.Patterned(color, Pattern.Planks, 1.5f) with { PatternTurned = true };

    /// <summary>A barn that can be run through from end to end, and entered by a door in each side.</summary>
    public static void Barn(this MapBuilder m, Place place)
    {
        // The first two are half sizes, so the barn is 22 wide and 28 long between the middles of
        // its walls.
        const float x = 11, z = 14, height = 12;
        var (boards, gate, door) = (Boards(0xB87662), new Doorway(0, 10, 10), new Doorway(-5, 7, 8));
        using var _ = m.At(place);
        m.Paving(new(-x, -z), new(x, z), 0.1f, Palette.Straw.Darker(0.15f).Indoors());
        // The walls are 1 thick about their lines, so one more on the span and on the length
        // brings the gables flush with their outer faces.
        m.Roof(new Vector3(0, height, 0), 2 * x + 1, 2 * z + 1, 9, Sheeting, boards);
        // Leaves out all but the bottom face, as this ceiling is seen from inside only.
        m.Mesh.With(Palette.Planks.Darker(0.3f).Indoors())
            .Box(new(0, height - 0.1f, 0), new(2 * x, 0.2f, 2 * z), without: ~Faces.Bottom);
        m.Mesh.With(Palette.Cream).Box(new(0, height + 10, 0), new(3, 3, 3), without: Faces.Top | Faces.Bottom);
        m.Mesh.With(boards).Pyramid(new(0, height + 12.6f, 0), new(4.4f, 2.4f, 4.4f));
        m.Mesh.Around(2, _ =>
        {
            m.Wall(new(-x, 0, z), new(x, 0, z), height, 1, boards, gate);
            // The door lies at z -5 in this wall, and the half turn puts the other one at z 5, so
            // the two don't face each other.
            m.Wall(new(x, 0, -z), new(x, 0, z), height, 1, boards, door);
            m.Mesh.With(Palette.Cream).Box(new(x, height / 2, z), new(1.4f, height, 1.4f), without: Faces.Top | Faces.Bottom)
                .Box(new(-x, height / 2, z), new(1.4f, height, 1.4f), without: Faces.Top | Faces.Bottom)
                .Panel(new(0, 10.4f, z + 0.58f), 2 * x, 0.8f).Mirrored(() => GateLeaf(m.Mesh, z + 0.58f));
            // Turned bales are 4.6 long in z, so the lower two fill 3.7 to 8.3 and 8.4 to 13. The
            // third rests on both at y 2.4, the height of a bale.
            m.HayBale(new Place(8.6f, 0, 6, 90));
            m.HayBale(new Place(8.6f, 2.4f, 7.5f, 90));
            m.HayBale(new Place(8.6f, 0, 10.7f, 90));
            // Leaves this turn only, so the walls and bales of the second turn are still built.
            if (!m.IsFine)
                return;
            m.DoorFrame(new Place(x, 0, door.Offset, 90), door, 1, Palette.Cream);
            m.Window(new Place(x + 0.5f, 6, 7, 90));
            m.Mesh.With(Palette.Timber.Indoors()).Box(new(0, height - 0.8f, 6), new(2 * x - 1, 1, 1));
            m.Mesh.With(Palette.Lamplight).Sphere(new(0, height - 2, 6), 0.6f, 6);
        });
    }

    public static void Silo(this MapBuilder m, Vector3 foot, float height)
    {
        using var _ = m.At(foot);
        var sides = m.IsFine ? 14 : 9;
        m.Mesh.With(Paint.Patterned(0xD9D4C4, Pattern.MetalPlate) with { Gloss = 0.4f })
            .Lathe([new(5.5f, 0), new(5.5f, height)], sides);
        m.Mesh.With(Paint.Tin(0xB87662)).Lathe([new(6.1f, height - 0.3f), new(4.2f, height + 3), new(0, height + 5)], sides)
            .Lathe([new(5.65f, height * 0.55f), new(5.65f, height * 0.55f + 2)], sides);
        // The test of IsFine inside the condition leaves a lean silo without rungs. For a height
        // of 10 they lie at 1.5, 3 and so on up to 9, just outside the band's radius of 5.65.
        for (var y = 1.5f; m.IsFine && y < height; y += 1.5f)
            m.Mesh.With(Palette.Iron).Panel(new(0, y, -5.8f), -1.8f, 0.2f).Panel(new(0, y, 5.8f), 1.8f, 0.2f);
        m.CollideRound(default, 5.6f, height);
        // A cone over the cylinder follows the roof up to its tip, so nobody can stand inside it.
        m.CollideRound(new(0, height, 0), 5.6f, 5, 0.5f);
    }

    public static void DryWall(this MapBuilder m, Vector3 from, Vector3 to, float height)
    {
        using var _ = m.Between(from, to, out var length);
        m.Block(default, new Vector3(1.6f, height, length), Paint.Patterned(0xC4B8A2, Pattern.Cobbles, 1.3f),
            without: Faces.Bottom);
        // The coping overhangs by 0.2 on either side and is drawn only; the block below does the
        // stopping.
        if (m.IsFine)
            m.Mesh.With(Palette.Stone with { PatternScale = 0.8f }).Box(new(0, height, 0), new(2, 0.6f, length + 0.3f), 0.2f);
    }

    /// <summary>Posts and two rails. They stop heroes, but not shots.</summary>
    public static void RailFence(this MapBuilder m, Vector3 from, Vector3 to)
    {
        using var _ = m.Between(from, to, out var length);
        m.Collide(new(0, 1.3f, 0), new(0.4f, 2.6f, length), Layers.Barrier);
        m.Mesh.With(Palette.Cream).Box(new(0, 2.2f, 0), new(0.25f, 0.5f, length)).Box(new(0, 1.1f, 0), new(0.25f, 0.5f, length));
        // Counts by two when lean, which leaves the ends and the middle. Between puts the origin
        // halfway, so a fence 20 long has posts at -10, -5, 0, 5 and 10.
        for (var post = 0; post <= 4; post += m.IsFine ? 1 : 2)
            m.Mesh.Box(new(0, 1.45f, (post / 4f - 0.5f) * length), new(0.55f, 2.9f, 0.55f), without: Faces.Bottom);
    }

    /// <summary>
    /// Draws one leaf from x 5.3 outwards, just clear of the gate's half width of 5, as if folded
    /// back against the wall. It sets no paint and so keeps the caller's, and the caller mirrors it
    /// for the other leaf.
    /// </summary>
    private static void GateLeaf(MeshBuilder mesh, float z) => mesh
        .Band(new(5.3f, 0.3f, z), new(9.6f, 9.8f, z), 0.6f).Band(new(9.6f, 0.3f, z), new(5.3f, 9.8f, z), 0.6f)
        .Panel(new(5.3f, 5, z), 0.7f, 10).Panel(new(7.6f, 0.4f, z), 5.2f, 0.8f);
}
