/*
 * Drives a game through IHands by random but weighted actions. The caller reports elapsed frames
 * to Pass, which resumes the endless routine Live whenever its last wait is over. Live looks at
 * the screen, picks GoHome or Fidget, and passes on the waits that the chosen routine yields. The
 * routines share the set of held keys, which must match what the game has been told is down.
 */
using Ironkey.Engine;
using Ironkey.Engine.Widgets;

namespace Ironkey.Lab.Monkeys;

/// <summary>
/// Plays the game with no idea of it: clicks, drags, keys and typing, mostly on the controls that it has tried least.
/// Each of its routines yields the frames to let pass.
/// </summary>
internal sealed partial class Monkey(IHands hands, string name, Random random)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Pick is even-handed, so repeats are weights: W comes up 3 times in 19.
    /// </summary>
    private static readonly Key[] PlayKeys =
    [
        Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.R, Key.Q, Key.D1, Key.D2, Key.D3, Key.D4, Key.V, Key.G,
        Key.MouseLeft, Key.MouseLeft, Key.MouseLeft, Key.MouseRight,
    ];

    private static readonly string[] Words =
        ["hello", " ", "0", "-1", "99999999999", "Room 1", "{0} %s <b>", "'; --", "../..", "Größe ñ 玩具 😀", new('W', 120)];

    /// <summary>Pressed less often, or the monkey would get nowhere.</summary>
    private static readonly string[] Undoing = ["Quit", "Leave", "Back", "Cancel", "Close"];

    /// <summary>
    /// Clicks so far by the control's name in its Sight, for LeastTried.
    /// </summary>
    private readonly Dictionary<string, int> tries = [];
    private readonly HashSet<Key> held = [];
    private IEnumerator<int>? life;
    private long frame;
    private long wakes;

    public int Actions { get; private set; }
    public int Restarts { get; private set; }
    public SortedSet<string> Screens { get; } = [];

    private App App => hands.App;

    /// <summary>Lets so many frames of the game have passed, and does what is due.</summary>
    public void Pass(long frames)
    {
        frame += frames;
        if (App.QuitRequested)
        {
            // Keys are released in the old game first, so that held starts empty for the new one.
            // Dropping life abandons whatever routine was under way.
            LetGo();
            hands.Restart();
            (life, wakes, Restarts) = (null, frame + 2, Restarts + 1);
        }
        life ??= Live().GetEnumerator();
        // A wait of 0 resumes at once within the same call. A wait of 5 at frame 100 sets wakes to
        // 105.
        while (frame >= wakes && life.MoveNext())
            wakes = frame + life.Current;
    }

    private IEnumerable<int> Live()
    {
        while (true)
        {
            var sight = Look();
            var isNew = !leftBefore.Contains(sight.Screen);
            // GoHome has a chance of 1 in 12 from a screen it has not yet started from, then 1 in
            // 20 while loading and 1 in 500 elsewhere.
            var routine = random.Next(isNew ? 12 : sight.Scene == "Loading" ? 20 : 500) == 0 ? GoHome() : Fidget(sight);
            foreach (var frames in routine)
                yield return frames;

            // Mostly a player's pace, but sometimes the very next frame, and sometimes long enough for a timer to run out.
            Actions++;
            yield return random.Next(100) switch { < 30 => 1, < 98 => random.Next(2, 25), _ => random.Next(60, 300) };
        }
    }

    private Sight Look()
    {
        var sight = new Sight(App);
        Screens.UnionWith(sight.Panels);
        return sight;
    }

    private IEnumerable<int> Fidget(Sight sight)
    {
        if (App.Ui.Focus is not null && random.Next(2) == 0)
            return Write(Pick(Words), random.Next(2) == 0 ? Key.Enter : Pick(Keys));
        if (sight.Scene == "Arena" && random.Next(30) == 0)
            return Click(App.Input.ScreenSize / 2);
        // Fight comes before LetGo, so that keys stay down from one action to the next, as walking
        // needs.
        if (App.Input.PointerLocked && random.Next(25) > 0)
            return Fight();

        LetGo();
        if (sight.Controls.Count <= 1 && random.Next(2) == 0)
            return Await(sight.Screen);
        // One roll is tested against each arm in turn, and a failed condition passes it down. A
        // roll of 5 without an Enter control clicks the least tried one, or anywhere if there are
        // no controls.
        return random.Next(100) switch
        {
            < 12 when sight.Controls.LastOrDefault(control => control.Key == Key.Enter) is { } onward => Click(sight, onward),
            < 66 when App.Input.PointerLocked => Tap(Key.Escape),
            < 66 when sight.Controls.Count > 0 => Click(sight, LeastTried(sight)),
            < 74 => Click(Anywhere()),
            < 82 => Drag(sight.Controls.Count > 0 ? Pick(sight.Controls).ScreenRect.Center : Anywhere(), Anywhere()),
            < 88 => Tap(Pick(Keys)),
            < 94 => Tap(App.Ui.Shown.OfType<Control>().Select(control => control.Key).OfType<Key>().ToList() is [_, ..] keys
                ? Pick(keys) : Key.Escape),
            < 99 => Once(() => hands.Scroll(random.Next(2) == 0 ? -3 : 2)),
            _ => Once(() => hands.Disturb(random)),
        };
    }

    /// <summary>
    /// The lowest score wins. At a draw of 0.5, an untried control scores 0.5 and one tried nine
    /// times 5; an undoing one has six times as much. Without the 1 added, untried controls would
    /// all tie at 0 and the first would win. Callers make sure that there is a control.
    /// </summary>
    private Control LeastTried(Sight sight) => sight.Controls.MinBy(control =>
        (tries.GetValueOrDefault(sight.NameOf(control)) + 1) * random.NextDouble()
            * (Undoing.Contains(control.Node.Name) ? 6 : 1))!;

    /// <summary>A screen that offers only to cancel is waiting for something.</summary>
    private IEnumerable<int> Await(string screen)
    {
        // Waits at most 59 rounds of 20 frames, and stops as soon as the screen changes.
        for (var patience = random.Next(60); patience > 0 && Look().Screen == screen; patience--)
            yield return 20;
    }

    private IEnumerable<int> Fight()
    {
        hands.MoveMouse(new Vector2(random.Next(-200, 201), random.Next(-30, 31)));
        var key = Pick(PlayKeys);
        // Toggles the key: Add succeeds for a key that is up and presses it; otherwise Remove
        // succeeds and the key is released.
        hands.Hold(key, down: held.Add(key) || !held.Remove(key));
        yield return hands.LeastFramesHeld;
    }

    private IEnumerable<int> Click(Sight sight, Control control)
    {
        tries[sight.NameOf(control)] = tries.GetValueOrDefault(sight.NameOf(control)) + 1;
        return Click(control.ScreenRect.Center);
    }

    private IEnumerable<int> Click(Vector2 pixel)
    {
        // Happens as soon as Click is called, while the press waits until the returned routine is
        // run.
        hands.PointAt(pixel);
        return Tap(Key.MouseLeft);
    }

    private IEnumerable<int> Tap(Key key)
    {
        hands.Hold(key, down: held.Add(key));
        yield return hands.LeastFramesHeld + random.Next(3);
        LetGo();
        // Gives the game a frame with the key up before anything else is pressed.
        yield return 1;
    }

    private IEnumerable<int> Drag(Vector2 from, Vector2 to)
    {
        const int Stretches = 4;
        hands.PointAt(from);
        hands.Hold(Key.MouseLeft, down: held.Add(Key.MouseLeft));
        yield return hands.LeastFramesHeld;
        for (var stretch = 1f; stretch <= Stretches; stretch++)
        {
            yield return 1;
            // Moves in quarters with a frame before each, so the game sees a drag and not a jump:
            // from 0 to 400 it stops at 100, 200, 300 and 400.
            hands.PointAt(Vector2.Lerp(from, to, stretch / Stretches));
        }
        LetGo();
    }

    private IEnumerable<int> Write(string text, Key ending)
    {
        // A modifier still held could turn the typing into shortcuts.
        LetGo();
        hands.Type(text);
        yield return 2;
        foreach (var frames in Tap(ending))
            yield return frames;
    }

    private static IEnumerable<int> Once(Action action)
    {
        action();
        yield return 1;
    }

    private void LetGo()
    {
        foreach (var key in held)
            hands.Hold(key, down: false);
        held.Clear();
    }

    private Vector2 Anywhere() => App.Input.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>
    /// The list must not be empty, or the index 0 is out of range.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
