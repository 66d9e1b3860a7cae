using System.Text;

namespace Ironkey.Engine;

/// <summary>
/// Keys and pointer. The window, a pilot or a test feeds events in between frames; the next frame sees them, and only that one.
/// </summary>
public sealed class Input
{
    private readonly StringBuilder typing = new();
    private Events coming;
    private Events current;
    private ulong held;

    /// <summary>The size of the window's picture in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The pointer in pixels from the top left corner.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>
    /// Whether the pointer is hidden and held, so that the mouse gives only <see cref="Motion"/>. The game sets this and the
    /// window follows.
    /// </summary>
    public bool PointerLocked { get; set; }

    /// <summary>Whether the window has the keyboard. Losing it releases every key and frees the pointer.</summary>
    public bool Focused
    {
        get;
        set
        {
            field = value;
            if (value)
                return;
            coming.Released |= held;
            held = 0;
            PointerLocked = false;
        }
    } = true;

    public Func<string> ReadClipboard { get; set; } = () => "";

    /// <summary>This frame's raw mouse motion, x to the right and y down.</summary>
    public Vector2 Motion => current.Motion;

    /// <summary>This frame's wheel notches, positive away from the player.</summary>
    public float Wheel => current.Wheel;

    public string Typed { get; private set; } = "";

    /// <summary>W A S D or the arrows: x to the right, y forward, each -1, 0 or 1.</summary>
    public Vector2 Axes => new(Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    /// <summary>Whether the key is held. A tap shorter than a frame counts as held for one.</summary>
    public bool IsDown(Key key) => ((held | current.Pressed) & Bit(key)) != 0;

    public bool WasPressed(Key key) => (current.Pressed & Bit(key)) != 0;

    public bool WasReleased(Key key) => (current.Released & Bit(key)) != 0;

    /// <summary>Whether the key was pressed, or repeated by being held, as text editing wants it.</summary>
    public bool WasStruck(Key key) => (current.Struck & Bit(key)) != 0;

    /// <summary>Feeds a press. For a key already held it is a repeat.</summary>
    public void Press(Key key)
    {
        coming.Pressed |= Bit(key) & ~held;
        coming.Struck |= Bit(key);
        held |= Bit(key);
    }

    public void Release(Key key)
    {
        coming.Released |= Bit(key) & held;
        held &= ~Bit(key);
    }

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void MoveMouse(Vector2 motion) => coming.Motion += motion;

    public void Scroll(float notches) => coming.Wheel += notches;

    public void Type(string text) => typing.Append(text);

    internal void BeginFrame()
    {
        (current, coming) = (coming, default);
        Typed = typing.ToString();
        typing.Clear();
    }

    private static ulong Bit(Key key) => 1ul << (int)key;

    private float Either(Key a, Key b) => IsDown(a) || IsDown(b) ? 1 : 0;

    private struct Events
    {
        public ulong Pressed;
        public ulong Released;
        public ulong Struck;
        public Vector2 Motion;
        public float Wheel;
    }
}
