namespace Orlusk.Tech;

/// <summary>Fills lists from a template row, and covers the screen against input.</summary>
public static class UIUtils
{
    private const int BlockerSortingOrder = 30000;

    /// <summary>
    /// Replaces the template's siblings (or only its earlier copies) by one copy per data item. The refresher gets each
    /// copy's own counterparts of <paramref name="templateObjects"/>, before the copy wakes.
    /// </summary>
    public static void RefreshList<T>(
        Transform template, IEnumerable<T> data, Action<object?[], T, int>? refresher, bool destroyInstancesOnly,
        params object?[] templateObjects)
    {
        var parent = template.Parent!;
        foreach (var child in parent.Children.Reverse().ToArray())
        {
            if (child != template && (!destroyInstancesOnly || child.Has<UIUtilsItem>()))
                child.SceneObject.Destroy();
        }

        template.SceneObject.SetActive(false);

        // The marker carries the references through the copy, which maps them onto the copy's own parts.
        var marker = template.SceneObject.Add<UIUtilsItem>();
        marker.Objects = [.. templateObjects];
        var copies = data.Select(item => (Marker: Template.Copy(marker, parent), Item: item)).ToList();
        marker.DestroyNow();

        foreach (var (index, (copy, item)) in copies.Index())
        {
            copy.SceneObject.Name = $"{template.Name} {index + 1}";
            refresher?.Invoke(copy.Objects, item, index);
            copy.SceneObject.SetActive(true);
        }
    }

    public static void RefreshList<T, T1, T2>(
        Transform template, IEnumerable<T> data, T1 templateObject1, T2 templateObject2, Action<T1?, T2?, T, int>? refresher,
        bool destroyInstancesOnly)
        where T1 : class
        where T2 : class
    {
        RefreshList(
            template, data, (objects, item, index) => refresher?.Invoke(objects[0] as T1, objects[1] as T2, item, index),
            destroyInstancesOnly, templateObject1, templateObject2);
    }

    /// <summary>Lays a clear sheet that catches every touch over the target's whole canvas. The caller owns it.</summary>
    public static SceneObject CreateBlocker(Component target)
    {
        var canvas = target.FindInParents<Canvas>()!;
        var blocker = canvas.Root.SceneObject.AddChild("Blocker");
        blocker.Add<UIRect>().Stretch();
        blocker.Add<Canvas>(own =>
        {
            own.HasOwnSorting = true;
            own.SortingLayer = canvas.SortingLayer;
            own.SortingOrder = BlockerSortingOrder;
        });
        blocker.Add<Image>(sheet =>
        {
            sheet.Color = Color.Clear;
            sheet.CatchesPointer = true;
        });
        blocker.Add<PointerReceiver>();
        return blocker;
    }

    /// <summary>
    /// Moves the rectangle's edges by as much as its corners, at the given scale, lie off those of the root canvas.
    /// </summary>
    internal static void StretchOverRootCanvas(UIRect rect, Vector3 measuringScale)
    {
        const int BottomLeft = 0;
        const int TopRight = 2;

        Span<Vector3> rootCorners = stackalloc Vector3[4];
        Span<Vector3> ownCorners = stackalloc Vector3[4];
        var root = rect.FindInParents<Canvas>()!.Root;
        root.UIRect.GetWorldCorners(rootCorners);

        var scale = rect.Transform.LocalScale;
        rect.Transform.LocalScale = measuringScale;
        rect.GetWorldCorners(ownCorners);
        rect.Transform.LocalScale = scale;

        // Offsets are in the parent's units, which differ from the world's on a scaled canvas.
        var parent = rect.Transform.Parent!;
        rect.OffsetMin += Gap(parent, ownCorners[BottomLeft], rootCorners[BottomLeft]);
        rect.OffsetMax += Gap(parent, ownCorners[TopRight], rootCorners[TopRight]);
    }

    private static Vector2 Gap(Transform space, Vector3 from, Vector3 to) =>
        (space.InverseTransformPoint(to) - space.InverseTransformPoint(from)).AsVector2();

    /// <summary>Marks a copy made by <c>RefreshList</c>.</summary>
    public sealed class UIUtilsItem : Component
    {
        [field: Authored]
        public object?[] Objects { get; set; } = [];
    }
}
