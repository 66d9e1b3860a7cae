/*
 * Photographs the cart of both cart modes, on pieces of its track and in a staged match. Sheet
 * enters the arena by its choice, 3 or 9, and passes on the last cart of the CartManager;
 * OnTheRails and Match then move that cart by hand and yield pictures as they go. They run while
 * Sheet's table is open, because the spread there drains them.
 */
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Hud;
using Ironkey.Game.Modes.Payload;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Pictures;

/// <summary>Both cart modes: a cart on each piece of its track, and a match with its HUD, deployment and explosion.</summary>
public sealed class PayloadSheets : ISheets
{
    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
    [
        ("mode-payload-cart", () => Sheet(studio, choice: 3, columns: 4, OnTheRails)),
        ("mode-payload-match", () => Sheet(studio, choice: 3, columns: 2, Match)),
        ("mode-race-cart", () => Sheet(studio, choice: 9, columns: 4, OnTheRails)),
        ("mode-race-match", () => Sheet(studio, choice: 9, columns: 2, Match)),
    ];

    private static Photo Sheet(Studio studio, int choice, int columns, Func<Studio, Client, BombCartController,
        IEnumerable<Photo>> take)
    {
        using var table = new Table();
        var player = table.EnterArena(GameScenes.Arena(choice), bots: true, new Seat(HeroClass.Scout, Team: 1))[0];
        table.Run(3);
        var sheet = Photo.Sheet(columns, [.. take(studio, player, ((CartManager)player.Arena.mode).carts[^1])]);
        foreach (var error in table.Errors)
            studio.Log.Error(error);
        return sheet;
    }

    private static IEnumerable<Photo> OnTheRails(Studio studio, Client player, BombCartController cart)
    {
        player.Arena.Hud.Node.Shown = false;
        // Twelve pieces give three rows of four, with the cart set on each at 0.4.
        foreach (var fragment in cart.coasterfollowerAdv.fragments.TakeLast(12))
        {
            (cart.Node.Position, cart.Node.Rotation) = (fragment.PositionAt(0.4f), fragment.RotationAt(0.4f));
            // The eye is given in the cart's own space, so each picture sees the same side of it
            // however the track turns.
            yield return studio.Take(player.App, cart.Node.ToWorld(new Vector3(4.5f, 4.5f, 9)), cart.Node.Position.Raised(2.6f),
                480, 360);
        }
    }

    private static IEnumerable<Photo> Match(Studio studio, Client player, BombCartController cart)
    {
        var table = player.Table;
        table.StartBattle();
        // The pilot plays for nine seconds to get the match under way. It is taken off before the
        // hero is placed, or it could walk him out of the picture.
        player.Pilot = new Pilot(player.App);
        table.Run(9);
        player.Pilot = null;
        player.Hero.Node.Position = cart.Node.ToWorld(new Vector3(3, 2, -13));
        player.Hero.characterMovement.SetLook(cart.Node.Rotation.Euler.Y, 0);
        table.Run(1);
        yield return studio.Take(player.App, 960, 540);

        // Half a unit inside the deploy distance: with a distance of 4 the cart lands at z -3.5
        // from the target.
        cart.Node.Position = cart.targetBomb.ToWorld(new Vector3(0, 0, 0.5f - ((CartManager)player.Arena.mode).DeployDistance));
        player.Do(cart.coasterfollowerAdv.SetNew);
        foreach (var seconds in (float[])[2, 3.3f, 2])
        {
            table.Run(seconds);
            yield return studio.Take(player.App, 960, 540);
        }
    }
}
