using Ironkey.Content.Arenas;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Home;
using Ironkey.Game.Home.Picking;

namespace Ironkey.Lab.Play;

/// <summary>Works the screens before and after a match by clicks and keys, as a player does.</summary>
public static class Menus
{
    /// <summary>The buttons that put away whatever greets the player at home.</summary>
    public static readonly IReadOnlyList<string> Dismissals = ["Confirm", "Take the gift", "Close"];

    public static bool Sees(this Client client, string nameOrText) => client.App.Ui.Find(nameOrText) is not null;

    /// <summary>Waits for something to show, and clicks it.</summary>
    public static void Press(this Client client, string nameOrText)
    {
        client.Table.RunUntil(() => client.Sees(nameOrText) && !client.App.Input.PointerLocked, what: $"\"{nameOrText}\" shows");
        client.App.Click(nameOrText);
        client.Backend.WaitForAnswers();
    }

    /// <summary>Starts another game, registers, and clears the home screen.</summary>
    public static Client AddAtHome(this Table table, Func<Content.GameSetup, Content.GameSetup>? adjust = null)
    {
        var client = table.Add(adjust);
        client.Register(client.Name, Client.Password);
        client.SettleAtHome();
        return client;
    }

    public static void AwaitLoginPanel(this Client client)
    {
        client.Table.RunUntil(() => client.Sees("Sign in"));
        client.Table.Step(2);
        if (client.Sees("Got it"))
            client.Press("Got it");
    }

    public static void Register(this Client client, string name, string password, string? repeated = null)
    {
        if (!client.Sees("Register"))
        {
            client.AwaitLoginPanel();
            client.Press("Create account");
        }
        client.Fill("Choose a name", name);
        client.Fill("Choose a password", password);
        client.Fill("Repeat the password", repeated ?? password);
        client.Press("Register");
    }

    public static void SignIn(this Client client, string name, string password)
    {
        client.AwaitLoginPanel();
        client.Fill("User name", name);
        client.Fill("Password", password);
        client.Press("Sign in");
    }

    /// <summary>Runs until the home screen is up and connected, with no dialog left over it.</summary>
    public static void SettleAtHome(this Client client)
    {
        client.Table.RunUntil(() => client.Sees("Battle with bots") && !client.Realtime.IsConnecting);
        while (true)
        {
            client.Table.RunUntil(() => !client.Backend.IsBusy);
            client.Table.Step(2);
            if (Dismissals.FirstOrDefault(client.Sees) is not { } button)
                return;
            client.Press(button);
        }
    }

    /// <summary>Picks a map in the open picker, and confirms it.</summary>
    public static void PickMap(this Client client, int choice)
    {
        client.Table.Step(2);
        client.App.Click(client.App.Slots.Require<SelectMapPanel>().modes.Single(mode => mode.Maps.Contains(choice)).Toggle);
        client.Press(ArenaDesigns.All.First(arena => arena.Choice == choice).Map.Name);
        client.Press("Choose");
    }

    /// <summary>Goes from the home screen through map and class to the matching count.</summary>
    public static void StartWithBots(this Client client, int choice, HeroClass hero)
    {
        client.Press("Battle with bots");
        client.PickMap(choice);
        client.Press($"{hero}");
        client.Press("Start with bots");
    }

    /// <summary>Goes from the end of a match through its coins and the medals to the home screen.</summary>
    public static void ReturnHome(this Client client)
    {
        string[] ways = ["Close", "No", "Collect", "Go home", "Splendid", "Home"];
        client.Table.RunUntil(() =>
        {
            if (client.App.Time.Frame % 30 == 0 && ways.FirstOrDefault(way => client.App.Ui.Find(way) is Button) is { } way)
                client.Press(way);
            return client.Sees("Battle with bots");
        });
        client.SettleAtHome();
    }

    extension(Client client)
    {
        public HomeManager Home => client.App.Slots.Require<HomeManager>();
    }

    /// <summary>Replaces the text of a field by typing.</summary>
    public static void Fill(this Client client, string field, string text)
    {
        client.Table.RunUntil(() => client.Sees(field));
        ((InputField)client.App.Ui.Get(field)).Text = "";
        client.App.TypeInto(field, text);
    }
}
