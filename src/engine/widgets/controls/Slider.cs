namespace Ironkey.Engine.Widgets;

/// <summary>A number in a range, set by pointing between its paddings. Without a knob it only shows progress.</summary>
public sealed class Slider(float min = 0, float max = 1) : Control(null)
{
    private float? amount;

    /// <summary>Raised for every change, whether the player or the code made it.</summary>
    public event Action<float>? Changed;

    public bool WholeNumbers { get; init; }

    /// <summary>The picture that fills up with the value.</summary>
    public Image? Bar { get; init; }

    /// <summary>The child that rides along.</summary>
    public Widget? Knob { get; init; }

    public float Value
    {
        get => amount ?? min;
        set
        {
            value = float.IsNaN(value) ? min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, min, max);
            if (value == Value)
                return;
            amount = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    internal override bool YieldsDrag => Knob is null;

    internal override void Press(PointerEvent pointer)
    {
        base.Press(pointer);
        Drag(pointer);
    }

    internal override void Drag(PointerEvent pointer)
    {
        if (!IsPressed || Knob is null)
            return;
        var travel = Area.Inset(Padding).Inset((Knob.Size.X / 2, 0));
        Value = float.Lerp(min, max, (ToLocal(pointer.Position).X - travel.Corner.X) / travel.Size.X);
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        var fraction = (Value - min) / (max - min);
        Bar?.Fill = fraction;
        Knob?.Anchor = new Anchor(fraction, 0.5f);
    }
}
