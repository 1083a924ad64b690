using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Varnholt.Desktop;

/// <summary>
/// Plays the mixer on the system's default device, which SDL follows when devices come and go. Without one the game is silent.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 1024;

    private SDL_AudioStream* _stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, IntPtr.Zero);
        }

        if (_stream == null)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return;
        }

        SoundMixer.Current = new SoundMixer();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_stream != null)
        {
            SDL_DestroyAudioStream(_stream);
            _stream = null;
            SoundMixer.Current = null;
        }
    }

    /// <summary>Runs on SDL's audio thread, so a slow frame does not interrupt the sound.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesNeeded; left > 0; left -= ChunkSamples * sizeof(float))
        {
            SoundMixer.Current?.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, ChunkSamples * sizeof(float));
        }
    }
}
