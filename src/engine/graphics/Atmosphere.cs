namespace Ironkey.Engine.Graphics;

/// <summary>Sun, shade, haze and sky. Start from one of the named ones and change it with <c>with</c>.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Day { get; } = new();

    public static Atmosphere Dusk { get; } = new()
    {
        SunHeight = 22,
        Sun = Color.Hex(0xFFC088),
        Shade = Color.Hex(0x9C96CC),
        Bounce = Color.Hex(0xA8847E),
        Rim = Color.Hex(0xFFC9A0),
        Zenith = Color.Hex(0x39448F),
        Horizon = Color.Hex(0xF7B287),
        Cloud = Color.Hex(0xFFC9AE),
    };

    public static Atmosphere Night { get; } = new()
    {
        SunHeight = 42,
        Sun = Color.Hex(0x9DB4DC),
        Shade = Color.Hex(0x6874AE),
        Bounce = Color.Hex(0x5C5884),
        Rim = Color.Hex(0xA8CCFF),
        Zenith = Color.Hex(0x0B1233),
        Horizon = Color.Hex(0x2F3F74),
        Cloud = Color.Hex(0x56649A),
        CloudCover = 0.3f,
        HazeStart = 20,
        HazeEnd = 320,
    };

    /// <summary>Bright and clear, for a figure that faces +z and is seen from the front.</summary>
    public static Atmosphere Showcase { get; } = new()
    {
        SunBearing = 32,
        SunHeight = 40,
        Shade = Color.Hex(0xAAB4DC),
        Bounce = Color.Hex(0xA8968C),
        HazeStart = 400,
        HazeEnd = 4000,
    };

    /// <summary>Where the sun stands, in degrees from +z towards +x.</summary>
    public float SunBearing { get; init; } = 125;

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 38;

    public Color Sun { get; init; } = Color.Hex(0xFFEBC6);

    /// <summary>The light from the sky, which is all that shadows get.</summary>
    public Color Shade { get; init; } = Color.Hex(0xA4B2DE);

    /// <summary>The light thrown back by the ground onto undersides.</summary>
    public Color Bounce { get; init; } = Color.Hex(0xAC9C98);

    /// <summary>The edge of light on figures.</summary>
    public Color Rim { get; init; } = Color.Hex(0xFFF1DC);

    public Color Zenith { get; init; } = Color.Hex(0x3F86DC);

    /// <summary>The sky at and below the horizon, and the haze that things fade into.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFE4F2);

    public float HazeStart { get; init; } = 40;

    /// <summary>The distance at which the haze is thickest. It never hides things wholly.</summary>
    public float HazeEnd { get; init; } = 650;

    public Color Cloud { get; init; } = Color.Hex(0xFFFAF0);

    /// <summary>From 0 for a clear sky to 1.</summary>
    public float CloudCover { get; init; } = 0.55f;

    public Vector3 TowardsSun => Quaternion.FromEuler(-SunHeight, SunBearing, 0) * Vector3.UnitZ;
}
