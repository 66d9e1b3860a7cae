using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Hub;
using Ironkey.Game.Modes.Payload;
using Ironkey.Game.Modes.Tracks;
using Ironkey.Online.Realtime;

namespace Ironkey.Content.Arenas;

/// <summary>
/// Builds Payload and Payload Race: a cart for each of the map's tracks, with its target, deploy camera and gauge.
/// </summary>
public static class PayloadArena
{
    private const float PushingReach = 9;
    private const float DeployCameraHeight = 13;

    /// <summary>The name among a map's points of where a team's cart is bound for.</summary>
    public static string Target(int team) => $"Target {team}";

    /// <summary>The name of the point above which that cart's deploy camera hangs.</summary>
    public static string Lookout(int team) => $"Lookout {team}";

    public static ModeManager AddPayload(ArenaParts parts) =>
        new ArenaPayloadManager { carts = AddCarts(parts, ArenaPayloadManager.Pushers), Expolosion = Deployments.Explosion };

    public static ModeManager AddRace(ArenaParts parts) =>
        new ArenaPayloadRaceManager { carts = AddCarts(parts, 0, 1), Expolosion = Deployments.Explosion };

    private static BombCartController[] AddCarts(ArenaParts parts, params int[] teams)
    {
        BombCartController[] carts = [.. teams.Zip(parts.Layout.Tracks, (team, track) => AddCart(parts, team, track))];
        parts.Hud.With(CartHud.Describe(carts));
        return carts;
    }

    private static BombCartController AddCart(ArenaParts parts, int team, BezierManager track)
    {
        var target = parts.Mark(Target(team), parts.Layout.Points[Target(team)]);
        var camera = parts.AddDeployCamera(parts.Layout.Points[Lookout(team)].Position.Raised(DeployCameraHeight), target);
        return parts.Root.Add($"Cart {team}", cart =>
        {
            // It stops heroes but not shots: bots walk through it, and could not be hit in there.
            (cart.Layer, cart.Position) = (Layers.Barrier, track.fragments[0].pointA);
            cart.Add(new BoxCollider { Center = new Vector3(0, 2.6f, 0), Size = new Vector3(3.6f, 5.2f, 5) });
            CartModels.Build(cart.Add("Model"), team);

            cart.Add(new NetView { Id = ArenaScene.HubViewId + 1 + team }).Observed.Add(cart.Add(new TransformStream()));
            var follower = cart.Add(new CoasterfollowerAdv { seatObject = cart, fragments = track.fragments, canMove = false });
            cart.Add(new PayloadRoomManager(follower));
            cart.Add(new BombCartController
            {
                team = team,
                viewRadius = PushingReach,
                coasterfollowerAdv = follower,
                targetBomb = target,
                camDeploy = camera,
            });
        }).Get<BombCartController>();
    }
}
