/*
 * Turns animator names into hashes once, when the class is initialised, so that callers pass a
 * ready number instead of text. Each field hashes its own name through nameof, which makes the
 * field name part of the contract with the animation graphs. Renaming a field still compiles but
 * yields the hash of another name.
 */
namespace Haulworks.Game;

/// <summary>The hashes through which the game addresses animator parameters and states.</summary>
public static class AnimatorHash
{
    public static readonly int Activated = Animator.Hash(nameof(Activated));
    public static readonly int Blend = Animator.Hash(nameof(Blend));
    public static readonly int Charge = Animator.Hash(nameof(Charge));
    public static readonly int Checking = Animator.Hash(nameof(Checking));
    public static readonly int Die = Animator.Hash(nameof(Die));
    public static readonly int Display = Animator.Hash(nameof(Display));
    public static readonly int Empty = Animator.Hash(nameof(Empty));
    public static readonly int Ground = Animator.Hash(nameof(Ground));
    public static readonly int Hide = Animator.Hash(nameof(Hide));
    public static readonly int Hit = Animator.Hash(nameof(Hit));
    public static readonly int Idle = Animator.Hash(nameof(Idle));
    public static readonly int IsCuttingWood = Animator.Hash(nameof(IsCuttingWood));
    public static readonly int IsMining = Animator.Hash(nameof(IsMining));
    /// <summary>
    /// GameCharacter's hit receiver reads this flag before playing a footstep, so steps are silent
    /// while it is false.
    /// </summary>
    public static readonly int IsMoving = Animator.Hash(nameof(IsMoving));
    /// <summary>
    /// Upgrade.SetDoorOpen writes this flag to the station's animator.
    /// </summary>
    public static readonly int IsOpened = Animator.Hash(nameof(IsOpened));
    public static readonly int Move = Animator.Hash(nameof(Move));
    /// <summary>
    /// GameCharacter.UpdateSpeed writes a scaled value here, not units a second: speed 4 on foot
    /// becomes 4 * 0.25 * 1.2 = 1.2.
    /// </summary>
    public static readonly int MoveSpeed = Animator.Hash(nameof(MoveSpeed));
    public static readonly int Mining1H = Animator.Hash(nameof(Mining1H));
    public static readonly int MiningSpeed = Animator.Hash(nameof(MiningSpeed));
    public static readonly int Press = Animator.Hash(nameof(Press));
    public static readonly int Roll = Animator.Hash(nameof(Roll));
    public static readonly int Show = Animator.Hash(nameof(Show));
    public static readonly int Speed = Animator.Hash(nameof(Speed));
    public static readonly int StrafingX = Animator.Hash(nameof(StrafingX));
    public static readonly int StrafingZ = Animator.Hash(nameof(StrafingZ));
    public static readonly int Twist = Animator.Hash(nameof(Twist));
}
