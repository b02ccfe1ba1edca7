namespace Orlusk.Tech;

/// <summary>
/// Cuts the 3D models beneath a UI element off at the outline of the element's image, through the stencil, and makes the
/// image itself invisible: it only lends its shape.
/// </summary>
public sealed class UIMask3D : Component
{
    /// <summary>Masks that overlap on the screen need values of their own.</summary>
    [Authored] internal float _stencilId = 1f;

    private int _hierarchyCount;

    public void MaskChildren()
    {
        foreach (var renderer in FindAllInChildren<Renderer>(includeInactive: true))
        {
            // Materials are shared, so each renderer that is masked here is given a copy of its own.
            if (renderer.Material.IsMasked)
                continue;

            var masked = renderer.Material.Copy();
            masked.IsMasked = true;
            masked.SetFloat(Material.StencilKey, _stencilId);
            renderer.Material = masked;
        }

        var image = Get<Image>();
        image.Material = UIMaterials.ModelMask(_stencilId);
        image.Color = Color.Clear;
    }

    protected override void OnLateFrame()
    {
        var count = CountHierarchy(Transform);
        if (count == _hierarchyCount)
            return;

        _hierarchyCount = count;
        MaskChildren();
    }

    private static int CountHierarchy(Transform root)
    {
        var count = 1;
        for (var i = 0; i < root.ChildCount; i++)
            count += CountHierarchy(root.Children[i]);
        return count;
    }
}
