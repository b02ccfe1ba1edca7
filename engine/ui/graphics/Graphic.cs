namespace Haulworks.Engine;

/// <summary>Something that a canvas draws in an element's rectangle. An object has one at most.</summary>
public abstract class Graphic : UIComponent
{
    [Authored] private Color _color = Color.White;
    [Authored] private Material? _material;

    private UIMesh? _mesh;
    private bool _isMeshStale = true;

    public Color Color { get => _color; set => Change(ref _color, value); }

    public float Alpha { get => _color.A; set => Color = _color with { A = value }; }

    /// <summary>One of the <see cref="UIMaterials"/>; none for the ordinary look.</summary>
    public Material? Material { get => _material; set => Change(ref _material, value); }

    /// <summary>Whether pointers stop at this graphic's rectangle. They do even when it is clear.</summary>
    [field: Authored] public bool CatchesPointer { get; set; } = true;

    internal UIMesh Mesh
    {
        get
        {
            _mesh ??= new UIMesh();
            if (_isMeshStale)
            {
                _isMeshStale = false;
                _mesh.Clear();
                Build(_mesh);
            }

            return _mesh;
        }
    }

    /// <summary>Sets a named value of its material, which should be a copy of its own. Of these it shows the opacity.</summary>
    public void SetFloat(string key, float value)
    {
        if (_material is null || _material.GetFloat(key) == value)
            return;

        _material.SetFloat(key, value);
        Repaint();
    }

    internal virtual void OnResized() => _isMeshStale = true;

    internal void Repaint()
    {
        _isMeshStale = true;
        UIRect.Redraw();
    }

    private protected abstract void Build(UIMesh mesh);

    private protected UIBrush BrushFor(Texture? texture) =>
        new(_color * UIMaterials.TintOf(_material), texture is null ? UIPaint.Plain : UIMaterials.PaintOf(_material), texture);

    private protected void Change<T>(ref T setting, T value)
    {
        if (Assign(ref setting, value))
            Repaint();
    }

    protected override void OnEnable()
    {
        UIRect.Graphic = this;
        Repaint();
        UIRect.RequestLayout();
    }

    protected override void OnDisable()
    {
        UIRect.Graphic = null;
        UIRect.Redraw();
    }
}
