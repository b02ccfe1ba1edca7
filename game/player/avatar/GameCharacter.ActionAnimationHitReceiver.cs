namespace Haulworks.Game;

public sealed partial class GameCharacter
{
    /// <summary>Sits beside the avatar's animator and hands the events of its clips on to the avatar.</summary>
    public sealed class ActionAnimationHitReceiver : Component
    {
        public GameCharacter GameCharacter { get; set; } = null!;

        public void Hit() => GameCharacter.ActionAnimationHit?.Invoke(GameCharacter);

        public void Step()
        {
            if (GameCharacter.Has<PlayerInfo>() && GameCharacter._animator!.GetBool(AnimatorHash.IsMoving))
                GameCharacter._audioSourcePlus.PlayRandomized();
        }
    }
}
