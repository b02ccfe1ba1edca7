namespace Haulworks.Game;

/// <summary>Gives a piece of walkable ground its own footstep sounds.</summary>
public sealed class FootstepGroundSFX : Component
{
    [Authored] public SoundClip[] AudioClips = [];
}
