using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PuzzleParade.Desktop;

/// <summary>Feeds the mixer's output to the default audio device. Without one the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 1024;

    private readonly GCHandle<Mixer> _mixer;
    private readonly SDL_AudioStream* _stream;

    public Speaker(Mixer mixer, LogSink log)
    {
        // Without a sound card only a sound server can help, and ALSA would fill the console with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle<Mixer>.ToIntPtr(_mixer));
        }
        if (_stream == null || !SDL_ResumeAudioStreamDevice(_stream))
            log(LogLevel.Debug, $"The game runs silent: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // This waits for a running callback, so the handle outlives its last use.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    /// <summary>Runs on SDL's audio thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
