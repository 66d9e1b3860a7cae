/*
 * Films three heroes' weapons in an arena shared by two clients, one row for each held key. In
 * lists the cues of each hero and Film plays them in order: press, run, take a pair of pictures,
 * release, rest. IsOpen helps Film to find a spot where scenery does not block the view.
 */
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Pictures;

/// <summary>Weapons at work in a real arena: on the left as their owner sees them, on the right as another client does.</summary>
public sealed class KitSheets : ISheets
{
    /// <summary>
    /// The distance between the two players. IsOpen also uses it, to ask for 4 more units of clear
    /// ground behind the other one.
    /// </summary>
    private const float Apart = 14;

    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
    [
        ("kit-medic", () => Film(studio, HeroClass.Medic, team: 1, otherTeam: 1,
            new(Key.MouseLeft, 0.48f), new(Key.R, 0.5f, Rest: 1.5f), new(Key.D1), new(Key.MouseLeft, 1))),
        ("kit-sniper", () => Film(studio, HeroClass.Sniper, team: 0, otherTeam: 1,
            new(Key.MouseLeft, 0.12f, Rest: 1.5f), new(Key.MouseRight, 0.2f), new(Key.D2), new(Key.MouseLeft, 1))),
        ("kit-spy", () => Film(studio, HeroClass.Spy, team: 0, otherTeam: 1,
            new(Key.MouseLeft, 0.06f), new(Key.R, 0.7f, Rest: 1.5f), new(Key.Q, 0.25f), new(Key.MouseLeft, 0.2f))),
    ];

    private static Photo Film(Studio studio, HeroClass hero, byte team, byte otherTeam, params Cue[] cues)
    {
        using var table = new Table(new TableOptions());
        var clients = table.EnterArena(GameScenes.Arena(0), bots: false, new Seat(hero, team),
            new Seat(HeroClass.Soldier, otherTeam));
        var (owner, other) = (clients[0], clients[1]);
        table.StartBattle();

        // Takes the first path point with a clear view, and throws if the arena has none.
        var place = owner.Arena.pathPoint.Children.Select(point => point.Position).First(point => IsOpen(owner.App, point));
        (owner.Hero.Node.Position, other.Hero.Node.Position) = (place, place + Vector3.UnitZ * Apart);
        owner.Hero.characterMovement.SetLook(12, 0);
        table.Run(seconds: 3);

        var photos = new List<Photo>();
        foreach (var cue in cues)
        {
            // The key is still down when the pictures are taken and is released only afterwards,
            // so they show the action under way.
            owner.App.Input.Press(cue.Key);
            table.Run(cue.Held ?? 0.1f);
            // A cue without a held time is a tap of 0.1 seconds that only prepares the next one.
            // The Medic's D1 is such a cue, so his four cues give three rows.
            if (cue.Held is not null)
            {
                photos.Add(studio.Take(owner.App, 960, 540));
                // Drawn from the other client's world, but by a fixed camera beside the owner and
                // not through the Soldier's eyes.
                photos.Add(studio.Take(other.App, place + new Vector3(-5.5f, 3.4f, 6), place + new Vector3(0, 2.3f, 2), 960,
                    540));
            }
            owner.App.Input.Release(cue.Key);
            table.Run(cue.Rest);
        }
        foreach (var error in table.Errors)
            studio.Log.Error(error);
        return Photo.Sheet(2, [.. photos]);
    }

    /// <summary>
    /// All three lines, cast one unit above the ground, must be free of scenery: 18 units straight
    /// ahead past the other player, a longer one slightly to the right, and a short one to the
    /// left.
    /// </summary>
    private static bool IsOpen(App app, Vector3 place) => new Vector3[] { new(0, 0, Apart + 4), new(6, 0, 30), new(-7, 0, 8) }
        .All(way => !app.Physics.Linecast(place.Raised(1), place.Raised(1) + way, Layers.Scenery, out _));

    /// <summary>A key to press. If it is held for some seconds, pictures are taken at the end of them.</summary>
    private sealed record Cue(Key Key, float? Held = null, float Rest = 0.7f);
}
