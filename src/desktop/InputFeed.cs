/*
 * Turns raylib's polled state into calls on the app's Input. Poll is the way in: it pumps the
 * window's events, then FeedPointer and FeedKeys pass what they read to Feed, and typed characters
 * go last. Feed keeps the held set, so a key that stays down is pressed once and released once,
 * unless it repeats. The pointer is locked or freed at the end of FeedPointer, so a request from
 * the app takes effect at the next poll.
 */
using Ironkey.Engine;
using Raylib_cs;

namespace Ironkey.Desktop;

/// <summary>Passes the window's keys, pointer, size and focus on to an app, and holds the pointer when the app asks.</summary>
internal sealed class InputFeed
{
    /// <summary>
    /// Built once for the type. A key that SourcesOf does not list must share its name with a
    /// KeyboardKey, or Enum.Parse throws and the type cannot be used.
    /// </summary>
    private static readonly (Key Key, KeyboardKey[] Sources)[] Keys =
        [.. Enum.GetValues<Key>().Where(key => key < Key.MouseLeft).Select(key => (key, SourcesOf(key)))];

    private readonly Input input;
    private readonly HashSet<Key> held = [];
    private readonly HashSet<KeyboardKey> struck = [];
    private bool locked;
    /// <summary>
    /// Null when there is no earlier position to measure from, so the next poll reports no motion.
    /// </summary>
    private Vector2? lastPointer;

    public InputFeed(Input input)
    {
        this.input = input;
        input.ReadClipboard = () => Raylib.GetClipboardText_() ?? "";
    }

    public void Poll()
    {
        // This has to come first, as the reads below see the state that it refreshes.
        Raylib.PollInputEvents();
        if (!Raylib.IsWindowMinimized())
            input.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (input.Focused != Raylib.IsWindowFocused())
            input.Focused = !input.Focused;

        FeedPointer();
        FeedKeys();
        for (var letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
            input.Type(char.ConvertFromUtf32(letter));
    }

    private static KeyboardKey[] SourcesOf(Key key) => key switch
    {
        >= Key.D0 and <= Key.D9 => [KeyboardKey.Zero + (key - Key.D0)],
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        Key.Control when OperatingSystem.IsMacOS() => [KeyboardKey.LeftSuper, KeyboardKey.RightSuper],
        Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
        _ => [Enum.Parse<KeyboardKey>(key.ToString())],
    };

    private void FeedPointer()
    {
        var pointer = Raylib.GetMousePosition();
        if (!locked)
            input.Pointer = pointer;
        if (lastPointer is { } last)
            input.MoveMouse(pointer - last);
        lastPointer = pointer;
        input.Scroll(Raylib.GetMouseWheelMove());
        Feed(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left), isStruck: false);
        Feed(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right), isStruck: false);

        // Losing focus frees the pointer even while the app still asks for it, and regaining focus
        // locks it again.
        if (locked == (input.PointerLocked && input.Focused))
            return;
        locked = !locked;
        if (locked)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();

        // Either call moves the pointer, which is no motion of the mouse.
        lastPointer = null;
    }

    private void FeedKeys()
    {
        // The queue also has the taps that began and ended since the last poll.
        struck.Clear();
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            struck.Add((KeyboardKey)code);

        foreach (var (key, sources) in Keys)
        {
            var (isDown, isStruck) = (false, false);
            foreach (var source in sources)
            {
                isDown |= Raylib.IsKeyDown(source);
                isStruck |= struck.Contains(source) || Raylib.IsKeyPressedRepeat(source);
            }
            Feed(key, isDown, isStruck);
        }
    }

    private void Feed(Key key, bool isDown, bool isStruck)
    {
        // A tap between two polls arrives as struck but not down: it is added and pressed here,
        // then removed and released below, in the same poll. A key already held is pressed again
        // only when struck, as by a repeat.
        if ((isDown || isStruck) && (held.Add(key) || isStruck))
            input.Press(key);
        if (!isDown && held.Remove(key))
            input.Release(key);
    }
}
