namespace Orlusk.Tech;

/// <summary>Deactivates an animator's object as it enters a state.</summary>
public sealed class SetInactiveStateMachine : StateBehaviour
{
    public override void OnStateEnter(Animator animator, int stateHash) => animator.SceneObject.SetActive(false);
}
