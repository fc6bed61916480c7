using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hullabaloo.Engine;
using Hullabaloo.Engine.Audio;
using Raylib_cs;

namespace Hullabaloo.Desktop.Hosting;

/// <summary>Plays a mixer on the sound device, whose own thread asks for the samples. Without a device, all is silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // The device's callback carries no argument of ours.
    private static Mixer? playing;

    private readonly AudioStream? stream;

    public Speakers(Mixer mixer)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound device was found.");
            return;
        }
        playing = mixer;
        mixer.HasSpeakers = true;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    // Without a sound card, Linux's sound library fills the console with each device that it tried.
    private static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)
            NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) =>
        playing!.Mix(new Span<float>(samples, (int)frames * Channels));
}
