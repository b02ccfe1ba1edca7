using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Haulworks.Desktop;

/// <summary>
/// Plays the world's mix on the default sound device. The device fetches it on a thread of its own, so a slow frame makes
/// no gap in the sound.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkSamples = 512 * SoundOutput.Channels;

    private readonly SoundOutput _output = new();
    private readonly SDL_AudioStream* _stream;
    private GCHandle _outputHandle;
    private bool _isPlaying;

    /// <summary>Starts listening to the current world. Without a device the game plays on in silence.</summary>
    public Speakers()
    {
        _outputHandle = GCHandle.Alloc(_output);
        SkipMissingSoundCard();
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = SoundOutput.Channels,
            freq = SoundClip.SampleRate,
        };
        nint output = GCHandle.ToIntPtr(_outputHandle);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, output);

        if (_stream is null)
            EngineLog.Info($"Playing without sound: {SDL_GetError()}");
        else
            _output.Listen();
    }

    /// <summary>Lets the sound run, or holds it where it is.</summary>
    public void SetPlaying(bool isPlaying)
    {
        if (_stream is null || isPlaying == _isPlaying)
            return;

        _isPlaying = isPlaying;
        if (isPlaying)
            SDL_ResumeAudioStreamDevice(_stream);
        else
            SDL_PauseAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // This waits for a feed in progress, after which nothing uses the handle.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _outputHandle.Free();
    }

    /// <summary>Asked for a card that is not there, Linux's sound library fills the terminal with complaints.</summary>
    private static void SkipMissingSoundCard()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint outputHandle, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var output = (SoundOutput)GCHandle.FromIntPtr(outputHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        for (; missingBytes > 0; missingBytes -= ChunkSamples * sizeof(float))
        {
            output.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
