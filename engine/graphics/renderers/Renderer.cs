namespace Haulworks.Engine;

/// <summary>
/// A component that cameras can see. A subclass says where it is and, when asked, adds its geometry to a draw list; one
/// that overrides the enable or disable hook calls the base.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>The shared material. Assign a <see cref="Material.Copy"/> before changing it for this renderer alone.</summary>
    [field: Authored]
    public Material Material
    {
        get => field ?? DefaultMaterial;
        set
        {
            if (field != value)
                LeaveBatch();
            field = value;
        }
    }

    /// <summary>A colour for this renderer alone, which costs no extra draw call.</summary>
    [field: Authored]
    public Color Tint
    {
        get;
        set
        {
            field = value;
            Batch?.Invalidate();
        }
    } = Color.White;

    /// <summary>From 0, lit, to 1, showing its full colour in any light. It costs no extra draw call.</summary>
    [field: Authored]
    public float Glow { get; set; }

    /// <summary>Only opaque surfaces cast shadows.</summary>
    [field: Authored]
    public bool CastsShadows { get; set; } = true;

    [field: Authored]
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Among see-through surfaces of one draw order, lower ones are drawn first, whatever their distance.</summary>
    [field: Authored]
    public int SortingOrder { get; set; }

    /// <summary>The box around what it draws, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether any camera has it in view.</summary>
    public bool IsVisible => IsActiveAndEnabled && Stage.Current.IsSeen(this);

    /// <summary>Its place in the stage's list, or -1.</summary>
    internal int StageIndex { get; set; } = -1;

    /// <summary>The static batch that draws in its place, if any.</summary>
    internal StaticBatch? Batch { get; set; }

    protected virtual Material DefaultMaterial => Material.Default;

    /// <summary>Sets one of the material's named values for this renderer alone; other names change nothing it shows.</summary>
    public void SetFloat(string key, float value)
    {
        if (key == Material.OpacityKey)
            Tint = Tint with { A = value };
        else if (key == Material.GlowKey)
            Glow = value;
    }

    /// <summary>Adds its geometry for one pass. Called only when it is in view, and never without a window.</summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnable()
    {
        if (Batch is null)
            Stage.Current.Add(this);
        else
            Batch.Invalidate();
    }

    protected override void OnDisable()
    {
        if (Batch is null)
            Stage.Current.Remove(this);
        else
            Batch.Invalidate();
    }

    private void LeaveBatch()
    {
        if (Batch is null)
            return;

        Batch.Invalidate();
        Batch = null;
        if (IsActiveAndEnabled)
            Stage.Current.Add(this);
    }
}
