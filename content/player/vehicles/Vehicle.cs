namespace Haulworks.Content;

/// <summary>Something for the avatar to ride: a frame, axles that turn, and the rider's two poses on it.</summary>
internal abstract class Vehicle
{
    private readonly Lazy<(Mesh Frame, Mesh? Axle, AnimationGraph Graph)> _built;

    protected Vehicle() => _built = new(() => (BuildFrame(new MeshBuilder()).Build(Name), BuildAxle(), BuildGraph()));

    public AnimationGraph Graph => _built.Value.Graph;

    /// <summary>Where the axles sit. All of a vehicle's axles look the same.</summary>
    protected virtual Vector3[] Axles => [];

    private string Name => GetType().Name;

    public virtual SceneObject AddTo(SceneObject parent)
    {
        var vehicle = parent.AddModel(Name, _built.Value.Frame);
        foreach (var (index, position) in Axles.Index())
            vehicle.AddModel(AxleName(index), _built.Value.Axle!, position);
        return vehicle;
    }

    /// <summary>A wheel on each side; with no track, one in the middle. The bar across the hub shows it turning.</summary>
    protected static Mesh Wheels(float radius, float width, float halfTrack, Color tyre, Color hub) => new MeshBuilder()
        .BothSides(side => side.At(new(MathF.Max(halfTrack - width / 2f, 0f), 0f, 0f), new(0f, 0f, -90f), wheel =>
        {
            var depth = halfTrack > 0f ? width : width / 2f;
            wheel.Cylinder(Vector3.Zero, radius, depth, tyre)
                .Cylinder(new(0f, depth, 0f), radius * 0.6f, 0.02f, hub, sides: 6)
                .Box(new(0f, 0.01f, 0f), new(radius * 1.88f, depth + 0.02f, radius * 0.3f), tyre.Lighter(0.22f));
        }))
        .Build("Wheels");

    protected abstract MeshBuilder BuildFrame(MeshBuilder frame);

    protected virtual Mesh? BuildAxle() => null;

    /// <summary>Adds what the rider does both at rest and under way.</summary>
    protected abstract AnimationClip Mount(AnimationClip clip);

    protected virtual AnimationClip Rest(AnimationClip clip) => clip.Breathe(2).LookAround();

    protected abstract AnimationClip Drive(AnimationClip clip);

    // Clips find their pieces by name anywhere under the avatar, so each vehicle's axles have names of their own.
    private string AxleName(int index) => $"{Name}Axle{index}";

    private AnimationGraph BuildGraph()
    {
        var driving = Drive(Mount(AnimationClip.Loop(1.6f)));
        for (var i = 0; i < Axles.Length; i++)
            driving.Spin(AxleName(i), Channel.Pitch, turns: 3f);
        return AvatarAnimation.Graph(Rest(Mount(AnimationClip.Loop(5f))), driving);
    }
}
