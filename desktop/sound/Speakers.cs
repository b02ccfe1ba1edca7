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
    private readonly bool _hasDevice;
    private SDL_AudioStream* _stream;
    private GCHandle _outputHandle;
    private bool _isPlaying = true;
    private bool _areSoundsMade;

    /// <summary>Starts listening to the current world. Without a device the game plays on in silence.</summary>
    public Speakers()
    {
        _outputHandle = GCHandle.Alloc(_output);
        SkipMissingSoundCard();
        _hasDevice = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && TryOpen();
        if (_hasDevice)
            _output.Listen();
        else
            EngineLog.Info($"Playing without sound: {SDL_GetError()}");
    }

    /// <summary>
    /// Has every sound made on another core, once the first frame is up, rather than in the frame that first plays it.
    /// </summary>
    public void MakeSoundsAhead()
    {
        if (!_hasDevice || _areSoundsMade)
            return;

        _areSoundsMade = true;
        ThreadPool.QueueUserWorkItem(static _ => SoundClip.MakeAllSamples());
    }

    /// <summary>Lets the sound run, or holds it where it is. A device that is only paused keeps busy, so it is closed.</summary>
    public void SetPlaying(bool isPlaying)
    {
        if (!_hasDevice || isPlaying == _isPlaying)
            return;

        _isPlaying = isPlaying;
        if (!isPlaying)
            Close();
        else if (!TryOpen())
            EngineLog.Warning($"The sound device is gone: {SDL_GetError()}");
    }

    public void Dispose()
    {
        Close();
        _outputHandle.Free();
    }

    private bool TryOpen()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = SoundOutput.Channels,
            freq = SoundClip.SampleRate,
        };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_outputHandle));
        return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Waits for a feed in progress, after which nothing uses the handle.</summary>
    private void Close()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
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
        var chunk = stackalloc float[ChunkSamples];
        for (; missingBytes > 0; missingBytes -= ChunkSamples * sizeof(float))
        {
            output.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
