/*
 * Walks clients through the login, home, dialog and medal screens and photographs them at three
 * window heights. A walk is an iterator that brings a client to a state and yields it; Sheet then
 * lets the table run, takes the picture and after that resumes the walk. AllMedals stands apart:
 * it needs no table, just an app with one mounted grid.
 */
using Ironkey.Content.Screens;
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Home;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Pictures;

/// <summary>Every screen from the login to the medal, at the smallest, the usual and the largest window.</summary>
public sealed class MenuSheets : ISheets
{
    private const int Rivals = 10;

    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
    [
        ("screen-medals", () => AllMedals(studio)),
        .. from height in new[] { 540, 720, 1440 }
           from walk in new (string Name, Func<Table, IEnumerable<Client>> Steps)[] { ("login", Login), ("home", Home),
               ("dialogs", Dialogs) }
           select ($"screen-{walk.Name}-{height}", (Func<Photo>)(() => Sheet(studio, walk.Steps, height))),
    ];

    /// <summary>
    /// The walk has to stay lazy: gathered into a list first, its steps would all be done before
    /// the first picture, and a client yielded many times would show its last screen in each.
    /// </summary>
    internal static Photo Sheet(Studio studio, Func<Table, IEnumerable<Client>> walk, int height)
    {
        using var table = new Table(new TableOptions { TitleData = { ["invite_link"] = "https://example.org/" } });
        var sheet = Photo.Sheet(2, [.. walk(table).Select(player =>
        {
            table.Run(1.7f);
            // Multiplies before dividing, since 16 / 9 alone is 1 in whole numbers: 720 gives 1280
            // by 720.
            return studio.Take(player.App, height * 16 / 9, height);
        })]);
        foreach (var error in table.Errors)
            studio.Log.Error(error);
        return sheet;
    }

    private static IEnumerable<Client> Login(Table table)
    {
        var player = table.Add();
        yield return player;
        player.SignIn("Nobody", Client.Password);
        yield return player;
        player.Register("A name that is much too long", Client.Password);
        yield return player;
        player.Register(player.Name, Client.Password);
        yield return player;
    }

    private static IEnumerable<Client> Home(Table table)
    {
        foreach (var (rank, rival) in table.Gather(bots: false, new Seat[Rivals]).Index())
        {
            // The square spreads the rivals' totals far apart: rank 0 gets 1 match, rank 3 gets 10
            // and rank 9 gets 82.
            for (var match = 0; match < 1 + rank * rank; match++)
            {
                rival.Global.AddCoinForMatch(400, _ => { });
                // The grant goes through the backend, so its answer is awaited before the match
                // time passes and the next grant is asked for.
                rival.Backend.WaitForAnswers();
                table.PassMatch();
            }
            rival.Quit();
        }

        var player = table.AddAtHome();
        yield return player;
        player.Press("Battle with bots");
        yield return player;
        player.Press("Choose");
        yield return player;
        player.Press("Start with bots");
        yield return player;
    }

    private static IEnumerable<Client> Dialogs(Table table)
    {
        var player = table.AddAtHome();
        foreach (var button in new[] { "Settings", "Invite friends", "Quit" })
        {
            player.Press(button);
            yield return player;
            // Leaves the dialog again; two steps pass before the next button is pressed.
            player.App.Input.Tap(Key.Escape);
            table.Step(2);
        }

        player.Do(() => player.Home.noInternetPanel.Shown = true);
        yield return player;
        // Set before the medal scene loads, so that the scene finds the score when it starts.
        player.Global.user.score = 320;
        player.App.Scenes.Load(GameScenes.Medal);
        table.RunUntil(() => player.Sees("Splendid"));
        yield return player;
        player.Press("Splendid");
        yield return player;
    }

    private static Photo AllMedals(Studio studio)
    {
        using var app = new App(new AppOptions { Log = studio.Log });
        app.Scenes.Active.Root.Mount(Ui.Screen("Medals", 0, Ui.Backdrop(Ui.Panel(Ui.Grid(7, 12,
            [.. LayoutManagerAll.medalName.Select((name, index) =>
                Ui.Column(2, Ui.Icon(MedalIcons.Of(index), 150), Ui.Text(name, 15)))])))));
        return studio.Take(app);
    }
}
