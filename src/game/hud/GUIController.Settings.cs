/*
 * Keeps the player's settings in the store and copies them into fields that the rest of the HUD
 * reads. Opening the panel fills its controls from those fields, and nothing but _SetGraphic
 * writes the drag speed and music choice back. Moving the controls works likewise: each handle
 * either saves its place or returns to the stored one.
 */
using Ironkey.Game.Core;

namespace Ironkey.Game.Hud;

// The settings panel, and the moving of the controls.
public sealed partial class GUIController
{
    public const string SETTINGKEY = GraphicsLevel.Key;
    public const string DRAGSETTING = "DragSetting";
    public const string MUSIC = "Music";

    private const float DefaultDragSpeed = 0.25f;

    private static readonly string[] musicStatusTexts = ["OFF", "ON"];

    public Widget settingPanel = null!;
    public Slider settingSlider = null!;
    public Slider dragSlider = null!;
    public Label musicStatus = null!;
    public Widget customControlPanel = null!;
    public readonly List<CustomControl> customControls = [];

    /// <summary>Degrees of turn for each unit of drag or mouse motion.</summary>
    public float rotateSpeed;

    public bool offMusic;

    /// <summary>The music's state as the panel shows it, saved or not: 1 for on, 0 for off.</summary>
    private int curr;

    public void _OpenSetting()
    {
        GraphicsLevel.Toggle(settingPanel, settingSlider, GraphicsLevel.Stored(App, unset: App.Quality));
        dragSlider.Value = rotateSpeed;
        ChooseMusic(offMusic ? 0 : 1);
    }

    /// <summary>
    /// Turns 1 into 0 and 0 into 1, on the panel only; the music itself waits for _SetGraphic.
    /// </summary>
    public void SwichMusicState() => ChooseMusic(1 - curr);

    /// <summary>Saves the settings and closes their panel.</summary>
    public void _SetGraphic()
    {
        GraphicsLevel.Choose(App, settingSlider.Value);
        App.Settings.Set(DRAGSETTING, dragSlider.Value);
        App.Settings.Set(MUSIC, curr);
        // Read back from the store rather than copied from the slider, so that a slider left at 0
        // ends up as the default speed.
        LoadSettings();
        // Hands the new speed to the hero at once, keeping the scope's share: 0.4 becomes 0.1
        // while scoped.
        ApplyRotateSpeed();
        if (offMusic)
            Arena.audioSource.Stop();
        else if (!Arena.audioSource.IsPlaying)
            Arena.audioSource.Play();
        settingPanel.Shown = false;
    }

    public void OpenCustomControl()
    {
        if (customControlPanel.Shown)
        {
            CloseCustomControl();
            return;
        }
        customControlPanel.Shown = true;
        customControls.ForEach(control => control.Custom());
    }

    public void CloseCustomControl()
    {
        customControlPanel.Shown = false;
        // The first Cancel stores the place a control was built in, so OnCreate runs this before
        // the player can move anything.
        customControls.ForEach(control => control.Cancel());
    }

    public void SaveCustomControl()
    {
        customControlPanel.Shown = false;
        customControls.ForEach(control => control.Save());
    }

    private void LoadSettings()
    {
        if (App.Settings.GetFloat(DRAGSETTING) <= 0)
            App.Settings.Set(DRAGSETTING, DefaultDragSpeed);
        // Tests for presence, not value, because a stored 0 is a valid choice meaning off.
        if (!App.Settings.Has(MUSIC))
            App.Settings.Set(MUSIC, 1);
        rotateSpeed = App.Settings.GetFloat(DRAGSETTING);
        offMusic = App.Settings.GetInt(MUSIC) == 0;
    }

    private void ChooseMusic(int state)
    {
        curr = state;
        musicStatus.Text = musicStatusTexts[curr];
    }
}
