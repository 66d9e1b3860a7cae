/*
 * Plays a new player's whole first visit in order, then restarts the game to see what was kept.
 * Take owns the sequence, and each step relies on the screen where the one before it ended.
 * ClearHome is the meeting point between steps: it returns only when the greetings are gone and
 * the coin counter has settled, so that CoinsShown can be compared. Meeting borrows Register,
 * ClearHome and MatchSeconds.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Hub;
using Ironkey.Game.Home;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Tours;

/// <summary>
/// A new player's first visit: registration, the shop, a room, a match with bots, its rewards, and coming back.
/// </summary>
public static class Tour
{
    public const int MatchSeconds = 12;

    private const string Name = "Tinker";

    public static void Take(Visitor visitor)
    {
        Register(visitor, Name);
        ShopTour.TakeGifts(visitor);
        ClearHome(visitor);
        ShopTour.Spend(visitor);
        ClearHome(visitor);
        visitor.Photograph("home");
        // Read after the shopping, so that what was spent there does not count against the match.
        var coinsBefore = CoinsShown(visitor);

        OpenARoom(visitor);
        ChooseMatch(visitor);
        Fight(visitor);
        CollectRewards(visitor);
        visitor.Photograph("home-again");
        var (coins, score) = (CoinsShown(visitor), Score(visitor));
        // The score is the whole of user.score, which works because this is the account's first
        // match: from 500 coins, a score of 30 must give 530.
        Check(score > 0 && coins == coinsBefore + score,
            $"The match scored {score}, and the coins went from {coinsBefore} to {coins}.");

        ComeBack(visitor);
        Check((CoinsShown(visitor), Score(visitor)) == (coins, score), "The coins or the score did not outlast the restart.");
        Check(visitor.App.Slots.Require<HomeManager>().characterEquipment.slots[0] is not null,
            "The hat did not outlast the restart.");
        visitor.Click("Quit");
        visitor.Click("Yes");
        visitor.Desk.Until(() => visitor.App.QuitRequested, "the game quits");
    }

    internal static void Register(Visitor visitor, string name)
    {
        visitor.Click("Got it");
        visitor.Await("Sign in");
        visitor.Photograph("login");
        visitor.Click("Create account");
        visitor.Await("Register");
        foreach (var (field, text) in new[] { ("Choose a name", name), ("Choose a password", Client.Password) })
        {
            visitor.Type(field, text);
            // Type sends keys to whichever field has them and does not click, so Tab must move on
            // to the next one: name, password, then the repeat.
            visitor.Desk.Tap("Tab");
        }
        visitor.Type("Repeat the password", Client.Password);
        visitor.Photograph("register");
        visitor.Desk.Tap("Return");
    }

    private static void OpenARoom(Visitor visitor)
    {
        visitor.Click("Play with friends");
        visitor.Photograph("rooms");
        visitor.Click("Create room");
        visitor.Photograph("new-room");
        visitor.Click("Create");
        visitor.Click("Ready?");
        visitor.Say("Anyone there?");
        visitor.Await($"{Name} : Anyone there?");
        visitor.Photograph("room");
        visitor.Click("Leave room");
        visitor.Click("Close");
    }

    private static void ChooseMatch(Visitor visitor)
    {
        visitor.Click("Battle with bots");
        visitor.Click("Brambleton");
        visitor.Photograph("map");
        visitor.Desk.Tap("Return");
        visitor.Click("Scout");
        visitor.Pause(frames: 30);
        visitor.Photograph("class");
        visitor.Click("Start with bots");
        visitor.Await("Matching");
        visitor.Photograph("matching");
    }

    private static void Fight(Visitor visitor)
    {
        var (desk, slots) = (visitor.Desk, visitor.App.Slots);
        desk.Until(() => slots.Get<ArenaManager>()?.playerCharacter is not null, "the hero has spawned");
        var arena = slots.Require<ArenaManager>();
        visitor.Photograph("countdown");
        desk.Until(() => arena.startedGame, "the battle starts");

        var (hero, start) = (arena.playerCharacter!.Node, arena.playerCharacter.Node.Position);
        desk.HoldUntil("w", () => Vector3.Distance(hero.Position, start) > 2, "the hero has walked");
        desk.Do("mousedown", "1");
        // Photograph waits 20 frames before it takes its picture, so the button is down for at
        // least that long.
        visitor.Photograph("match");
        desk.Do("mouseup", "1");
        desk.Until(() => arena.endGame, "the match ends");
    }

    private static void CollectRewards(Visitor visitor)
    {
        visitor.Pause(frames: 60);
        visitor.Photograph("result");
        visitor.Await("Collect");
        visitor.Pause(frames: 60);
        visitor.Photograph("coins");
        visitor.Click("Collect");
        ShopTour.EarnCrate(visitor);
        visitor.Click("Go home");
        visitor.Await("Splendid");
        visitor.Photograph("new-medal");
        visitor.Click("Splendid");
        visitor.Photograph("medal");
        visitor.Click("Home");
        ClearHome(visitor);
    }

    private static void ComeBack(Visitor visitor)
    {
        visitor.Restart();
        visitor.Await("Sign in");
        // Only the password is typed, with no click, so its field must already have the keys when
        // this screen shows.
        visitor.Type("Password", Client.Password);
        visitor.Desk.Tap("Return");
        ClearHome(visitor);
        visitor.Photograph("restarted");
    }

    /// <summary>Waits for the home screen, and puts away whatever greets the player there.</summary>
    internal static void ClearHome(Visitor visitor)
    {
        visitor.Await("Battle with bots");
        while (true)
        {
            // An answer from the backend can bring up another greeting, so each round waits for it
            // before it looks. One greeting is put away per round, the first in Dismissals that
            // shows, until none does.
            visitor.Desk.Until(() => !visitor.App.Service<Online.Backend.BackendClient>().IsBusy, "the backend has answered");
            visitor.Pause(frames: 20);
            if (Menus.Dismissals.FirstOrDefault(visitor.Sees) is not { } button)
                break;
            visitor.Click(button);
            visitor.Pause(frames: 20);
        }
        // The counter can lag behind the account's coins. Without this wait, a reading taken while
        // it runs would spoil the sums in Take.
        visitor.Desk.Until(() => CoinsShown(visitor) == visitor.App.Slots.Require<GameManagerAll>().user.coin,
            "the counter is at rest");
    }

    /// <summary>
    /// Reads what the player sees, not the account's value, so the text must be a plain whole
    /// number that int.Parse takes.
    /// </summary>
    private static int CoinsShown(Visitor visitor) => int.Parse(visitor.App.Slots.Require<HomeManager>().txtCoin.Text);

    private static int Score(Visitor visitor) => visitor.App.Slots.Require<GameManagerAll>().user.score;

    /// <summary>
    /// Throws a kind of exception that Visitor.Attempt catches, so a failed check becomes an error
    /// in the log and ends the visit.
    /// </summary>
    private static void Check(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }
}
