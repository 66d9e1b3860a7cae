/*
 * Edits one line of text at a caret and draws the part that fits. Press calls Focus, which claims
 * Ui.Focus, and Edit turns the input it is given into changes by way of Insert, Erase and
 * MoveCaret. Text changes pass through the Text setter, which brings shown and caret into line
 * before raising Changed. Paint sets scroll, and Press reads it back to find the place under the
 * pointer.
 */
using Ironkey.Engine.Graphics;

namespace Ironkey.Engine.Widgets;

/// <summary>
/// One line of text for the player to type. Tab goes to the next field; Enter submits and Escape gives the keys back.
/// </summary>
public sealed class InputField(Sprite? sprite = null) : Control(sprite)
{
    private const int BlinkFrames = 32;

    /// <summary>
    /// Has as many chars as Text, even for a password, so caret is an index into both.
    /// </summary>
    private string shown = "";
    private int caret;
    private float scroll;
    private long lastEdit;

    /// <summary>Raised for every change, whether the player or the code made it.</summary>
    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            shown = Password ? new string('•', value.Length) : value;
            caret = Math.Min(caret, value.Length);
            Changed?.Invoke(value);
        }
    } = "";

    public string Placeholder { get; set; } = "";
    public bool Password { get; init; }

    /// <summary>The most characters that can be typed or pasted in.</summary>
    public int Limit { get; set; } = 100;

    public float FontSize { get; set; } = 18;
    public Color TextColor { get; set; } = Color.White;

    /// <summary>Drawn over the field's picture while it has the keys.</summary>
    public Sliced? FocusRing { get; init; }

    public bool HasFocus => Ui.Focus == this;

    private static Typeface Face => Typeface.Regular;

    public void Focus()
    {
        Ui.Focus = this;
        (caret, lastEdit) = (Text.Length, Time.Frame);
    }

    internal override void Press(PointerEvent pointer)
    {
        base.Press(pointer);
        if (!IsPressed)
            return;
        Focus();
        // A press by the field's own key points only at its centre, so the caret stays at the end,
        // where Focus put it. Otherwise the point is moved into the scrolled text and divided by
        // FontSize, as Face measures at a font size of 1.
        if (Key is not { } key || !App.Input.WasPressed(key))
            caret = Face.Fitting(shown, (ToLocal(pointer.Position).X - Padding.Left + scroll) / FontSize + 0.25f);
    }

    internal void Edit(Input input)
    {
        var before = (caret, Text);
        var control = input.IsDown(Engine.Key.Control);
        Insert(control && input.WasStruck(Engine.Key.V) ? input.ReadClipboard() : input.Typed);
        if (input.WasStruck(Engine.Key.Backspace))
            Erase(control ? 0 : Beside(-1), caret);
        if (input.WasStruck(Engine.Key.Delete))
            Erase(caret, Beside(1));
        MoveCaret(input);
        if (before != (caret, Text))
            lastEdit = Time.Frame;

        if (input.WasStruck(Engine.Key.Tab))
            Ui.FocusNext(this, backwards: input.IsDown(Engine.Key.Shift));
        // The focus goes before Submitted is raised, so a handler can give it to a field and have
        // it stay there.
        if (input.WasPressed(Engine.Key.Enter) || input.WasPressed(Engine.Key.Escape))
            Ui.Focus = null;
        if (input.WasPressed(Engine.Key.Enter))
            Submitted?.Invoke(Text);
    }

    private protected override float ContentHeight(float width) => Face.LineHeight * FontSize;

    private protected override void Paint(in Brush brush)
    {
        base.Paint(brush);
        if (HasFocus)
            FocusRing?.Draw(brush, Area, new Rect(Vector2.Zero, Vector2.One), brush.Ink(Color.White));

        var room = Area.Inset(Padding);
        var caretX = Face.Measure(shown.AsSpan(0, caret)) * FontSize;
        // Moves the text no further than the caret needs: in a room 100 wide with the caret at
        // 130, a scroll of 0 becomes 30 and one of 50 stays.
        scroll = HasFocus ? Math.Clamp(scroll, MathF.Max(caretX - room.Size.X, 0), caretX) : 0;
        var line = new Vector2(room.Corner.X - scroll, room.Center.Y - Face.LineHeight * FontSize / 2);
        var (text, color) = shown.Length > 0 ? (shown, TextColor) : (Placeholder, TextColor.Faded(0.45f));

        // Wider than the room by 2 on both sides, because the caret sticks out of it by 1 when it
        // stands at either end.
        var inside = brush.ClippedTo(Area.Inset(new Edges(Padding.Left - 2, 0, Padding.Right - 2, 0)));
        inside.Write(text, Face, FontSize, line + new Vector2(0, Face.Ascent * FontSize), color);
        if (HasFocus && (Time.Frame - lastEdit) / BlinkFrames % 2 == 0)
            inside.Fill(new Rect(line + new Vector2(caretX - 1, 0), new Vector2(2, Face.LineHeight * FontSize)), TextColor);
        brush.RestoreClip();
    }

    private void MoveCaret(Input input)
    {
        if (input.WasStruck(Engine.Key.Left))
            caret = Beside(-1);
        if (input.WasStruck(Engine.Key.Right))
            caret = Beside(1);
        if (input.WasStruck(Engine.Key.Home))
            caret = 0;
        if (input.WasStruck(Engine.Key.End))
            caret = Text.Length;
    }

    // The two halves of a surrogate pair are never parted.
    private int Beside(int step)
    {
        // In a letter, a pair and a letter (4 chars), a step right from 1 lands inside the pair at
        // 2 and goes on to 3; a step left from 3 goes on to 1.
        var place = Math.Clamp(caret + step, 0, Text.Length);
        return place > 0 && place < Text.Length && char.IsLowSurrogate(Text[place]) ? place + step : place;
    }

    private void Insert(string typed)
    {
        if (typed.Length == 0)
            return;
        var accepted = "";
        foreach (var rune in typed.EnumerateRunes())
        {
            // Limit counts chars, not runes: at 99 of 100 a rune of two chars is refused, and
            // whatever follows it is dropped too.
            if (Text.Length + accepted.Length + rune.Utf16SequenceLength > Limit)
                break;
            if (!System.Text.Rune.IsControl(rune))
                accepted += rune;
        }
        // The caret moves first because setting Text raises Changed; moved afterwards, it could
        // pass the end of a text that a handler had shortened.
        caret += accepted.Length;
        Text = Text.Insert(caret - accepted.Length, accepted);
    }

    private void Erase(int from, int to)
    {
        caret = from;
        Text = Text.Remove(from, to - from);
    }
}
