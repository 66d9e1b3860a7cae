using Ironkey.Engine.Widgets;
using Ironkey.Lab.Play;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Tests.Home;

/// <summary>A table for tests of the screens outside the arena. A test fails if anything was logged as an error.</summary>
public abstract class MenuTest : IDisposable
{
    /// <summary>Changes to the title data; they count until <see cref="Table"/> is first used.</summary>
    protected Dictionary<string, string?> TitleData { get; } = [];

    protected int DelayMs { get; set; }
    protected Random? Rolls { get; set; }
    protected FlakyLine Line { get; } = new();
    protected Table Table => field ??= new Table(new TableOptions { TitleData = TitleData, DelayMs = DelayMs, Rolls = Rolls });

    public void Dispose()
    {
        Table.DisposeWithoutErrors();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks that the game holds the balances and the items that the database does.</summary>
    protected static void AssertSettled(Client client)
    {
        var user = client.Global.user;
        var held = Task.Run(() => client.Table.Server.Audit.ReadInventoryAsync(user.userID)).GetAwaiter().GetResult();
        Assert.Equal(Currencies.All.Select(code => held.Balances[code]), [user.coin, user.diamond, user.box]);
        Assert.Equivalent(held.Items, user.userItems, strict: true);
    }

    /// <summary>Quits a game, and signs in to another that has its stored settings.</summary>
    protected Client Restart(Client client)
    {
        var name = client.Global.user.username;
        client.Quit();
        var next = Table.Add(setup => setup with { App = setup.App with { Settings = client.App.Settings } });
        next.SignIn(name, Client.Password);
        Table.RunUntil(() => next.Sees("Battle with bots") && !next.Backend.IsBusy);
        Table.Step(2);
        return next;
    }

    /// <summary>Runs until a text with these words in it is on the screen.</summary>
    protected void Reads(Client client, string words) =>
        Table.RunUntil(() => client.App.Ui.Texts().Any(text => text.Contains(words)), seconds: 20,
            $"the screen says \"{words}\"");
}
