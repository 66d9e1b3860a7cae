using Ironkey.Content.Modelling;
using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Home;

namespace Ironkey.Content.Home;

/// <summary>
/// The home scene's seasonal dress: a picture of lanterns and paper bats, which lies over the bench and under the menus.
/// </summary>
internal static class HomeDress
{
    public static void AddTo(Node root, Node heroPos)
    {
        // The hero stays on its turntable: its place hangs as far below this peg as the dress will put it.
        var peg = root.Add("Showcase peg", heroPos.Position.Raised(-HalloweenHomeController.HeroHeight));
        heroPos.SetParent(peg);

        root.Mount(Ui.Screen("Season", order: -1, new Image().Filling().As(out var picture)));
        var camera = root.FindBelow<Camera>()!;
        peg.Add(new HalloweenHomeController
        {
            heroPos = heroPos,
            bgr = picture,
            halloweenBgr = new Snapshot(1280, 720, stage => stage.Add(new MeshRenderer(MeshBuilder.Make(Ornaments))))
            {
                Eye = camera.Node.Position,
                Angles = camera.Node.Rotation.Euler,
                FieldOfView = camera.FieldOfView,
            },
        });
    }

    private static void Ornaments(MeshBuilder m)
    {
        foreach (var (x, z, size) in new[] { (-3.2f, -1.4f, 0.85f), (3.3f, -1.2f, 1), (4.7f, -2.4f, 0.6f), (-4.4f, -2.6f, 0.5f) })
        {
            using var _ = m.At(new Vector3(x, 0, z), yaw: 180 + x * 5, scale: size);
            SeasonalModels.Lantern(m);
        }
        foreach (var (x, y) in new[] { (-2.4f, 5.5f), (2.1f, 5.9f), (2.8f, 4.5f), (-2.7f, 3.9f) })
        {
            using var _ = m.At(new Vector3(x, y, 0), roll: x * y, scale: 0.5f);
            SeasonalModels.Bat(m);
        }
    }
}
