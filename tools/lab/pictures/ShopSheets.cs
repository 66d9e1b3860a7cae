/*
 * Walks clients through the shop, the crate, the rewards and the crate offer after a match. A walk
 * yields a client with a number of seconds; Sheet lets the table run that long, takes the picture
 * and then resumes the walk. The seconds thus choose the moment of an animation that is caught,
 * and changing one also shifts what the later steps find.
 */
using Ironkey.Desktop;
using Ironkey.Game.Core;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Pictures;

/// <summary>The shop, the crate and the rewards, at the smallest, the usual and the largest window.</summary>
public sealed class ShopSheets : ISheets
{
    /// <summary>
    /// The names become part of the picture names, as in screen-crate-720; a walk added here is
    /// drawn at all three heights.
    /// </summary>
    private static readonly (string Name, Func<Table, IEnumerable<(Client, float)>> Steps)[] Walks =
        [("shop", Shop), ("crate", Crate), ("rewards", Rewards), ("crate-offer", CrateOffer)];

    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
        from height in new[] { 540, 720, 1440 }
        from walk in Walks
        select ($"screen-{walk.Name}-{height}", (Func<Photo>)(() => Sheet(studio, walk.Steps, height)));

    /// <summary>A walk yields whom to photograph, and how many seconds later.</summary>
    private static Photo Sheet(Studio studio, Func<Table, IEnumerable<(Client Player, float Seconds)>> walk, int height)
    {
        using var table = new Table(new TableOptions { TitleData = { ["price_unbox"] = "2" } });
        // Drains the walk while the table is open, one picture per step, since the same client
        // comes back in another state each time.
        var sheet = Photo.Sheet(2, [.. walk(table).Select(step =>
        {
            table.Run(step.Seconds);
            return studio.Take(step.Player.App, height * 16 / 9, height);
        })]);
        foreach (var error in table.Errors)
            studio.Log.Error(error);
        return sheet;
    }

    private static IEnumerable<(Client, float)> Shop(Table table)
    {
        var player = table.AddAtHome();
        player.Press("Shop");
        yield return (player, 2);
        player.TryOn("dance");
        player.TryOn("helmet");
        yield return (player, 1);
        player.Press("Buy with iron keys");
        yield return (player, 0.5f);
        player.Press("Buy now");
        yield return (player, 0.5f);
        player.Press("Not now");
        player.Press("Change hero");
        yield return (player, 0.5f);
        player.Press(nameof(HeroClass.Engineer));
        // Eight matches are earned before this purchase, which goes on to OK, where the one before
        // ended with Not now.
        player.Earn(matches: 8);
        player.TryOn("helmet");
        player.Press("Buy with iron keys");
        player.Press("Buy now");
        player.Press("OK");
        // The button bears the item's display name, so it is looked up by id; without such an item
        // the walk ends in an exception.
        player.Press(player.Global.FindItem("8_dance")!.DisplayName);
        yield return (player, 1.5f);
    }

    private static IEnumerable<(Client, float)> Crate(Table table)
    {
        var player = table.AddAtHome();
        table.Run(2);
        player.Press("Open crate");
        player.Press("Yes");
        // Each counts from the picture before, so they fall about 1.85, 2.2, 2.8 and 4.8 seconds
        // after Yes.
        foreach (var seconds in new[] { 1.85f, 0.35f, 0.6f, 2 })
            yield return (player, seconds);
    }

    private static IEnumerable<(Client, float)> Rewards(Table table)
    {
        var player = table.Add();
        player.Register(player.Name, Client.Password);
        yield return (player, 1);
        player.SettleAtHome();
        yield return (player, 1);
        player.Home.QCPanel.Shown = true;
        yield return (player, 1);
        player.Press("Close");
        // Set before the press, so that the gift panel opens with this value in place.
        player.Global.user.moc_da_nhan = 2;
        player.Press("Daily gift");
        yield return (player, 1);
        player.Press("Close");
        player.OpenWheel();
        yield return (player, 0);
        // Two spins with a video between them; the picture comes 6.5 seconds after the second.
        player.Press("Spin button");
        player.WatchVideo();
        player.Press("Spin button");
        yield return (player, 6.5f);
    }

    private static IEnumerable<(Client, float)> CrateOffer(Table table)
    {
        var player = table.EnterArena(GameScenes.Arena(0), bots: true, new Seat(HeroClass.Scout))[0];
        table.StartBattle();
        // Ends the match directly, without playing it out, to reach the Collect button.
        player.Do(() => player.Arena.BeginEndGame(false));
        player.Press("Collect");
        yield return (player, 1.5f);
        player.WatchVideo("Watch");
        yield return (player, 0.5f);
    }
}
