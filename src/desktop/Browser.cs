using System.ComponentModel;
using System.Diagnostics;
using Ironkey.Engine;

namespace Ironkey.Desktop;

/// <summary>The system's web browser.</summary>
public static class Browser
{
    /// <summary>Hands the address to the system's opener as one argument, which no shell sees.</summary>
    public static void Open(Uri address, Log log)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            log.Info($"No browser could be opened: {exception.Message}");
        }
    }
}
