namespace Ironkey.Engine.Widgets;

/// <summary>
/// Lets keys press controls. A key goes to the topmost control that has it, and holds it for as long as it is down.
/// </summary>
internal sealed class Shortcuts(Input input)
{
    private readonly List<(Control Control, Key Key)> held = [];

    /// <summary><paramref name="reachable"/> are the controls that no modal panel covers, bottom first.</summary>
    public void Step(List<Control> reachable, bool typing)
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var (control, key) = held[i];
            if (!typing && !input.WasReleased(key) && IsLive(key) && reachable.Contains(control))
                continue;
            held.RemoveAt(i);
            control.KeyUp();
        }

        var taken = 0ul;
        for (var i = reachable.Count - 1; i >= 0 && !typing; i--)
        {
            var control = reachable[i];
            if (control.Key is not { } key || !input.WasPressed(key) || !IsLive(key) || (taken >> (int)key & 1) != 0)
                continue;
            taken |= 1ul << (int)key;
            held.Add((control, key));
            control.KeyDown();
        }
    }

    // A free pointer's buttons belong to whatever it points at.
    private bool IsLive(Key key) => input.IsDown(key) && (input.PointerLocked || key is not (Key.MouseLeft or Key.MouseRight));
}
