using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;
using Ironkey.Game.Hub;
using Ironkey.Game.Modes.Survival;
using Ironkey.Online.Realtime;

namespace Ironkey.Content.Arenas;

/// <summary>Survival's part of an arena: the balloon with its course and camera, the HUD, and the seasonal dress.</summary>
internal static class SurvivalArena
{
    /// <summary>A player falls 224 before the parachute opens by itself, and then has a moment under it.</summary>
    private const float Height = 265;

    /// <summary>
    /// The course runs from so far before the middle of the map to as far beyond it, in the time there is to jump.
    /// </summary>
    private const float HalfCourse = 95;

    private const int Seats = 10;

    public static ArenaDesign Design => new(10, GameMode.Survival, Maps.FieldsOfEmber, Add)
    {
        Hints =
        [
            "The later you open your parachute, the sooner you are down",
            "Medkits and ammunition lie along the lanes",
            "You have one life: let the others wear each other down",
        ],
    };

    private static ModeManager Add(ArenaParts parts)
    {
        var pivot = parts.Root.Add("Course");
        var start = pivot.Add("Start", new Vector3(0, Height, -HalfCourse));
        var balloon = AddBalloon(parts.Root, start.Position);
        var manager = new ArenaSurvivalManager
        {
            khiCauController = balloon,
            rotateRandom = pivot,
            startPos = start,
            camKhiCau = AddCamera(parts.Root, balloon.Node),
        };
        SurvivalHud.AddTo(parts.Hud, manager, parts.Root.App.Service<GameSetup>().Touch);
        HarvestDress.AddTo(parts.Root);
        return manager;
    }

    private static KhiCauController AddBalloon(Node root, Vector3 position)
    {
        var node = root.Add("Balloon", position);
        Balloon.AddTo(node);
        var seats = node.Add("Seats");
        for (var seat = 0; seat < Seats; seat++)
            seats.Add($"Seat {seat}", Quaternion.FromEuler(0, seat * 360f / Seats, 0) * Vector3.UnitZ * Balloon.SeatRing);

        var view = node.Add(new NetView { Id = ArenaScene.HubViewId + 1 });
        view.Observed.Add(node.Add(new TransformStream()));
        return node.Add(new KhiCauController
        {
            netView = view,
            playerPos = seats,
            speed = 2 * HalfCourse / ArenaSurvivalManager.SecondsToJump,
        });
    }

    // Steep and wide, so that the ground to be jumped at is in the picture with the balloon.
    private static Node AddCamera(Node root, Node balloon) => root.Add("Balloon view", pivot =>
    {
        pivot.Shown = false;
        pivot.Add(new BalloonView(balloon));
        var camera = pivot.Add("Camera", new Vector3(40, 70, -38));
        camera.LocalEuler = new Vector3(65, -6, 0);
        camera.Add(new Camera { FieldOfView = 62, Near = 4 });
    });
}
