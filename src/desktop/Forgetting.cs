using System.Runtime.InteropServices;
using Ironkey.Desktop.Drawing;
using Ironkey.Engine;

namespace Ironkey.Desktop;

/// <summary>
/// Hands memory back to the system once it is no longer needed. Building a scene, drawing it at first and spawning its
/// characters leave large arrays behind, which a battle allocates too little to collect, so they go as soon as the scene is up
/// and again once it has settled; so does what a large picture was developed from, such as a map's sketch for its postcard.
/// What the graphics driver frees stays with the C library until it is asked to give it back.
/// </summary>
internal sealed partial class Forgetting
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;

    /// <summary>By then a scene's characters have come, and what they wear has been drawn.</summary>
    private const int FramesToSettle = 3 * GameTime.FramesPerSecond;

    /// <summary>What the window lets go of goes a little at a time, and giving it back takes a few milliseconds.</summary>
    private const int FramesBetweenTrims = 10 * GameTime.FramesPerSecond;

    private static bool canTrim = OperatingSystem.IsLinux();

    private Scene? shown;
    private long shownSince;
    private bool settled;
    private long trimmed = long.MinValue / 2;

    /// <summary>
    /// Has the C library map each large block on its own, so that it goes back to the system when freed. By default the
    /// library raises that bar to the largest block freed so far, and then the driver's canvases and shadow maps for a
    /// postcard, once freed, stay in its heap. The heap keeps up to 64 MB free at its top, as it comes to by default, or else
    /// that would be handed back and asked for again at each picture.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (!canTrim)
            return;
        try
        {
            _ = SetCHeapOption(MapThresholdOption, 1 << 20);
            _ = SetCHeapOption(TrimThresholdOption, 64 << 20);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            canTrim = false;
        }
    }

    /// <summary>After each picture of the app, which <paramref name="painter"/> drew.</summary>
    public void AfterPicture(App app, ScenePainter painter)
    {
        var frame = app.Time.Frame;
        if (app.Scenes.Active != shown)
        {
            // What only the scene before drew would otherwise be kept for a while, as the next is loaded.
            if (shown is not null)
                painter.ForgetUndrawn();
            (shown, shownSince, settled) = (app.Scenes.Active, frame, false);
            Collect(frame);
        }
        else if (painter.Pictures.PixelsDeveloped >= Pictures.LargeScene)
        {
            // Portraits leave too little behind to be worth a collection.
            Collect(frame);
        }
        else if (!settled && frame - shownSince >= FramesToSettle)
        {
            settled = true;
            Collect(frame);
        }
        else if (painter.LetGo && frame - trimmed >= FramesBetweenTrims)
        {
            Trim(frame);
        }
    }

    private void Collect(long frame)
    {
        Garbage.CollectAll();
        Trim(frame);
    }

    private void Trim(long frame)
    {
        trimmed = frame;
        if (!canTrim)
            return;
        try
        {
            _ = TrimCHeap(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library.
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimCHeap(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetCHeapOption(int option, int value);
}
