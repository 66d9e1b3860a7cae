namespace Ironkey.Content.Buildings;

/// <summary>The names of the parts that a <see cref="Contraption"/> can have.</summary>
internal static class Parts
{
    public const string Frame = "Frame";
    public const string Base = "Base";
    public const string Column = "Column";

    /// <summary>A sentry turns this and tilts <see cref="Pitch"/> itself, so no animation may name them.</summary>
    public const string Yaw = "Yaw";

    public const string Pitch = "Pitch";
    public const string Head = "Head";
    public const string Key = "Key";
    public const string Left = "Left";
    public const string Right = "Right";
    public const string Top = "Top";
    public const string Wheel = "Wheel";
    public const string Rack = "Rack";
    public const string Load = "Load";

    /// <summary>In the order by which meshes number them, which is also the order in which they are put together.</summary>
    public static readonly IReadOnlyList<string> All = [Frame, Base, Column, Yaw, Pitch, Head, Key, Wheel, Left, Right, Top, Rack,
        Load];
}
