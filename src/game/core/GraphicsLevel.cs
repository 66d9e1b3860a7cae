namespace Ironkey.Game.Core;

/// <summary>
/// The graphics level as the settings panels at home and in a match show and save it, kept under one key so that a
/// level chosen on one panel is the one that the other opens at.
/// </summary>
public static class GraphicsLevel
{
    public const string Key = "GraphicSetting";

    /// <summary>The level stored, or the machine's own first level where none is yet.</summary>
    public static int Stored(App app) => Stored(app, app.Service<Device>().FirstGraphicsLevel);

    public static int Stored(App app, int unset) => app.Settings.GetInt(Key, unset);

    /// <summary>Shows the panel with its slider at the level given, or hides it if it is shown.</summary>
    public static void Toggle(Widget panel, Slider slider, int level)
    {
        panel.Shown = !panel.Shown;
        slider.Value = level;
    }

    /// <summary>Puts a level in force, as a whole one, and keeps it.</summary>
    public static void Choose(App app, float level)
    {
        app.Quality = (int)level;
        app.Settings.Set(Key, app.Quality);
    }
}
