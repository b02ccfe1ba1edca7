namespace Orlusk.Tech;

public abstract partial class Shape
{
    private const string OutlineName = "Outline";

    /// <summary>A flat line lies in its own xy plane, which this lays on the ground.</summary>
    private const float OutlineTilt = 90f;

    /// <summary>At 0 or less there is no outline.</summary>
    public float OutlineWidth
    {
        get => _outlineWidth;
        set
        {
            _outlineWidth = value;
            if (_lineRenderers is null)
            {
                Initialize();
            }
            else if (HasOutlines != (value > 0f))
            {
                UpdateOutlineSetup();
                Redraw();
            }

            _lineRenderers?.ForEach(outline => outline.Width = value);
        }
    }

    /// <summary>Reads the colour of the outline's material; a colour written is laid over that.</summary>
    public Color? OutlineColor
    {
        get => DefaultLineRenderer?.Material.Color;
        set
        {
            if (_lineRenderers is null)
                Initialize();
            if (value is { } color)
                _lineRenderers?.ForEach(outline => outline.StartColor = outline.EndColor = color);
        }
    }

    public LineRenderer? DefaultLineRenderer => _lineRenderers?.FirstOrDefault();

    public Quaternion OutlineInverseRotation =>
        Quaternion.Inverse(DefaultLineRenderer?.Transform.LocalRotation ?? Quaternion.Identity);

    private bool HasOutlines => _lineRenderers is { Count: > 0 };

    /// <summary>Makes, adopts or removes outlines until there are as many as the shape needs.</summary>
    public void UpdateOutlineSetup()
    {
        if (_outlineWidth <= 0f)
        {
            RemoveOutlines();
            return;
        }

        _lineRenderers = _lineRenderers is null ? [] : FindOutlines();
        if (_lineRenderers.Count != BordersLengthCount)
            _lineRenderers = [.. Enumerable.Range(0, BordersLengthCount).Select(CreateOutline)];

        _lineRenderers.ForEach(SetUpOutline);
    }

    /// <summary>Takes the first vertices, in their order, as the points of an outline.</summary>
    protected void Trace(ReadOnlySpan<Vector3> vertices, Vector3[] border)
    {
        var toOutline = OutlineInverseRotation;
        for (var i = 0; i < vertices.Length; i++)
            border[i] = toOutline.Rotate(vertices[i]);
    }

    protected LineRenderer? FindLine(string name) =>
        Transform.Children.FirstOrDefault(child => child.Name == name)?.Find<LineRenderer>();

    /// <summary>
    /// Makes, moves or removes the line that shows which way the shape points, given as distances from its origin.
    /// </summary>
    protected void UpdateDirectionLine(ref LineRenderer? line, bool isShown, float start, float end)
    {
        if (!isShown)
        {
            line?.SceneObject.DestroyNow();
            line = null;
            return;
        }

        line ??= FindLine(DirectionLine) ?? CreateDirectionLine();
        line?.SetPoints(Transform.Up * start, Transform.Up * end);
    }

    private LineRenderer? CreateDirectionLine()
    {
        if (FindLine(OutlineName) is not { } outline)
            return null;

        var line = Template.Copy(outline, Transform);
        line.SceneObject.Name = DirectionLine;
        return line;
    }

    private void RemoveOutlines()
    {
        foreach (var outline in Enumerable.Reverse(_lineRenderers ?? []))
        {
            // It lasts until the end of the frame, and must not be adopted again in the meantime.
            outline.Transform.SetParent(null);
            outline.SceneObject.Destroy();
        }

        _lineRenderers = [];
    }

    private List<LineRenderer> FindOutlines() =>
    [
        .. Transform.Children
            .Where(child => child.Name.StartsWith(OutlineName, StringComparison.Ordinal))
            .Select(child => child.Find<LineRenderer>())
            .OfType<LineRenderer>(),
    ];

    private LineRenderer CreateOutline(int index) =>
        SceneObject.AddChild(BordersLengthCount == 1 ? OutlineName : $"{OutlineName} {index}").Add<LineRenderer>();

    private void SetUpOutline(LineRenderer outline)
    {
        outline.Transform.LocalRotation = Rotation.Euler(OutlineTilt, 0f, 0f);
        outline.Transform.LocalPosition = new Vector3(0f, AltitudeShift, 0f);
        outline.IsLoop = outline.IsFlat = true;
        outline.CastsShadows = outline.ReceivesShadows = false;
        outline.Width = _outlineWidth;
    }
}
