namespace Ironkey.Engine.Widgets;

/// <summary>A widget's width or height: a number of design units, as much as its content needs, or a share of the room.</summary>
public readonly record struct Length
{
    private Length(float? units, float? portion) => (Units, Portion) = (units, portion);

    public static Length Fit => default;
    public static Length Fill => Share(1);

    internal float? Units { get; }
    internal float? Portion { get; }

    /// <summary>Along a row or column, a weight in sharing out what is left over. Otherwise, a fraction of the parent.</summary>
    public static Length Share(float portion) => new(null, portion);

    public static implicit operator Length(float units) => new(units, null);
}
