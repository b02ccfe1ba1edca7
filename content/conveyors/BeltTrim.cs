namespace Haulworks.Content;

/// <summary>
/// Draws what cannot be stretched with a belt: the chevrons that travel with it, its brackets, piles where it crosses water, and
/// a hood where it enters a building. They are repeated at drawing time, so all belts share a few draw calls and cost nothing
/// out of view.
/// </summary>
internal sealed class BeltTrim : Renderer
{
    private const float ChevronSpacing = 0.6f;
    private const float BracketSpacing = 1.5f;

    /// <summary>Both ends of a belt lie this far under a hood or a junction.</summary>
    private const float CoveredLength = 0.2f;

    private static readonly Matrix4x4 Reversed = Matrix4x4.CreateRotationY(MathF.PI);
    private static readonly Matrix4x4 ToLeftRail = Matrix4x4.CreateTranslation(-BeltModels.Width / 2f, 0f, 0f);
    private static readonly Matrix4x4 ToRightRail = Matrix4x4.CreateTranslation(BeltModels.Width / 2f, 0f, 0f);

    private ConveyorBelt _belt = null!;
    private ConveyorBeltPart _part = null!;
    private OpenWater? _water;

    public override Bounds Bounds =>
        new Bounds(Direction.Up * BeltModels.HoodHeight / 2f, new(BeltModels.Width, BeltModels.HoodHeight, _part.Length))
            .Transformed(Transform.LocalToWorld);

    protected override void OnWake()
    {
        _belt = FindInParents<ConveyorBelt>()!;
        _part = FindInParents<ConveyorBeltPart>()!;
    }

    protected override void OnFirstFrame() => _water = FindInParents<Map>()?.FindInChildren<OpenWater>();

    protected override void Submit(DrawList list)
    {
        var half = _part.Length / 2f;
        var forward = Transform.LocalToWorld;
        var backward = Reversed * forward;

        if (!list.IsShadowPass)
            DrawChevrons(list, half, _belt.IsForward ? forward : backward);

        var bays = MathKit.RoundToInt(_part.Length / BracketSpacing);
        for (var bay = 1; bay < bays; bay++)
            DrawSupport(list, _part.Length * bay / bays - half, forward);

        if (_belt.Node1.Type != ConveyorNode.NodeType.Standalone)
            Draw(list, BeltModels.Hood, -half, forward);

        if (_belt.Node2.Type != ConveyorNode.NodeType.Standalone)
            Draw(list, BeltModels.Hood, -half, backward);
    }

    private void DrawChevrons(DrawList list, float half, in Matrix4x4 frame)
    {
        var travelled = Clock.Time * _belt.Speed % ChevronSpacing;
        for (var z = CoveredLength - half + travelled; z < half - CoveredLength; z += ChevronSpacing)
            Draw(list, BeltModels.Chevron, z, frame);
    }

    private void DrawSupport(DrawList list, float z, in Matrix4x4 frame)
    {
        Draw(list, BeltModels.Brackets, z, frame);
        if (_water?.PileFor(Vector3.Transform(new(0f, 0f, z), frame).ToVector2XZ()) is not { } pile)
            return;

        Draw(list, pile, z, ToLeftRail * frame);
        Draw(list, pile, z, ToRightRail * frame);
    }

    private void Draw(DrawList list, Mesh mesh, float z, in Matrix4x4 frame) =>
        list.AddIfInView(mesh, Material, Matrix4x4.CreateTranslation(0f, 0f, z) * frame, Tint);
}
