using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumblebones.Desktop.Devices;

/// <summary>Plays a mixer's output on the system's default device, which pulls it from a thread of its own.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesPerChunk = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    /// <summary>Stays silent when the machine has no device.</summary>
    public AudioDevice(AudioMixer mixer)
    {
        SilenceAlsa();
        _mixer = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            nint state = GCHandle<AudioMixer>.ToIntPtr(_mixer);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, state);
        }

        bool playing = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        Description = playing ? $"{SDL_GetCurrentAudioDriver()}" : $"none ({SDL_GetError()})";
    }

    /// <summary>The driver's name, or why there is no sound.</summary>
    public string Description { get; }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    /// <summary>Without a sound card, Linux's sound library prints a page of complaints unless a handler takes them.</summary>
    private static void SilenceAlsa()
    {
        // The library stays loaded for good, or it would forget the handler before SDL loads it.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            delegate* unmanaged<void> ignore = &Ignore;
            _ = ((delegate* unmanaged<nint, int>)setHandler)((nint)ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        AudioMixer mixer = GCHandle<AudioMixer>.FromIntPtr(state).Target;
        float* chunk = stackalloc float[SamplesPerChunk];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= SamplesPerChunk)
        {
            int count = Math.Min(left, SamplesPerChunk);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
