/*
 * Builds the dialog for choosing a mode and map, and supplies the map pictures. Build turns the
 * Lists table into toggles with their map choices and gives them to a SelectMapPanel, which also
 * receives Postcard as the factory for its map tiles. A choice number identifies an arena
 * throughout, and Arena resolves it to a design. Pictures are kept after their first use, and the
 * matching screen draws on the same store.
 */
using System.Collections.Concurrent;
using Ironkey.Content.Arenas;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Home;
using Ironkey.Game.Home.Picking;

namespace Ironkey.Content.Screens;

/// <summary>The mode and map picker: the modes down the left, and a postcard of each of the chosen mode's maps.</summary>
public static class MapPicker
{
    /// <summary>
    /// Keyed by map name, so choices that share a map share one picture. If two threads ask for a
    /// new map at once it may be painted twice, but both get the sprite that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Postcards = [];

    /// <summary>
    /// The toggles appear in this order. An entry may gather several modes, as Payload does, and
    /// its first mode is the one passed on to ModeList, so Modes must not be empty.
    /// </summary>
    private static readonly (string Name, Sprite Icon, GameMode[] Modes, string Rules)[] Lists =
    [
        ("Competitive", Icons.Damage, [GameMode.Competitive],
            "Five against five. The team with the higher score when the clock runs down wins."),
        ("Capture The Flag", Icons.Briefcase, [GameMode.CaptureTheFlag],
            "Carry the other team's briefcase home, and keep your own where it is."),
        ("Brask vs. Machine", Icons.Settings, [GameMode.RobotDefence],
            "Stand together against the machines. Stop their bomb and wreck their tank."),
        ("Payload", Icons.Cart, [GameMode.Payload, GameMode.PayloadRace],
            "Stay by the cart to push it down the line, and keep the others from doing so."),
        ("King of the hill", Icons.Crown, [GameMode.KingOfTheHill],
            "Take the point and hold it until your team's clock has run down."),
        ("Survival", Icons.Person, [GameMode.Survival],
            "Jump from the balloon with no team and one life. The last toy ticking wins."),
    ];

    /// <summary>The picture of a map choice.</summary>
    public static Sprite PictureOf(int choice)
    {
        // Resolved before the store is consulted, so an unknown choice fails here even when other
        // pictures are ready.
        var map = Arena(choice).Map;
        return Postcards.GetOrAdd(map.Name, _ => map.Picture());
    }

    public static Widget Build()
    {
        // Made before the widgets, because they write into its fields and call its methods.
        var picker = new SelectMapPanel { mapButton = Postcard };
        var group = new ToggleGroup();
        foreach (var (name, icon, modes, rules) in Lists)
        {
            // Collects the arenas of all the entry's modes in rising order of choice: arenas with
            // choices 7 and 3 give 3, 7, however the designs are listed.
            int[] maps = [.. ArenaDesigns.All.Where(arena => modes.Contains(arena.Mode)).Select(arena => arena.Choice).Order()];
            // A mode without maps has its toggle hidden but is still added to the picker, so the
            // picker's code can meet an empty map list.
            var toggle = Ui.Choice(name, group, Ui.Icon(icon, 28).Tinted(Theme.Gold), Ui.Heading(name, 19))
                .Tall(62).Padded(new Edges(18, 0, 12, 3)).InRow(12, justify: 0).Hidden(maps.Length == 0);
            picker.modes.Add(new ModeList(modes[0], toggle, rules, maps));
        }

        // The postcard row starts empty and is stored in mapButtonPos for the picker to fill. The
        // picker itself is attached last, when the arguments before it have set its fields.
        return Ui.Dialog("Choose a battle", 1140, picker.Back,
            Ui.Row(24,
                Ui.Column(10, [.. picker.modes.Select(mode => mode.Toggle)]).Sized(260, Length.Fill),
                Ui.Column(12,
                    Ui.Text("", 18).Aligned(Anchor.Left).Tall(30).As(out picker.txtRules),
                    Ui.Row(14).Tall(Length.Fill).As(out picker.mapButtonPos)).Filling()).Tall(422),
            Ui.Rule(),
            Ui.Row(12,
                Ui.Icon(Icons.Flag, 26).Tinted(Theme.Gold),
                Ui.Heading("", 22).Aligned(Anchor.Left).Wide(Length.Fill).As(out picker.txtSelected),
                Ui.Button("Choose", picker.Confirm, Icons.Check, Tone.Primary, 56).WithKey(Key.Enter).Wide(260))).With(picker);
    }

    /// <summary>
    /// Throws when no design has this choice, so callers must pass a number taken from
    /// ArenaDesigns. Were two designs to share a number, the first would win.
    /// </summary>
    private static ArenaDesign Arena(int choice) => ArenaDesigns.All.First(arena => arena.Choice == choice);

    /// <summary>
    /// The choice needs an entry in gameModesName as well as an arena. Only the first line of that
    /// entry is printed: "Payload\nDesert" would show "Payload". The ring and tick form one
    /// overlay, stored in button.selected so that they appear and vanish together.
    /// </summary>
    private static Button Postcard(int choice)
    {
        var button = new SelectMapButton { sceneId = choice };
        var map = Arena(choice).Map;
        return Ui.Tile(map.Name, button.SelectThisMap,
            new Image(PictureOf(choice)) { Fit = PictureFit.Cover }.Tall(Length.Fill),
            Ui.Heading(map.Name, 22),
            Ui.Text(HomeManager.gameModesName[choice].Split('\n')[0], 15).Spaced(new Edges(0, -4, 0, 4)),
            Ui.Stack(
                new Image(Skins.Ring).Filling(-4),
                Ui.Icon(Skins.RoundButton(Tone.Primary), 44).At(Anchor.TopRight, -16, 16)
                    .With(Ui.Icon(Icons.Check, 22).Tinted(Theme.Ink)))
                .Filling().Over(Anchor.Center).As(out button.selected),
            button).Filling();
    }
}
