/*
 * Checks how presses that arrive between frames appear in the frame that follows.
 */
namespace Ironkey.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void ATapBetweenFramesIsSeenForOneFrameAndLosingFocusLetsGo()
    {
        using var app = new App();
        var input = app.Input;
        input.Tap(Key.Space);
        input.Press(Key.W);
        app.Step();
        Assert.True(input.WasPressed(Key.Space) && input.IsDown(Key.Space) && input.WasReleased(Key.Space));

        // W is already held, so this counts as a repeat: struck again, but not newly pressed. No
        // release follows; losing focus must supply it.
        input.Press(Key.W);
        app.Step();
        Assert.False(input.IsDown(Key.Space) || input.WasPressed(Key.W));
        Assert.True(input.WasStruck(Key.W));
        Assert.Equal(Vector2.UnitY, input.Axes);

        input.Focused = false;
        app.Step();
        Assert.True(input.WasReleased(Key.W));
        Assert.Equal(Vector2.Zero, input.Axes);
    }
}
