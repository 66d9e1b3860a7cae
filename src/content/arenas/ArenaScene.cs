/*
 * Assembles the objects that an arena needs whatever its mode, and wires them into one
 * ArenaManager on the hub. ArenaDesign.Recipe calls Build with the scene's root. Build makes the
 * HUD first, lets the design's AddMode add its own objects and widgets through ArenaParts, and
 * then gives the manager the mode, cameras, spawn points and sounds. The private methods each
 * build one branch under the root and return what the manager has to hold, except for the kill
 * volumes, which work by themselves.
 */
using Ironkey.Content.Heroes;
using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Physics;
using Ironkey.Engine.Sound;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Core.Cameras;
using Ironkey.Game.Hud.Chat;
using Ironkey.Game.Hub;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Online.Realtime;

namespace Ironkey.Content.Arenas;

/// <summary>
/// Builds what every arena has: the hub, the HUD, cameras, spawn rooms and waypoints. The scenery is a scene of its own.
/// </summary>
public static class ArenaScene
{
    /// <summary>A mode's own views take the ids after this one.</summary>
    public const int HubViewId = 1;

    /// <summary>
    /// Needs a GameSetup among the app's services, which GameSetup.Start adds before it loads a
    /// scene. Arrays made from the layout's teams keep their order, so index 0 means the same team
    /// in the spawns, the homes and the colours, where it is red.
    /// </summary>
    public static void Build(Node root, ArenaDesign design)
    {
        var layout = design.Map.Layout;
        var hub = root.Add("Hub");
        var hud = Hud.Build(root, root.App.Service<GameSetup>().Touch);
        var parts = new ArenaParts(root, layout, hud.ModeArea);
        var rig = AddOrbitRig(root);
        // The mode comes after the HUD, whose mode area it fills, and before the ArenaManager,
        // which takes it.
        var mode = root.Add("Mode").Add(design.AddMode(parts));

        hub.Add(new SetPhysicsLayersMatrix());
        hub.Add(new MatchProperties());
        hub.Add(new TimeCounter());
        hub.Add(new ArenaRoomManager());
        // The RPC functions and the chat share this view. Modes count on from its id: Capture The
        // Flag gives its briefcases 2 and 3.
        var view = hub.Add(new NetView { Id = HubViewId });
        hub.Add(new ArenaRPC_Functions { netView = view });
        hud.ModeArea.With(ChatBox.ForArena(hub.Add(new ChatManager { netView = view }), hud.Gui.isMobile));
        var arena = hub.Add(new ArenaManager
        {
            gameMode = design.Mode,
            mode = mode,
            mapAsset = GameBundles.NameOf(design.Map),
            heroes = [.. HeroDesigns.All.Select(hero => hero.Template)],
            tranformTeams = [.. layout.Teams.Select(team => parts.Group("Player spawns", team.PlayerSpawns))],
            trasformAITeams = [.. layout.Teams.Select(team => parts.Group("Bot spawns", team.BotSpawns))],
            pathPoint = parts.Group("Waypoints", design.Waypoints.Select(point => new Place(point))),
            homeConrtollers = [.. layout.Teams.Select((team, number) => AddHome(root, team, number))],

            gUIController = hud.Gui,
            textDamageManager = hud.TextDamageManager,
            loadingPanel = hud.LoadingPanel,
            loadingBar = hud.LoadingBar,
            confirmQuitGamePanel = hud.ConfirmQuitGamePanel,
            timeAnimator = hud.TimeAnimator,
            teamColors = [Theme.Red, Theme.Blue],

            camFPS = AddFirstPersonCamera(root),
            freeLookRig = rig,
            camFree = rig.cameraC.Children[0],
            cams = AddFixedCameras(parts),

            audioListener = root.Add("Listener", node => node.Add(new SoundListener())),
            audioSource = hub.Add(new SoundSource { Clip = Sounds.ArenaMusic, Loop = true, Spatial = false }),
            audioClips = [Sounds.EndOfMatch, Sounds.TenSecondsLeft, Sounds.FiveSecondsLeft, Sounds.BattleStart],
            victory = Sounds.Victory,
            lose = Sounds.Defeat,
        });
        // A design without hints leaves the manager's own in place.
        arena.hints = design.Hints ?? arena.hints;
        AddKillVolumes(root, layout);
    }

    private static Node AddFirstPersonCamera(Node root) => root.Add("First-person camera", node =>
    {
        node.Shown = false;
        // The main pass draws all layers but the first-person one, and the overlay pass draws that
        // layer alone.
        node.Add(new Camera { FieldOfView = 68, Mask = ~(LayerMask)Layers.FirstPerson, OverlayMask = Layers.FirstPerson });
    });

    /// <summary>
    /// Builds a chain in which each node has one job: the rig holds the controller, Pitch tilts by
    /// 16 degrees, Seat sits 12 units back and 1.4 up, and Slide carries the camera. Build takes
    /// the camera as Slide's first child, so nothing may be added to Slide before it.
    /// </summary>
    private static CameraController AddOrbitRig(Node root)
    {
        var rig = root.Add("Orbit rig", node => node.Shown = false);
        var pitch = rig.Add("Pitch", node => node.LocalEuler = new(16, 0, 0));
        var seat = pitch.Add("Seat", new Vector3(0, 1.4f, -12));
        var slide = seat.Add("Slide");
        slide.Add("Third-person camera").Add(new Camera());
        return rig.Add(new CameraController
        {
            speed = 12,
            cameraH = pitch,
            cameraChild = seat,
            cameraC = slide,
            layerMask = Layers.Scenery
        });
    }

    private static Node AddFixedCameras(ArenaParts parts)
    {
        var cameras = parts.Group("Fixed cameras", parts.Layout.Cameras);
        foreach (var camera in cameras.Children)
        {
            camera.Add("Offset").Add(new Camera());
            // Just the first camera starts shown, so the scene opens with one fixed view.
            camera.Shown = camera == cameras.Children[0];
        }
        return cameras;
    }

    /// <summary>
    /// Puts the waiting music at the team's first player spawn, so a team needs at least one. The
    /// number is the team's index in the layout, and the doors get it too.
    /// </summary>
    private static HomeConrtoller AddHome(Node root, TeamBase team, int number)
    {
        var home = root.Add($"Home {number}");
        var music = home.Add("Waiting music", team.PlayerSpawns[0].Position);
        music.Add(new SoundSource { Clip = Sounds.WaitingMusic, Loop = true, PlayOnEnable = true, Range = 45 });
        return home.Add(new HomeConrtoller
        {
            animator = [.. team.Doors.Select(door => SpawnDoor.Add(home, door, number))],
            music = music
        });
    }

    private static void AddKillVolumes(Node root, MapLayout layout)
    {
        foreach (var volume in layout.KillVolumes)
        {
            var node = root.Add("Kill volume", volume.Center);
            node.Layer = Layers.Zone;
            // As a trigger it blocks nobody; it only reports what enters to the CheckDeath beside
            // it.
            node.Add(new BoxCollider { IsTrigger = true, Size = volume.Size });
            node.Add(new CheckDeath());
        }
    }
}
