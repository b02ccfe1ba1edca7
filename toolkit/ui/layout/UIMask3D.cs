namespace Orlusk.Tech;

/// <summary>
/// Cuts the 3D models beneath a UI element off at the element's edges, and makes the element's own image invisible.
/// </summary>
public sealed class UIMask3D : Component
{
    // Materials are shared, so each masked renderer is given a copy of its own.
    private readonly Dictionary<Renderer, Material> _maskedMaterials = [];
    private int _hierarchyCount;

    public void MaskChildren()
    {
        foreach (var gone in _maskedMaterials.Keys.Where(renderer => !renderer.IsAlive()).ToList())
            _maskedMaterials.Remove(gone);

        foreach (var renderer in FindAllInChildren<Renderer>(includeInactive: true))
        {
            if (_maskedMaterials.GetValueOrDefault(renderer) != renderer.Material)
                renderer.Material = _maskedMaterials[renderer] = renderer.Material.Copy();
        }

        Get<Image>().Color = Color.Clear;
        FollowElement();
    }

    protected override void OnLateFrame()
    {
        var count = CountHierarchy(Transform);
        if (count == _hierarchyCount)
        {
            FollowElement();
            return;
        }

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

    private void FollowElement()
    {
        var element = this.UIRect;
        var window = Rect.FromMinMax(element.LocalToScreen(element.Rect.Min), element.LocalToScreen(element.Rect.Max));
        foreach (var material in _maskedMaterials.Values)
            material.ScreenClip = window;
    }
}
