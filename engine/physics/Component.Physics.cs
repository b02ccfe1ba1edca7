namespace Haulworks.Engine;

public abstract partial class Component
{
    internal static void SendTriggerEnter(Collider to, Collider other) =>
        Send(to.SceneObject, other, static (component, other) => component.OnTriggerEnter(other));

    internal static void SendTriggerExit(Collider to, Collider other) =>
        Send(to.SceneObject, other, static (component, other) => component.OnTriggerExit(other));

    internal static void SendMotorHit(CharacterMotor motor, MotorHit hit) =>
        Send(motor.SceneObject, hit, static (component, hit) => component.OnMotorHit(hit));

    /// <summary>
    /// A collider of this object and another have begun to overlap, and one of them is a trigger. A disabled component
    /// hears of it too.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>They have moved apart. There is no exit when either is switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>This object's <see cref="CharacterMotor"/> ran into something during the move it has just made.</summary>
    protected virtual void OnMotorHit(in MotorHit hit) { }

    private static void Send<T>(SceneObject receiver, T message, Action<Component, T> hook)
    {
        // A hook may add components or switch the object off, so both are read afresh.
        for (var i = 0; i < receiver.Components.Length && receiver.ActiveInHierarchy; i++)
        {
            try
            {
                hook(receiver.Components[i], message);
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }
    }
}
