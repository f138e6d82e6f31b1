using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Thicket.Desktop;

/// <summary>Makes the <see cref="SoundStage"/> heard. Without a sound device it does nothing.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    // The device's callback has no argument to carry it in.
    private static readonly Mixer s_Mixer = new();

    private readonly AudioStream? m_Stream;

    public Speakers()
    {
        HushLinuxSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;

        AudioStream stream = Raylib.LoadAudioStream(SoundClip.SAMPLE_RATE, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        m_Stream = stream;
    }

    /// <summary>Call after each frame.</summary>
    public void Play()
    {
        if (m_Stream is not null) s_Mixer.Follow(SoundStage.Voices);
    }

    public void Dispose()
    {
        if (m_Stream is not { } stream) return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Left alone, it prints a page of complaints on a machine that has no sound card.</summary>
    private static void HushLinuxSoundLibrary()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            _ = ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => s_Mixer.Mix(new Span<Vector2>(buffer, (int)frames));
}
