using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Screens;

/// <summary>The colours of every screen.</summary>
public static class Theme
{
    public static Color Ink { get; } = Color.Hex(0x0D1B26);
    public static Color Enamel { get; } = Color.Hex(0x173B4D);
    public static Color Teal { get; } = Color.Hex(0x2A7187);
    public static Color Cream { get; } = Color.Hex(0xFBF2DC);
    public static Color Muted { get; } = Color.Hex(0xA5C0C8);
    public static Color Brass { get; } = Color.Hex(0xDDA945);
    public static Color Gold { get; } = Color.Hex(0xFFCB47);
    public static Color Green { get; } = Color.Hex(0x4CB963);
    public static Color Red { get; } = Color.Hex(0xD6412F);
    public static Color Blue { get; } = Color.Hex(0x2F7BDB);

    /// <summary>For a complaint written on enamel, where <see cref="Red"/> is too dark to read.</summary>
    public static Color Alarm { get; } = Color.Hex(0xFF8E78);

    public static Color Team(int team) => team == 0 ? Red : Blue;
}

/// <summary>How loudly a button asks to be pressed. A screen has one primary button at most.</summary>
public enum Tone
{
    Plain,
    Primary,
    Danger,
}
