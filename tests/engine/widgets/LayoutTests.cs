/*
 * Checks where widgets and glyphs end up on the screen, with rectangles worked out by hand. Show
 * lays a tree out once, and a test that then changes the window, the text or what is shown steps
 * the app again before it compares. Tests about drawing pass a GlyphRecorder to App.Ui.Draw and
 * read back the characters and where they end. The last test checks that changing the layout in
 * every frame allocates nothing.
 */
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;

namespace Ironkey.Engine.Tests.Widgets;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, so a window that is only wider
    /// keeps scale 1. At 640 by 720 it is 0.5, and the left edge is 640 - (100 + 10) * 0.5 = 585.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1170, 660, 1)]
    [InlineData(2560, 1440, 2340, 1320, 2)]
    [InlineData(2560, 720, 2450, 660, 1)]
    [InlineData(640, 720, 585, 690, 0.5f)]
    public void AnAnchoredWidgetKeepsToItsCornerInAnyWindow(float width, float height, float x, float y, float scale)
    {
        Show(new Widget().Sized(100, 50).At(Anchor.BottomRight, -10, -10).As(out var widget));
        App.Input.ScreenSize = new Vector2(width, height);
        App.Step();
        Assert.Equal(Box(x, y, 100 * scale, 50 * scale), widget.ScreenRect);
    }

    [Fact]
    public void FlowsShareOutTheirRoomAndCloseUpOverWhatIsHidden()
    {
        Show(new Widget().At(Anchor.TopLeft).Wide(320).Padded(10).InColumn(5).As(out var column).With(
            new Widget().InRow(10).With(
                new Widget().Sized(90, 40).As(out var first),
                new Widget().Sized(Length.Fill, 20).As(out var rest)),
            new Widget().InGrid(2, 20).With(new Widget().Tall(30), new Widget(), new Widget().Tall(10).As(out var third))));
        // Padding leaves 300 of the 320. The first widget and the gap take 100, so the filler
        // starts at 110 and gets 200, and it is centred in a row 40 high.
        Assert.Equal(Box(110, 20, 200, 20), rest.ScreenRect);
        // Each grid column is (300 - 20) / 2 = 140 wide. The grid starts at 10 + 40 + 5 = 55, and
        // its second row at 55 + 30 + 20 = 105.
        Assert.Equal(Box(10, 105, 140, 10), third.ScreenRect);
        Assert.Equal(125, column.Size.Y);

        first.Node.Shown = false;
        App.Step();
        // The hidden widget gives up its gap as well as its width, and the row shrinks from 40 to
        // 20, which takes 20 off the column.
        Assert.Equal(Box(10, 10, 300, 20), rest.ScreenRect);
        Assert.Equal(105, column.Size.Y);
    }

    /// <summary>
    /// The expected texts have no spaces, because a space is not drawn as a glyph.
    /// </summary>
    [Theory]
    [InlineData("Hello", false, "Hello")]
    [InlineData("Привет, κόσμε", false, "Привет,κόσμε")]
    [InlineData("one two three four five", true, "onetwothreefourfive")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", false, "WWWWWWWW…")]
    public void TextShrinksWrapsOrIsCutToStayInItsRectangle(string text, bool wrap, string drawn)
    {
        Show(new Label(text) { Wrap = wrap }.Wide(100).As(out var label));
        var surface = new GlyphRecorder();
        App.Ui.Draw(surface);
        Assert.Equal(drawn, string.Concat(surface.Glyphs.Select(glyph => glyph.Character)));
        // The negative inset widens the rectangle by 0.1 as leeway for rounding.
        Assert.All(surface.Glyphs, glyph => Assert.True(label.ScreenRect.Inset(-0.1f).Contains(glyph.End)));
    }

    [Fact]
    public void FloatingTextStandsOverItsPointOnlyWhileThatIsInViewAndThenGoes()
    {
        var camera = App.Scenes.Active.Root.Add("Camera").Add(new Camera { FieldOfView = 90 });
        Show(new FloatingText { Styles = { ["default"] = () => new Label() } }.As(out var texts));
        texts.Show("-5", new Vector3(5, 0, 10), "default");
        // At 90 degrees, half the height, 360, spans as far sideways as the point is deep. 5 / 10
        // * 360 = 180 to the right of the centre at 640 gives 820.
        Assert.Equal(820, App.Ui.Get("-5").ScreenRect.Center.X, 0.1f);

        // Turns the camera away, so the point is behind it and the text must not be drawn, though
        // it has not yet expired.
        camera.Node.LocalEuler = new Vector3(0, 180, 0);
        var surface = new GlyphRecorder();
        App.Ui.Draw(surface);
        Assert.Empty(surface.Glyphs);

        App.Step(60);
        Assert.Null(App.Ui.Find("-5"));
    }

    [Fact]
    public void FramesAllocateNothingEvenWhileTheLayoutChanges()
    {
        Show(new Button().OnKey(Key.R).InRow().With(new Label("a b") { Wrap = true }.As(out var label), new Label("c")));
        // Run once unmeasured, so that one-time allocations do not count.
        Churn();
        Assert.Equal(0, Allocations.Least(Churn));

        void Churn()
        {
            for (var i = 0; i < 20; i++)
            {
                label.Text = i % 2 == 0 ? "left" : "right";
                App.Input.Pointer = new Vector2(630 + i, 360);
                App.Step();
            }
        }
    }

    /// <summary>
    /// Keeps each character as its face draws it, with the point where its advance ends, and
    /// ignores quads and clipping.
    /// </summary>
    private sealed class GlyphRecorder : IUiSurface
    {
        public List<(char Character, Vector2 End)> Glyphs { get; } = [];

        public void Glyph(in Glyph glyph, in Matrix3x2 place, Vector4 color) => Glyphs.Add(
            (glyph.Face.Drawn(glyph.Character),
                place.Translation + new Vector2(glyph.Face.Advance(glyph.Character) * glyph.Size, 0)));

        public void Quad(Sprite? sprite, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Vector4 color)
        {
        }

        public void Clip(Rect area)
        {
        }
    }
}
