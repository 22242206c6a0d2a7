using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lacrosse.Desktop;

/// <summary>Plays the mixer on the default audio device. Without one it does nothing, and the game is silent.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int BufferLength = 1024;

    private readonly Mixer _mixer = new();
    private readonly SDL_AudioStream* _stream;
    private GCHandle _self;

    public AudioOutput()
    {
        _self = GCHandle.Alloc(this);
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(_self));
            SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public bool HasDevice => _stream is not null;

    /// <summary>Call after each frame.</summary>
    public void Follow(Engine engine)
    {
        if (HasDevice)
        {
            _mixer.Follow(engine);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _self.Free();
    }

    /// <summary>On a machine with no sound card, that library fills the terminal with its complaints.</summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>Runs on the device's own thread, so a slow frame never makes the sound stutter.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesQueued)
    {
        var output = (AudioOutput)GCHandle.FromIntPtr(self).Target!;
        float* samples = stackalloc float[BufferLength];
        for (; bytesWanted > 0; bytesWanted -= BufferLength * sizeof(float))
        {
            output._mixer.Mix(new Span<float>(samples, BufferLength));
            SDL_PutAudioStreamData(stream, (nint)samples, BufferLength * sizeof(float));
        }
    }
}
