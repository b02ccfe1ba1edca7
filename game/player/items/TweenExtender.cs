namespace Haulworks.Game;

/// <summary>The game's own tweens, above all the arc on which every item jumps from one place to another.</summary>
public static class TweenExtender
{
    /// <summary>
    /// Jumps onto a point of <paramref name="endTarget"/>, following it if it moves. Halfway, the jumper is
    /// <paramref name="jumpHeight"/> above the higher of the two ends.
    /// </summary>
    public static Tween JumpTo(
        this Transform target,
        Transform endTarget,
        Vector3 endLocalOffset,
        Quaternion? endLocalRotation,
        float jumpHeight,
        float duration)
    {
        var startPosition = target.Position;
        var startRotation = target.Rotation;
        var localRotation = endLocalRotation ?? Quaternion.Identity;
        var endHeight = endTarget.TransformPoint(endLocalOffset).Y;
        var arcHeight = MathF.Max(startPosition.Y, endHeight) + jumpHeight - (startPosition.Y + endHeight) / 2f;

        return Tween.Progress(Place, duration).Targeting(target);

        void Place(float t)
        {
            var alongChord = Vector3.Lerp(startPosition, endTarget.TransformPoint(endLocalOffset), t);
            target.Position = alongChord + Direction.Up * (MathF.Sin(MathF.PI * t) * arcHeight);
            target.Rotation = Quaternion.Lerp(startRotation, endTarget.Rotation * localRotation, t);
        }
    }

    /// <summary>Kills a tween unless it is missing or already over.</summary>
    public static void SafeKill(this Tween? tween, bool complete = false)
    {
        if (tween is { IsActive: true })
            tween.Kill(complete);
    }

    /// <summary>A routine's wait that ends when the tween completes or is killed.</summary>
    public static Wait WaitForCompletion(this Tween tween) => Wait.For(tween);
}
