/*
 * Builds small scenes, has the studio photograph them, and checks pixels of the photo or the
 * window's counts of triangles and card objects. Each test fills the app's active scene, takes a
 * photo at a given level and reads it back by pixel, or by world point through the camera. The
 * camera starts at the origin looking along +Z, so what lies at positive Z is in view until a test
 * moves it.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Lab.Pictures;

namespace Ironkey.Desktop.Tests.Drawing;

/// <summary>
/// xUnit runs the tests of one collection one after another, so no other test of this collection
/// draws at the same time.
/// </summary>
[Collection(WindowTests.Collection)]
public sealed class DrawingTests : IDisposable
{
    private const int Size = 96;

    /// <summary>
    /// The glow of 1 lets the cube show its material's team colour unshaded, which is why tests can
    /// compare pixels with Red and Green exactly.
    /// </summary>
    private static readonly Mesh Cube = MeshBuilder.Make(m => m.With(Paint.TeamTin with { Glow = 1 }).Box(default, Vector3.One));
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    private readonly Studio studio = new();
    private readonly App app = new();
    private readonly Camera camera;

    public DrawingTests() => camera = Root.Add("Camera").Add(new Camera { Background = Color.Black });

    private Node Root => app.Scenes.Active.Root;

    public void Dispose()
    {
        app.Dispose();
        studio.Dispose();
    }

    [Fact]
    public void ArmsAreDrawnOverAWallThatIsNearerAndFollowTheirBones()
    {
        camera.OverlayMask = new Layer(1);
        AddCube(new Vector3(0, 0, 2), Green).LocalScale = new Vector3(9, 9, 1);
        var arms = Root.Add("Arms", new Vector3(0, 0, 6));
        var bone = arms.Add("Bone");
        arms.Layer = new Layer(1);
        arms.Add(new SkinnedMeshRenderer(Cube, new Material { TeamColor = Red })).Bind([bone]);
        // Moved after Bind, so the cube must follow its bone to x 2. Red then shows 32 pixels
        // right of the middle, while the middle shows the wall, and the wall at z 2 does not hide
        // the arms at z 6.
        bone.LocalPosition = new Vector3(2, 0, 0);

        for (var level = 0; level <= 2; level++)
        {
            var photo = studio.Take(app, Size, Size, level);
            Assert.Equal((Red, Green), (photo[Size / 2 + 32, Size / 2], photo[Size / 2, Size / 2]));
        }
    }

    [Fact]
    public void ShadowsAreBlueAndMoveWithWhatCastsThem()
    {
        AddSunlitFloor();
        var caster = AddCube(default, Red);
        caster.LocalScale = new Vector3(4, 1, 4);
        caster.Add(new BlobShadow(2) { Ground = LayerMask.All });
        Root.Add("Floor", new Vector3(0, -1, 0)).Add(new Engine.Physics.BoxCollider { Size = new Vector3(40, 2, 40) });
        camera.Node.Position = new Vector3(0, 8, -14);
        camera.Node.LookAt(Vector3.Zero);

        foreach (var (level, x) in new[] { (0, 4), (0, -4), (1, 4), (1, -4), (2, 4), (2, -4) })
        {
            caster.Position = new Vector3(x, 5, 0);
            var photo = studio.Take(app, Size, Size, level);
            // With the sun almost overhead the shadow lies under the caster. The caster is 4 wide,
            // so at x 4 it shades 2 to 6, and the mirrored point at -4 stays sunlit for
            // comparison.
            var (shaded, sunlit) = (At(photo, new Vector3(x, 0, 0)), At(photo, new Vector3(-x, 0, 0)));
            Assert.True(shaded.R < sunlit.R * 0.8f && shaded.B / shaded.R > sunlit.B / sunlit.R,
                $"Level {level}: {shaded} in {sunlit}");
        }
    }

    [Fact]
    public void TheSceneryKeepsItsShadowWhileSomethingComesMovingAndGoes()
    {
        AddSunlitFloor();
        var pillar = AddCube(new Vector3(-5, 5, 0), Green);
        pillar.Get<MeshRenderer>().IsStatic = true;
        pillar.LocalScale = new Vector3(3, 1, 3);
        camera.Node.Position = new Vector3(0, 8, -14);
        camera.Node.LookAt(Vector3.Zero);

        Node? visitor = null;
        foreach (var step in new[] { "still", "moving", "gone" })
        {
            if (step == "moving")
                (visitor = AddCube(new Vector3(5, 5, 0), Red)).LocalScale = new Vector3(3, 1, 3);
            else
                visitor?.Destroy();
            app.Step();
            var photo = studio.Take(app, Size, Size, 1);
            // The shadows cover x -6.5 to -3.5 and 3.5 to 6.5, so the origin between them gives
            // the sunlit measure in each step.
            var (wall, open, visited) = (At(photo, new(-5, 0, 0)), At(photo, default), At(photo, new(5, 0, 0)));
            Assert.True(wall.R < open.R * 0.8f, $"{step}: the pillar's shadow {wall} on {open}");
            var shaded = visited.R < open.R * 0.8f;
            Assert.True(step == "moving" ? shaded : visited.R > open.R * 0.95f, $"{step}: {visited} on {open}");
        }
    }

    [Fact]
    public void SeeThroughThingsBlendFromBackToFrontAndWhatIsOutOfSightIsNotSent()
    {
        AddCube(new Vector3(0, 0, 4), Red, opacity: 0.75f);
        AddCube(new Vector3(0, 0, 8), Green, opacity: 0.75f);
        var middle = studio.Take(app, Size, Size, 0)[Size / 2, Size / 2];
        // The nearer cube was added first, so drawing in the order of adding would fail. From back
        // to front over black, green gives 0.75 and red then covers three quarters of it: red
        // 0.75, green 0.75 * 0.25 = 0.19.
        Assert.InRange(middle.R, 0.7f, 0.9f);
        Assert.InRange(middle.G, 0.15f, 0.25f);

        var sent = studio.Window.Scene.Triangles;
        // None of these may add triangles: one is behind the camera, one far off to the side, and
        // one straight ahead at 90, past the distance of 50 from which it has no mesh.
        AddCube(new Vector3(0, 0, -4), Red);
        AddCube(new Vector3(30, 0, 4), Red);
        AddCube(new Vector3(0, 0, 90), Red).Get<MeshRenderer>().Distant = [new DistantMesh(50, null)];
        studio.Take(app, Size, Size, 0);
        Assert.Equal(sent, studio.Window.Scene.Triangles);
    }

    [Fact]
    public void TheSkyIsPaintedAllTheWayFromTheHorizonUp()
    {
        var air = Atmosphere.Day with { CloudCover = 0, SunBearing = 180 };
        Root.Add(new Lighting(air));
        (camera.Background, camera.FieldOfView) = (null, 64);
        // Tilted up by half the field of view, so the photo reaches from the horizon at its bottom
        // edge to 64 degrees up.
        camera.Node.LookAt(new Vector3(0, MathF.Tan(float.DegreesToRadians(32)), 1));

        var photo = studio.Take(app, Size, Size, 0);
        // Photo rows count down from the top, so the first sample is pixel 95 at the horizon and
        // the twelfth is pixel 7.
        var column = Enumerable.Range(0, Size / 8).Select(row => photo[Size / 2, Size - 1 - row * 8]).ToArray();
        Assert.All(column, color => Assert.InRange(color.B, air.Zenith.B - 0.05f, air.Horizon.B + 0.05f));
        Assert.True(column[^1].R < column[0].R - 0.2f, $"From {column[0]} up to {column[^1]}");
    }

    [Fact]
    public void ASceneWithNoLightOfItsOwnHasThePlainHorizonInPlaceOfASky()
    {
        (camera.Background, camera.FieldOfView) = (null, 64);
        camera.Node.LookAt(new Vector3(0, 1, 1));

        var photo = studio.Take(app, Size, Size, 0);
        Assert.All([photo[Size / 2, 2], photo[Size / 2, Size - 2]],
            color => Assert.Equal(Atmosphere.Day.Horizon.Packed, color.Packed));
    }

    [Fact]
    public void ASnapshotFramesItsSubjectUprightOnAClearGround()
    {
        // The totem stands far from the origin, so it shows only if the snapshot finds its
        // subject. It is 2 wide and 4 high, red on green, which leaves the left edge clear.
        var totem = MeshBuilder.Make(m => m
            .With(Paint.Glowing(0xFF0000)).Box(new(50, 21, 0), new(2)).With(Paint.Glowing(0x00FF00)).Box(new(50, 19, 0), new(2)));
        var photo = studio.Take(new Snapshot(Size, Size, node => node.Add(new MeshRenderer(totem))) { Angles = default });
        Assert.Equal((Red, Green, Color.Clear), (photo[Size / 2, 12], photo[Size / 2, Size - 12], photo[8, Size / 2]));
    }

    [Fact]
    public void TheWindowCountsWhatItHoldsOnTheCardAndGivesBackAMeshThatIsNoLongerDrawn()
    {
        var cube = AddCube(new Vector3(0, 0, 4), Red);
        studio.Take(app, Size, Size);
        var held = studio.Window.CountObjects();

        cube.Destroy();
        for (var picture = 0; picture < 2; picture++)
        {
            app.Step(frames: 1801);
            studio.Take(app, Size, Size);
        }

        // Its vertex array and its two buffers.
        Assert.Equal(held - 3, studio.Window.CountObjects());
    }

    [Fact]
    public void WhatOnlyAReplacedSceneDrewIsGivenBackOnceTheNextHasBeenDrawn()
    {
        app.Library.Add(new SceneRecipe("Empty room", root => root.Add("Camera").Add(new Camera { Background = Color.Black })));
        AddCube(new Vector3(0, 0, 4), Red);
        studio.Window.Show(app);
        var held = studio.Window.CountObjects();

        app.Scenes.Load("Empty room");
        app.Step();
        studio.Window.Show(app);

        // The cube's vertex array and its two buffers, long before they would go for not being drawn.
        Assert.Equal(held - 3, studio.Window.CountObjects());
    }

    [Fact]
    public void APictureDevelopsOneLargeSceneAndLeavesTheNextBlankUntilThePictureAfter()
    {
        const int Large = 512;
        Snapshot Scene() => new(Large, Large, node => node.Add(new MeshRenderer(Cube)));
        var (first, second, portrait) = (Scene(), Scene(), new Snapshot(Size, Size, node => node.Add(new MeshRenderer(Cube))));
        var pictures = studio.Window.Scene.Pictures;

        studio.Take(app, Size, Size);
        // No snapshot was asked for before the photo, so it is Get that develops them, and the
        // order of the calls matters: the first large one uses up the allowance until the next
        // photo, the second comes back blank and 1 wide, and the small portrait is still
        // developed.
        Assert.Equal((Large, 1, Size), (pictures.Get(first).Width, pictures.Get(second).Width, pictures.Get(portrait).Width));

        studio.Take(app, Size, Size);
        Assert.Equal((Large, Large), (pictures.Get(first).Width, pictures.Get(second).Width));
    }

    private void AddSunlitFloor()
    {
        Root.Add(new Lighting(Atmosphere.Day with { SunHeight = 89 }));
        var floor = MeshBuilder.Make(m => m.With(Paint.Matt(0xC0C0C0)).Box(new(0, -1, 0), new(40, 2, 40)));
        Root.Add(new MeshRenderer(floor) { IsStatic = true });
    }

    private Node AddCube(Vector3 place, Color color, float opacity = 1) =>
        Root.Add("Cube", place).Add(new MeshRenderer(Cube, new Material { TeamColor = color, Tint = Color.White.Faded(opacity) }))
            .Node;

    /// <summary>
    /// Projects through the camera as it stands now, so call it before the camera moves on from
    /// where the photo was taken.
    /// </summary>
    private Color At(Photo photo, Vector3 point) => photo[(int)camera.WorldToScreen(point).X, (int)camera.WorldToScreen(point).Y];
}
