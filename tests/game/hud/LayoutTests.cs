using HudScreen = Ironkey.Content.Screens.Hud;
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Hud;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Hud;

/// <summary>
/// Whatever a mode adds to the HUD, and with the dances panel and the build menu open, nothing covers anything else, and nothing
/// leaves the window, at any window from the smallest to the largest that the game is made for.
/// </summary>
public sealed class LayoutTests
{
    /// <summary>Pixels that two pieces may share, so that edges that meet after rounding do not count.</summary>
    private const float Tolerance = 1;

    private static readonly Vector2[] Windows =
        [new(960, 540), new(1024, 768), new(1280, 720), new(1600, 900), new(2560, 1080), new(2560, 1440)];

    private const int SurvivalArena = 10;
    private const int GhostArena = 11;

    /// <summary>Every mode once: free for all, flags, machines, cart, hill, race, survival and ghost.</summary>
    public static TheoryData<int, bool> Arenas => new()
    {
        { 0, false }, { 1, false }, { 2, false }, { 3, false }, { 6, false }, { 9, false },
        { SurvivalArena, false }, { GhostArena, false }, { 3, true },
    };

    [Theory]
    [MemberData(nameof(Arenas))]
    public void NoPieceOfTheHudCoversAnotherOrLeavesTheWindow(int arena, bool touch)
    {
        using var table = new Table(new TableOptions { Touch = touch });
        var player = table.EnterArena(GameScenes.Arena(arena), bots: true, new Seat(HeroClass.Engineer, Team: 0))[0];
        table.StartBattle();
        table.Run(1.5f);

        // The drop from the balloon hides the hero's buttons until the landing, and the ghost has no ultimate to build with.
        var gui = player.Arena.Hud;
        if (arena == SurvivalArena)
        {
            player.App.Input.Tap(Key.Space);
            table.RunUntil(() => gui.ultimateButton.Node.Shown && gui.heroButtons.Shown, 20);
        }
        Press(player, touch, Key.Q, "Ultimate", shown: arena != GhostArena);
        Assert.Equal(arena != GhostArena, gui.functionPanel.Node.Shown);
        Press(player, touch, Key.G, "Dances", shown: true);
        Assert.True(gui.dancePanel.Shown);
        CheckAllWindows(player);

        // A dance shows the free-look pad and the way back to first person, with the panel still open.
        player.Do(() => player.Hero.characterController.Dance(0));
        table.Run(0.5f);
        Assert.True(gui.freePad.Shown);
        CheckAllWindows(player);
        Assert.Empty(table.Errors);
    }

    private static void Press(Client player, bool touch, Key key, string button, bool shown)
    {
        if (touch && shown)
            player.App.Click(button);
        else
            player.App.Input.Tap(key);
        player.Table.Run(0.5f);
    }

    private static void CheckAllWindows(Client player)
    {

        var faults = new List<string>();
        foreach (var size in Windows)
        {
            player.App.Input.ScreenSize = size;
            player.Table.Step();
            faults.AddRange(Faults(player.App).Select(fault => $"{size.X}×{size.Y}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<string> Faults(App app)
    {
        var window = app.Input.ScreenSize;
        var pieces = Pieces(app).ToList();
        foreach (var (name, area) in pieces.Where(piece => !Inside(piece.Area, window)))
            yield return $"{name} leaves the window at {area}";
        for (var i = 0; i < pieces.Count; i++)
        {
            for (var j = i + 1; j < pieces.Count; j++)
            {
                var common = pieces[i].Area.Within(pieces[j].Area).Size;
                if (common.X > Tolerance && common.Y > Tolerance)
                    yield return $"{pieces[i].Name} and {pieces[j].Name} share {common}";
            }
        }
    }

    /// <summary>
    /// A piece is the outermost widget below a canvas of the HUD that is smaller than the window and shows something. How the
    /// parts of one piece lie, such as a label on its own button, is that piece's own design; a widget that covers the whole
    /// window, as a modal panel's backdrop does, is a layer that holds pieces. The area is that of what the piece shows, which
    /// may stick out of it. What is pinned to the world lies beneath the HUD and moves with what it marks.
    /// </summary>
    private static IEnumerable<(string Name, Rect Area)> Pieces(App app)
    {
        var window = app.Input.ScreenSize;
        var shown = app.Ui.Shown.Where(widget => widget.Node.FindAbove<Canvas>() is { Order: >= HudScreen.PlayOrder }).ToList();
        bool Layer(Widget widget) =>
            widget is Canvas
            || (widget.ScreenRect.Size.X >= window.X - Tolerance && widget.ScreenRect.Size.Y >= window.Y - Tolerance);
        foreach (var piece in shown.Where(widget => !Layer(widget) && Above(widget).All(Layer)))
        {
            var parts = shown.Where(part => part.Node.IsWithin(piece.Node) && Shows(part)).ToList();
            if (parts.Count > 0)
                yield return (Describe(piece), parts.Select(part => AtRest(app, part)).Aggregate(Union));
        }
    }

    private static bool Shows(Widget widget) =>
        widget is Control || widget is Image { Sprite: not null, Color.A: > 0 } || widget is Label { Text: not "" };

    /// <summary>Where a part lies unturned and unscaled: a dial's arrow turns, and a clock pulses, about its centre.</summary>
    private static Rect AtRest(App app, Widget part)
    {
        var size = part.Size * app.Ui.Scale;
        return new Rect(part.ScreenRect.Center - size / 2, size);
    }

    private static IEnumerable<Widget> Above(Widget widget)
    {
        for (var node = widget.Node.Parent; node?.Find<Widget>() is { } outer; node = node.Parent)
            yield return outer;
    }

    private static bool Inside(Rect area, Vector2 window)
    {
        var margin = Vector2.Min(area.Corner, window - area.End);
        return MathF.Min(margin.X, margin.Y) >= -Tolerance;
    }

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Corner, b.Corner), Vector2.Max(a.End, b.End));

    /// <summary>Its place in the scene, and the first of its texts, since most pieces have no name of their own.</summary>
    private static string Describe(Widget piece) =>
        $"{piece.Node} \"{piece.Node.AllBelow<Label>().FirstOrDefault(label => label.Text != "")?.Text}\"";
}
