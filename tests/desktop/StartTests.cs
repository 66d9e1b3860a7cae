/*
 * Runs the game as a process of its own, once without a display and once on one limited to OpenGL
 * 2.1, and expects the same message on standard error and exit code 1 both times.
 */
using System.Diagnostics;
using Ironkey.Lab.Display;

namespace Ironkey.Desktop.Tests;

public sealed class StartTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task WithNoDisplayOrTooOldAnOpenGlTheGameSaysSoAndFails(bool hasDisplay)
    {
        using var display = hasDisplay ? new VirtualDisplay() : null;
        var data = Directory.CreateTempSubdirectory();
        // A null value takes the variable out of the child's environment, so a Wayland session on
        // this machine cannot serve as a way round.
        var start = new ProcessStartInfo("dotnet", [typeof(Window).Assembly.Location, "--data", data.FullName])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["MESA_GL_VERSION_OVERRIDE"] = "2.1" },
        };

        using var game = Process.Start(start)!;
        // Read to the end before waiting, because a child blocked on a full pipe would not exit.
        var said = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();
        data.Delete(recursive: true);

        Assert.Equal("Ironkey cannot open its window: it needs a display with OpenGL 3.3.", said.Trim());
        Assert.Equal(1, game.ExitCode);
    }
}
