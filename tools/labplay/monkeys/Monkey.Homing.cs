/*
 * Steers the monkey to the home screen by repeated looks and presses, and notes a trap when the
 * time runs out. GoHome loops over HeadHome, which picks one step for the current sight, and
 * Register fills in the account form when that is in the way. The starting screens go into
 * leftBefore, by which Live decides how often to try this.
 */
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Monkeys;

// Now and then the monkey tries in earnest to get to the home screen. A screen from which it cannot is a trap.
internal sealed partial class Monkey
{
    private const int FramesToGetHome = 120 * GameTime.FramesPerSecond;

    /// <summary>What a player who wants out would press, best first.</summary>
    private static readonly string[] WaysOut =
        ["Leave", "Go home", "Home", "Collect", "Continue", "Splendid", "Got it", "Close", "No", "Cancel", "Back"];

    private readonly HashSet<string> leftBefore = [];
    private int accounts;

    public List<string> Traps { get; } = [];
    public int Homecomings { get; private set; }

    private IEnumerable<int> GoHome()
    {
        LetGo();
        var (sight, deadline) = (Look(), frame + FramesToGetHome);
        var start = sight.Screen;
        leftBefore.Add(start);
        for (; !sight.IsHome; sight = Look())
        {
            // Quitting makes the next Pass restart the game, so the monkey does not stay in the
            // trap.
            if (frame > deadline)
            {
                var reads = string.Join(" | ", App.Ui.Texts().TakeLast(30));
                Traps.Add($"From {start} it got only to {sight.Screen}, which reads: {reads}");
                App.Quit();
                yield break;
            }
            foreach (var frames in HeadHome(sight))
                yield return frames;
            yield return random.Next(10, 40);
        }
        Homecomings++;
    }

    private IEnumerable<int> HeadHome(Sight sight)
    {
        if (App.Input.PointerLocked || sight.Controls.Count == 0)
            return Tap(Key.Escape);
        if (sight.Find("Register") is not null)
            return Register(sight);

        // Names are tried in order, then any control bound to Escape. One press in six goes to the
        // least tried control instead, in case the obvious way leads nowhere.
        var way = WaysOut.Append(sight.Scene == "Arena" ? "Quit" : "Create account").Select(sight.Find)
            .FirstOrDefault(found => found is not null)
            ?? sight.Controls.LastOrDefault(control => control.Key == Key.Escape);
        return Click(sight, way is null || random.Next(6) == 0 ? LeastTried(sight) : way);
    }

    private IEnumerable<int> Register(Sight sight)
    {
        // The counter makes each attempt's user name a new one. Zip pairs the answers with the
        // first three fields.
        string[] answers = [$"{name}n{++accounts}", Client.Password, Client.Password];
        foreach (var (field, answer) in sight.Controls.OfType<InputField>().Zip(answers))
        {
            foreach (var frames in Click(field.ScreenRect.Center).Concat(Replace(answer)))
                yield return frames;
        }
        foreach (var frames in Tap(Key.Enter))
            yield return frames;
    }

    private IEnumerable<int> Replace(string text)
    {
        // Backspace deletes leftwards, so the caret goes to the end first. Write then lets go of
        // both keys before it types, and finishes with End because Enter is kept for the whole
        // form.
        foreach (var frames in Tap(Key.End))
            yield return frames;
        hands.Hold(Key.Control, down: held.Add(Key.Control));
        hands.Hold(Key.Backspace, down: held.Add(Key.Backspace));
        yield return 2;
        foreach (var frames in Write(text, Key.End))
            yield return frames;
    }
}
