namespace Haulworks.Game;

/// <summary>A trigger in which things seem to stand higher or lower, such as on a belt, although the ground is flat.</summary>
public sealed class AltitudeModifierArea : Component
{
    [Authored] internal float _altitudeModifier;

    protected override void OnTriggerEnter(Collider other) => other.Find<AltitudeModifiable>()?.AddOffset(_altitudeModifier);

    protected override void OnTriggerExit(Collider other) => other.Find<AltitudeModifiable>()?.RemoveOffset();
}
