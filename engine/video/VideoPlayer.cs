namespace Haulworks.Engine;

/// <summary>Plays a <see cref="VideoClip"/> into a texture, on real time and without sound.</summary>
public sealed class VideoPlayer : Component
{
    private VideoClip? _clip;
    private bool _isFailurePending;
    private float _timeLeftOnFrame;

    /// <summary>The last frame has had its time. A handler may start another video, or the same one.</summary>
    public event Action? LoopPointReached;

    /// <summary>The file at <see cref="Url"/> is missing or no video. Raised in a later call than the one that set it.</summary>
    public event Action? Failed;

    /// <summary>One with pixels of its own, so no <see cref="RenderTexture"/>. The video is stretched to its size.</summary>
    public Texture? TargetTexture { get; set; }

    public bool IsLooping { get; set; }

    public bool IsPlaying => _clip is not null;

    /// <summary>The path of a local file. Setting it, even to what it was, plays that file from its start.</summary>
    public string? Url
    {
        get;
        set
        {
            field = value;
            if (ReadClip(value) is { } clip)
                Play(clip);
            else
                (_clip, _isFailurePending) = (null, true);
        }
    }

    public void Play(VideoClip clip)
    {
        (_clip, _isFailurePending) = (clip, false);
        clip.Rewind();
        _timeLeftOnFrame = clip.DecodeNextFrame();
        Present(clip);
    }

    /// <summary>Leaves the last picture in the texture.</summary>
    public void Stop() => (_clip, _isFailurePending) = (null, false);

    protected override void OnFrame()
    {
        if (_isFailurePending)
        {
            Stop();
            Failed?.Invoke();
        }
        else if (_clip is { } clip && (_timeLeftOnFrame -= Clock.UnscaledDeltaTime) <= 0f)
        {
            if (clip.IsAtEnd)
                ReachEnd(clip);
            else
                CatchUp(clip);
        }
    }

    private static VideoClip? ReadClip(string? path)
    {
        try
        {
            return File.Exists(path) ? VideoClip.Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void CatchUp(VideoClip clip)
    {
        while (_timeLeftOnFrame <= 0f && !clip.IsAtEnd)
            _timeLeftOnFrame += clip.DecodeNextFrame();

        Present(clip);
    }

    private void ReachEnd(VideoClip clip)
    {
        if (IsLooping)
            Play(clip);
        else
            Stop();

        LoopPointReached?.Invoke();
    }

    private void Present(VideoClip clip)
    {
        if (TargetTexture is { IsReadable: true } target)
            clip.CopyTo(target);
    }
}
