/*
 * Tests the home screen and the medal scene through the menus. The base class supplies the Table
 * of clients and the TitleData that the backend serves; a test sets the data it needs before it
 * adds a client. AddAtHome brings a client straight to the home screen, while Add leaves the
 * signing in to the test. From there the tests press buttons by their text, or call a method
 * inside Do, and step the table until the screen, the sound or the account shows the result.
 */
using Ironkey.Content;
using Ironkey.Content.Heroes;
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Home;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Home;

public sealed class HomeTests : MenuTest
{
    [Fact]
    public void TheGiftComesFirstAndOnceAndThenThePromotionOnceARun()
    {
        TitleData["show_panel_qc"] = "True";
        var player = Table.Add();
        // Registered by hand, because the gift has to be seen before SettleAtHome gets past it.
        player.Register(player.Name, Client.Password);
        Reads(player, "Take the gift");
        Assert.False(player.Home.QCPanel.Shown);
        player.SettleAtHome();
        Assert.True(player.Global.user.Owns(HomeManager.GiftItem));

        // The same running client loads the home screen twice: the promotion appears the first
        // time only, and the gift neither time.
        foreach (var promotes in new[] { true, false })
        {
            player.App.Scenes.Load(GameScenes.Home);
            Table.Step(3);
            Assert.Equal((false, promotes), (player.Home.giveTauntPanel.Shown, player.Home.QCPanel.Shown));
        }
    }

    [Fact]
    public void OnlyAWebAddressIsOpenedAsTheInvitation()
    {
        var opened = new List<Uri>();
        TitleData["invite_link"] = "https://example.org/a b";
        // A list takes the browser's place and records each address, so nothing is really opened.
        var player = Table.AddAtHome(setup => setup with { Device = new Device { Browser = opened.Add } });
        player.Press("Invite friends");
        player.Press("Open the link");
        // Other schemes, bare paths and plain words, each put in place of the link and pressed in
        // turn; none may join the one address already recorded.
        string[] links = ["no", "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "--help", "ssh://example.org"];
        foreach (var link in links)
        {
            player.Global.inviteLink = link;
            player.Press("Open the link");
        }

        Assert.Equal("https://example.org/a%20b", Assert.Single(opened).AbsoluteUri);
    }

    [Fact]
    public void TheGraphicsLevelIsKeptOnlyWhenSavedAndQuittingNeedsAYes()
    {
        var player = Table.AddAtHome();
        // The same drag is undone by Close, which leaves level 1, and kept by Save, which makes it
        // 2, both in force and in the stored settings.
        foreach (var (button, level) in new[] { ("Close", 1), ("Save", 2) })
        {
            player.Press("Settings");
            player.App.Drag(player.Home.settingSlider, new Vector2(400, 0));
            player.Press(button);
            Assert.Equal((level, level), (player.App.Quality, player.App.Settings.GetInt("GraphicSetting")));
        }

        foreach (var answer in new[] { "No", "Yes" })
        {
            player.Press("Quit");
            player.Press(answer);
            Assert.Equal(answer == "Yes", player.App.QuitRequested);
        }
    }

    [Fact]
    public void ACounterCountsInStepsAndEndsOnTheLatestBalance()
    {
        var player = Table.AddAtHome();
        var (home, user) = (player.Home, player.Global.user);
        var start = user.coin;
        user.coin += 100;
        player.Do(home.AddCoinHome);
        // The first step of 5 shows at once; the other 95 are still to come.
        Assert.Equal($"{start + 5}", home.txtCoin.Text);

        // The balance falls while the count upwards is still running, so the text must end on 3
        // and not on the sum the first count was heading for.
        user.coin = 3;
        player.Do(home.SubCoin);
        Table.Run(3);
        Assert.Equal("3", home.txtCoin.Text);
    }

    [Fact]
    public void EveryClassCanBeChosenAndTurnedAndOnlyOneIsOnShow()
    {
        var player = Table.AddAtHome();
        player.Press("Battle with bots");
        player.PickMap(0);
        foreach (var hero in HeroDesigns.All)
        {
            player.Press(hero.Name);
            Table.Run(1.5f);
            // Single also proves that the model of the hero before has been taken away.
            Assert.Equal(hero.Name, Assert.Single(player.Home.heroPos.Children).Name);
            Assert.True(player.Sees(hero.Name.ToUpperInvariant()));
        }

        var shown = player.Home.heroPos.Children[0];
        player.App.Drag(player.App.Ui.Get("Turntable"), new Vector2(-100, 0));
        // Choosing the hero already on show must keep the same model and the angle it was turned
        // to, not build a fresh one at its first angle.
        player.Press(shown.Name);
        Assert.Same(shown, player.Home.heroShown!.root);
        Assert.Equal(60, shown.LocalEuler.Y, tolerance: 1);
    }

    [Fact]
    public void TheStompDanceTakesTheMusicsPlaceUntilItEnds()
    {
        var player = Table.AddAtHome();
        var (home, sound) = (player.Home, player.App.Sound);
        player.Do(() => home.Dance(6));
        Table.Run(2);
        Assert.Equal((false, true, false),
            (sound.IsPlaying(Sounds.HomeMusic), sound.IsPlaying(Sounds.Stomp), home.heroShown!.weapon.Shown));

        // The weapon's return marks the end of the dance; if it has not come back in 20 seconds,
        // the wait fails.
        Table.RunUntil(() => home.heroShown.weapon.Shown, seconds: 20);
        Assert.True(sound.IsPlaying(Sounds.HomeMusic));
    }

    [Theory]
    [InlineData(50, 80, "Newbie", 0.8f, false)]
    [InlineData(50, 150, "Iron I", 0.25f, true)]
    [InlineData(50, 500, "Iron I", 0.99f, true)]
    [InlineData(100, 100, "Iron I", 0, false)]
    [InlineData(100, 400, "Iron I", 0.99f, false)]
    [InlineData(300, 400, null, 0, false)]
    public void TheMedalSceneFillsItsBarThroughOneRankUpAtMostAndLeadsHome(int oldScore, int score, string? medal, float bar,
        bool ranksUp)
    {
        TitleData["moc_medals"] = "100-300-600";
        var player = Table.AddAtHome();
        (player.Global.oldScore, player.Global.user.score) = (oldScore, score);
        player.App.Scenes.Load(GameScenes.Medal);
        Table.Step();
        if (medal is not null)
        {
            var medals = player.App.Scenes.Active.Root.FindBelow<Game.Home.Medals.MedalManager>()!;
            if (ranksUp)
                player.Press("Splendid");
            Table.RunUntil(() => medals.goHomeBtn.Shown);
            Assert.Equal(medal, medals.txtCurrentMedal.Text);
            Assert.Equal(bar, medals.proccess.Value, tolerance: 0.011f);
            player.App.Input.Tap(Key.Enter);
        }

        player.SettleAtHome();
        // The old score has caught up, so the next visit starts from here.
        Assert.Equal(score, player.Global.oldScore);
    }

    [Fact]
    public void TheLeaderboardAndTheBadgeShowTheMedalOfTheScoreAfterASignIn()
    {
        TitleData["moc_medals"] = "10-20-30-40-400-900";
        var earlier = Table.AddAtHome();
        // Exactly the fifth threshold, which must already count as reaching that medal.
        earlier.Do(() => earlier.Global.AddCoinForMatch(400, _ => { }));
        Table.Step(2);

        // A second client signs in to the same account, so its medal has to come from the backend
        // and not from anything the first one kept.
        var player = Table.Add();
        player.SignIn(earlier.Name, Client.Password);
        player.SettleAtHome();

        var row = Assert.Single(player.Home.leaderBoardPos.Node.AllBelow<Game.Home.Medals.LeaderBoardItem>());
        Assert.Equal((earlier.Name, "Steel I", "Steel I"), (row.playerName.Text, row.txtRank.Text, player.Home.myMedalName.Text));
        Assert.Equal(player.App.Slots.Require<LayoutManagerAll>().medalTextColor[1], row.txtRank.Color);
    }
}
