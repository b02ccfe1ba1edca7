namespace Haulworks.Game;

/// <summary>Sits on the states of the avatar's upper body and puts the matching tool into its hands.</summary>
public sealed class CharacterUpperBodyStateMachine : StateBehaviour
{
    private GameCharacter? _gameCharacter;

    public override void OnStateEnter(Animator animator, int stateHash)
    {
        _gameCharacter ??= animator.FindInParents<GameCharacter>();
        _gameCharacter?.SetTool(stateHash);
    }
}
