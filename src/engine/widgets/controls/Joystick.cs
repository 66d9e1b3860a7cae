using Ironkey.Engine.Graphics;

namespace Ironkey.Engine.Widgets;

/// <summary>An on-screen stick. Its knob follows the pointer as far as the rim, and springs back.</summary>
public sealed class Joystick(Sprite? sprite = null) : Control(sprite)
{
    private const float DeadZone = 0.12f;

    public required Widget Knob { get; init; }

    /// <summary>x to the right and y forward, at most 1 long.</summary>
    public Vector2 Value { get; private set; }

    internal override void Press(PointerEvent pointer)
    {
        base.Press(pointer);
        Drag(pointer);
    }

    internal override void Drag(PointerEvent pointer)
    {
        if (!IsPressed)
            return;
        var reach = (Size.X - Knob.Size.X / 2) / 2;
        var tilt = (ToLocal(pointer.Position) - Size / 2) / reach;
        tilt /= MathF.Max(tilt.Length(), 1);
        Knob.Offset = tilt * reach;
        Value = tilt.Length() < DeadZone ? Vector2.Zero : tilt with { Y = -tilt.Y };
    }

    internal override void Release(PointerEvent pointer, bool click)
    {
        base.Release(pointer, click: false);
        (Value, Knob.Offset) = (Vector2.Zero, Vector2.Zero);
    }
}
