using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Sound;
using Ironkey.Engine.Widgets;

namespace Ironkey.Content.Screens;

public static partial class Ui
{
    /// <summary>A button named after its text.</summary>
    public static Button Button(string text, Action? click, Sprite? icon = null, Tone tone = Tone.Plain, float height = 48) =>
        Clicking(new Button(Skins.Button(tone))).Named(text).OnClick(click)
            .Tall(height).Padded(new Edges(height * 0.45f, 0, height * 0.45f, 3)).InRow(height * 0.2f).With(
                icon is null ? null : Icon(icon, height * 0.48f).Tinted(IsColored(icon) ? Color.White : Lettering(tone)),
                new Label(text) { FontSize = 5 + height * 0.3f, Bold = true, Color = Lettering(tone) });

    public static Button RoundButton(string name, Sprite? icon, Action? click, float size = 52, Tone tone = Tone.Plain) =>
        Clicking(new Button(Skins.RoundButton(tone))).Named(name).OnClick(click).Sized(size).With(
            Icon(icon, size * 0.48f).Tinted(IsColored(icon) ? Color.White : Lettering(tone))
                .At(Anchor.Center, y: -size * 0.015f));

    /// <summary>A button that is a column of anything, such as a picture over a name.</summary>
    public static Button Tile(string name, Action? click, params ReadOnlySpan<Component?> parts) =>
        Clicking(new Button(Skins.Button(Tone.Plain))).Named(name).OnClick(click).Padded(10).InColumn(6, justify: 0.5f)
            .With(parts);

    /// <summary>A tile that is ringed while it is the chosen one of its group.</summary>
    public static Toggle Choice(string name, ToggleGroup group, params ReadOnlySpan<Component?> parts)
    {
        var ring = new Image(Skins.Ring).Filling(-4).Over(Anchor.Center);
        return Clicking(new Toggle(Skins.Button(Tone.Plain)) { Group = group, Mark = ring })
            .Named(name).Padded(10).InColumn(6, justify: 0.5f).With(parts).With(ring);
    }

    /// <summary>Gives a control its key, and shows the key on it.</summary>
    public static T WithKey<T>(this T control, Key key) where T : Control =>
        control.OnKey(key).With(KeyCap(key).Over(Anchor.Bottom, y: 11));

    public static Image KeyCap(Key key) => new Image(Skins.KeyCap).Tall(22).Padded(new Edges(6, 0, 6, 2)).With(key switch
    {
        Key.MouseLeft => Icon(Icons.MouseLeft, 15).Tinted(Theme.Ink),
        Key.MouseRight => Icon(Icons.MouseRight, 15).Tinted(Theme.Ink),
        Key.Escape => KeyName("Esc"),
        >= Key.D0 and <= Key.D9 => KeyName($"{key - Key.D0}"),
        _ => KeyName($"{key}"),
    });

    /// <summary>Has a control click aloud.</summary>
    public static T Clicking<T>(T control) where T : Control => control.OnClick(() =>
    {
        // The control may be gone by the end of the frame, and its scene with it.
        var lasting = control.App.Scenes.Persistent.Root;
        var speaker = lasting.Find<SoundSource>() ?? lasting.Add(new SoundSource { Spatial = false });
        speaker.PlayOnce(Sounds.Click);
    });

    private static Label KeyName(string name) => new(name) { FontSize = 13, Bold = true, Color = Theme.Ink };

    private static Color Lettering(Tone tone) => tone == Tone.Primary ? Theme.Ink : Theme.Cream;

    private static bool IsColored(Sprite? icon) =>
        icon == Icons.IronKey || icon == Icons.GoldKey || icon == Icons.Crate || icon is Snapshot;
}
