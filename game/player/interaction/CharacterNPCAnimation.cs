namespace Haulworks.Game;

/// <summary>Plays the animations of a worker or an attendant, and makes them flinch when the player bumps into them.</summary>
public sealed class CharacterNPCAnimation : Component
{
    public static readonly int Idle = Animator.Hash(nameof(Idle));
    public static readonly int Checking = Animator.Hash(nameof(Checking));
    public static readonly int Thinking = Animator.Hash(nameof(Thinking));

    private const float FadeShareOfState = 0.1f;

    private Animator? _animator;

    // A factory sets the mood of all its workers, also of those in a rank's model that has never been shown.
    public void Play(int animationHash) => _animator?.CrossFade(animationHash, FadeShareOfState);

    protected override void OnWake() => _animator = Get<Animator>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Has<PlayerInfo>())
            _animator?.SetTrigger(AnimatorHash.Hit);
    }
}
