using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Trundale.Desktop.Window;

/// <summary>Plays the host's mix. Without a sound card it does nothing.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // The device's callback carries no context of its own.
    private static volatile AudioOutput? playing;

    private readonly Raylib_cs.AudioStream? stream;

    public SoundDevice(AudioOutput output)
    {
        SilenceDriverComplaints();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; playing on in silence.");
            return;
        }
        playing = output;
        stream = Raylib.LoadAudioStream(AudioOutput.SampleRate, 8 * sizeof(float), AudioOutput.Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
        playing = null;
    }

    // ALSA prints a screenful for every card that it looks for in vain.
    private static void SilenceDriverComplaints()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) =>
        playing?.Render(new Span<float>(samples, (int)frames * AudioOutput.Channels));
}
