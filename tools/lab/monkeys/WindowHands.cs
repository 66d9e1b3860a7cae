/*
 * Carries out a monkey's input by passing command words to the visitor's desk, which acts on the
 * real window. The window is sized at the start and again after each restart.
 */
using Ironkey.Engine;
using Ironkey.Lab.Tours;

namespace Ironkey.Lab.Monkeys;

/// <summary>Sends real events to the game's window, which it keeps small so that a software renderer can follow.</summary>
internal sealed class WindowHands : IHands
{
    private readonly Visitor visitor;

    public WindowHands(Visitor visitor)
    {
        this.visitor = visitor;
        Resize(960, 540);
    }

    public App App => visitor.App;
    public int LeastFramesHeld => 9;

    public void PointAt(Vector2 pixel) => visitor.Desk.PointAt(pixel);

    public void MoveMouse(Vector2 motion) => visitor.Desk.MoveMouse((int)motion.X, (int)motion.Y);

    public void Hold(Key key, bool down)
    {
        // Buttons go by their X11 numbers, 1 for left and 3 for right; other keys go by name.
        if (key is Key.MouseLeft or Key.MouseRight)
            visitor.Desk.Do(down ? "mousedown" : "mouseup", key == Key.MouseLeft ? "1" : "3");
        else
            visitor.Desk.Do(down ? "keydown" : "keyup", NameOf(key));
    }

    public void Scroll(int notches) => visitor.Desk.Do("click", "--delay", "1", notches > 0 ? "4" : "5");

    /// <summary>
    /// The double dash ends the options, so text that starts with a dash is still typed.
    /// </summary>
    public void Type(string text) => visitor.Desk.Do("type", "--delay", "2", "--", text);

    /// <summary>
    /// Next leaves out its upper bound, so the size stays within 960 to 999 by 540 to 579.
    /// </summary>
    public void Disturb(Random random) => Resize(random.Next(960, 1000), random.Next(540, 580));

    public void Restart()
    {
        visitor.Restart();
        Resize(960, 540);
    }

    /// <summary>
    /// The arms lean on the order of the Key enum and are tried from the top: D3 gives "3", and
    /// Shift gives "Shift_L".
    /// </summary>
    private static string NameOf(Key key) => key switch
    {
        <= Key.Z or Key.Space => key.ToString().ToLowerInvariant(),
        <= Key.D9 => $"{key - Key.D0}",
        Key.Enter => "Return",
        Key.Backspace => "BackSpace",
        Key.Shift or Key.Control => $"{key}_L",
        _ => key.ToString(),
    };

    private void Resize(int width, int height) =>
        visitor.Desk.Do("search", "--name", "Ironkey", "windowsize", $"{width}", $"{height}");
}
