using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vardelo.Desktop;

/// <summary>Plays the game's mix on the sound device, when there is one.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    // The device's callback carries no state of its own, and there is only ever one device.
    private static readonly SoundMixer Mix = new();

    private readonly AudioStream stream;

    public SoundOutput()
    {
        // Without a sound card the system's library would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !HasLinuxSound())
            return;

        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sizeof(float) * 8, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Mixer = Mix;
    }

    /// <summary>Null when the game has to run silent.</summary>
    public SoundMixer? Mixer { get; }

    /// <summary>Stops the device where it is, so that everything playing goes on from there when it is let go.</summary>
    public bool IsHeld
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            if (Mixer is null)
                return;
            if (value)
                Raylib.PauseAudioStream(stream);
            else
                Raylib.ResumeAudioStream(stream);
        }
    }

    public void Dispose()
    {
        if (Mixer is null)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static bool HasLinuxSound() =>
        Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse")
        || File.Exists($"{Environment.GetEnvironmentVariable("HOME")}/.asoundrc")
        || File.Exists("/etc/asound.conf");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mix.Mix(new Span<float>(buffer, (int)frames * Channels));
}
