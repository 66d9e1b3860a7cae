/*
 * Takes clients through registration, sign-in and the reading of the server's data, with mistakes,
 * lost requests and bad title data on the way. Clients come from the shared `Table`; `Line`
 * decides which requests are lost, and `TitleData` what the server answers. Both have to be set
 * before the client that is to meet them is added. Most tests end with `SettleAtHome`, which shows
 * that the player still gets through after the trouble.
 */
using Ironkey.Content;
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Login;
using Ironkey.Game.Tests.Home;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Login;

public sealed class LoginTests : MenuTest
{
    private const string Password = Client.Password;

    [Fact]
    public void EveryBadRegistrationSaysWhatIsWrongAndLetsThePlayerGoOn()
    {
        var taken = Table.AddAtHome().Name;
        // One client makes all the attempts in turn, so each refusal must also leave the form fit
        // for the next.
        var player = Table.Add();
        (string Name, string Password, string Repeated, string Says)[] attempts =
        [
            ("Tin", Password, Password, "Username must longer 3 characters"),
            ("Tina", "12345", "12345", "Password must be 6 or more characters"),
            ("Tina", Password, "another one", "Confirm password was wrong"),
            (GameManagerAll.names.First(name => name.Length > 3), Password, Password, "Name is exis"),
            (taken, Password, Password, "taken"),
            (new string('x', 30), Password, Password, "4 to 20 characters"),
            ("Жестянка", Password, Password, "only"),
        ];
        foreach (var (name, password, repeated, says) in attempts)
        {
            player.Register(name, password, repeated);
            Table.Step(2);
            Assert.Contains(says, player.App.Slots.Require<LoginManager>().txtRegisterNotifical.Text);
        }

        // Six characters are the shortest password allowed, since five were refused above. The
        // name was part of two refused attempts and must still be free.
        player.Register("Tina", "123456");
        player.SettleAtHome();
        Assert.Equal("Tina", player.Home.txtName.Text);
    }

    [Fact]
    public void ALoginFindsAnAccountOnEitherTitleEvenAfterMistakes()
    {
        // An account made through the game lands on the second title, index 1, while the
        // founder's, registered straight through the backend, lands on the first. The loop needs
        // one of each.
        var onSecondTitle = Table.AddAtHome().Name;
        var founder = Table.Add();
        founder.Backend.Register("Founder", Password, _ => { }, error => Assert.Fail(error.Report));

        foreach (var (name, title) in new[] { ("Founder", 0), (onSecondTitle, 1) })
        {
            var player = Table.Add();
            player.SignIn("Nobody", Password);
            Reads(player, "User not found");
            // The name exists and only the password is wrong, so the message must now speak of the
            // password and no longer of an unknown user.
            player.SignIn(name, "not the one");
            Table.Step(4);
            Assert.Contains("password", player.App.Slots.Require<LoginManager>().txtNotifical.Text);
            player.SignIn(name, Password);
            player.SettleAtHome();
            // The title on which the account was found is stored in the settings.
            Assert.Equal(player.Backend.Settings.Titles[title], player.App.Settings.GetString(LoginManager.TITLEKEY));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSecondStartSignsInByItselfOnlyWithAKeyringAndRemembersTheHeroes(bool hasKeyring)
    {
        // Settings and keyring are made once and handed to both clients by `OnThisMachine`, so
        // what the first leaves behind is there for the second, as on one computer.
        var (settings, keyring) = (new Settings(), hasKeyring ? new PaperKeyring() : null);
        var first = Table.AddAtHome(OnThisMachine);
        first.Quit();
        settings.Set("character_use", (int)HeroClass.Scout);
        // Nine fields for eight places: the hat is followed by seven empty fields and one too
        // many. The assertion below expects eight entries, with the ninth dropped and the gaps
        // kept as empty texts.
        settings.Set("Scout", "acorn_cap,,,,,,,,one too many");

        var second = Table.Add(OnThisMachine);
        if (!hasKeyring)
        {
            second.AwaitLoginPanel();
            // Without a keyring the name is still remembered, but the password field is empty and
            // has to be filled in by hand.
            Assert.Equal((first.Name, ""), (Text("User name"), Text("Password")));
            second.SignIn(first.Name, Password);
        }
        second.SettleAtHome();

        Assert.Equal((int)HeroClass.Scout, second.Home.heroShowIndex);
        Assert.Equal(["acorn_cap", "", "", "", "", "", "", ""], second.Global.user.heroEquipments.equipments["Scout"]);

        string Text(string field) => ((InputField)second.App.Ui.Get(field)).Text;
        GameSetup OnThisMachine(GameSetup setup) =>
            setup with { App = setup.App with { Settings = settings }, Device = new Device { Keyring = keyring } };
    }

    [Fact]
    public void AServerThatIsDownIsSaidToBeAndCanBeTriedAgain()
    {
        // Every request is lost from the start, so the client cannot even get as far as offering
        // the sign-in.
        Line.LosesRequest = _ => true;
        var player = Table.Add(Line.Into);
        Reads(player, "cannot be reached");
        Assert.False(player.Sees("Sign in"));

        // Now only the registration is lost. The retry therefore brings up the form, and the
        // failure has to show in the form's own text.
        Line.LosesRequest = path => path.EndsWith("register");
        player.Press("Retry");
        player.Register(player.Name, Password);
        Table.Step(2);
        Assert.NotEmpty(player.App.Slots.Require<LoginManager>().txtRegisterNotifical.Text);

        Line.Mend();
        // The button is pressed without filling in the form again, so the name and password must
        // have outlasted the failed attempt.
        player.Press("Register");
        player.SettleAtHome();
    }

    [Theory]
    [InlineData("profile")]
    [InlineData("catalog")]
    [InlineData("user-data")]
    [InlineData("title-data")]
    public void AServerThatDiesAfterTheLoginLeavesARetryThatReadsEverythingOnce(string lostCall)
    {
        // The registration itself goes through; only the call with this ending is lost, so the
        // failure falls between login and home.
        Line.LosesRequest = path => path.EndsWith(lostCall);
        var player = Table.Add(Line.Into);
        player.Register(player.Name, Password);
        Reads(player, "could not be read");

        Line.Mend();
        player.Press("Retry");
        player.SettleAtHome();
        // An exact count catches a retry that adds to lists already filled by the first attempt:
        // medals read twice would come to more than 20.
        Assert.Equal(20, player.Global.mocScoreMedals.Count);
        Assert.NotEmpty(player.Global.allItems);
        Assert.True(player.Global.titleDataRead);
    }

    [Theory]
    [InlineData("max_player", null)]
    [InlineData("max_player", "ten")]
    [InlineData("moc_medals", "100--300")]
    public void TitleDataThatStopsAtAKeyLogsThatKeyAndTheLoginGoesOn(string key, string? value)
    {
        // A null stands for a key that the server does not have.
        TitleData[key] = value;
        var player = Table.AddAtHome();

        Assert.Contains($"\"{key}\"", Assert.Single(player.App.Log.TakeErrors()));
        Assert.Equal(300, player.Global.matchTime[0]);
        // Reading stops at the bad key and what came before it is kept. The match time precedes
        // both keys; the unboxing price lies between them, so it is set when `moc_medals` fails
        // and still zero when `max_player` does.
        Assert.Equal(key == "moc_medals", player.Global.priceUnbox > 0);
    }

    [Fact]
    public void TitleDataWithoutItsOptionalKeysGivesTheRaceAndTheHillTheirUsualLengths()
    {
        (TitleData["match_time_vk_6"], TitleData["time_koth"]) = (null, null);
        var global = Table.AddAtHome().Global;

        Assert.Equal((360, 300, 75),
            (global.matchTime[(int)GameMode.PayloadRace], global.matchTime[(int)GameMode.Survival], global.timePointKoth));
    }

    /// <summary>
    /// A keyring in memory that answers at once, inside the call to `Read`, and gives null for an
    /// entry that was never written.
    /// </summary>
    private sealed class PaperKeyring : IKeyring
    {
        private readonly Dictionary<string, string> entries = [];

        public void Read(string entry, Action<string?> onDone) => onDone(entries.GetValueOrDefault(entry));

        public void Write(string entry, string secret) => entries[entry] = secret;
    }
}
