namespace Haulworks.Content;

/// <summary>
/// The look of a working building: one merged mesh for all that stands still, and a few pieces that move in a loop.
/// It is drawn up once and then shared by every building of its kind.
/// </summary>
internal sealed class MachineModel
{
    private const float LoopSeconds = 6f;

    private readonly List<MovingPiece> _pieces = [];
    private readonly Mesh _body;
    private readonly AnimationGraph _graph;

    public MachineModel(string name, Action<MachineModel> draw)
    {
        draw(this);
        _body = Fixed.Build(name, grounded: true);
        _graph = AnimationGraph.Of(Motion);
    }

    public MeshBuilder Fixed { get; } = new();

    /// <summary>Long, so that slow and quick pieces can share it; every movement must fit it a whole number of times.</summary>
    public AnimationClip Motion { get; } = AnimationClip.Loop(LoopSeconds);

    /// <summary>Where the smoke comes out.</summary>
    public Vector3 Flue { get; set; }

    /// <summary>Draws a piece around its pivot, which is given in the space of the piece that carries it, if one does.</summary>
    public MachineModel Piece(string name, Vector3 pivot, Action<MeshBuilder> draw, string? carriedBy = null)
    {
        var piece = new MeshBuilder();
        draw(piece);
        _pieces.Add(new(name, pivot, piece.Build(name), carriedBy));
        return this;
    }

    /// <summary>Takes a piece through the same keys several times in each loop.</summary>
    public void Repeat(string piece, Channel channel, int cycles, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var stroke = Curve.Smooth(keys);
        Motion.Follow(piece, channel, time => stroke.Evaluate(time * cycles % 1f));
    }

    /// <summary>Adds the building at a standstill; the animator's speed sets it going.</summary>
    public Animator AddTo(SceneObject parent)
    {
        var body = parent.AddModel(_body.Name, _body);
        var added = new Dictionary<string, SceneObject>();
        foreach (var (name, pivot, mesh, carrier) in _pieces)
            added[name] = (carrier is null ? body : added[carrier]).AddModel(name, mesh, pivot);

        return body.Add<Animator>(animator => (animator.Graph, animator.Speed) = (_graph, 0f));
    }

    /// <summary>Adds the smoke over the flue.</summary>
    public ParticleEmitter AddSmoke(SceneObject parent, float size, bool playOnEnable)
    {
        var flue = parent.AddChild("Smoke", Flue);
        flue.Transform.LocalScale = new(size);
        return Effects.ChimneySmoke(flue, playOnEnable);
    }

    private sealed record MovingPiece(string Name, Vector3 Pivot, Mesh Mesh, string? CarriedBy);
}
