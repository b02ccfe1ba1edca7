namespace Haulworks.Content;

/// <summary>Darkens its object's model a little, by where it stands, so that copies of one block do not look stamped.</summary>
internal sealed class UnevenTint : Component
{
    private const float MaxShade = 0.16f;

    protected override void OnWake()
    {
        var (model, place) = (Get<MeshRenderer>(), Transform.Position);
        model.Tint = model.Tint.Darker(MaxShade * Noise.Hash(MathKit.FloorToInt(place.X), MathKit.FloorToInt(place.Z)));
    }
}
