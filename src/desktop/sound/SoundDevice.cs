using System.Runtime.InteropServices;
using Ironkey.Content;
using Ironkey.Engine;
using Ironkey.Engine.Sound;
using Raylib_cs;

namespace Ironkey.Desktop.Sound;

/// <summary>
/// Makes an app heard until it is disposed. The device pulls samples on a thread of its own, mostly copying what a mixing
/// thread has made ahead, so there is nothing to call each frame and neither a slow frame nor a busy mixer can starve it.
/// Where there is no device, the game is silent.
/// </summary>
public sealed unsafe partial class SoundDevice : IDisposable
{
    // The library's pan law plays a centred stream at this share of its level.
    private const float CentreGain = 0.6875f;

    // The server keeps some three quarters of this; with the mixing ahead, about 75 ms from a shot to the ear: room for a
    // collection or a busy machine while a scene is built, and still prompt.
    private const string ServerLatencyMilliseconds = "70";

    private readonly App app;
    private readonly Mixer mixer = new();
    private readonly Pull pull;
    private readonly AudioStream? stream;
    private readonly MixAhead? ahead;

    public SoundDevice(App app)
    {
        this.app = app;

        // Kept in a field, or it would be collected while the device still calls it.
        pull = (buffer, frames) => ahead?.Read(new Span<float>(buffer, (int)frames * 2));

        HushAlsa();
        AskForRoomyBuffer();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        ahead = new MixAhead(mixer.Render);
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(
            stream.Value, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(pull));
        Raylib.SetAudioStreamVolume(stream.Value, 1 / CentreGain);
        Raylib.PlayAudioStream(stream.Value);
        app.Sound.Mixer = mixer;
        new Thread(SynthesiseAhead) { IsBackground = true, Name = "Sound synthesis" }.Start();
    }

    /// <summary>In stereo frames, how much the device has had to play as silence because nothing was mixed in time.</summary>
    public long Starved => ahead?.Starved ?? 0;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Pull(void* buffer, uint frames);

    public void Dispose()
    {
        if (stream is null || app.Sound.Mixer != mixer)
            return;
        app.Sound.Mixer = null;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
        ahead?.Dispose();
    }

    /// <summary>
    /// The sound server would otherwise give the stream a buffer of a few periods, which a pause of 10 ms empties. A
    /// setting that whoever runs the game has made is kept.
    /// </summary>
    private static void AskForRoomyBuffer()
    {
        if (OperatingSystem.IsLinux())
            _ = SetEnvironment("PULSE_LATENCY_MSEC", ServerLatencyMilliseconds, overwrite: 0);
    }

    // The sound server's client library reads the process's own environment, which the runtime's copy does not reach.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    /// <summary>On a Linux machine with no sound card, ALSA would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>Short clips first: they are the ones that would be noticed if they came late.</summary>
    private static void SynthesiseAhead()
    {
        foreach (var clip in Sounds.All().OrderBy(clip => clip.Length))
            _ = clip.Samples;
    }
}
