using System.Runtime.InteropServices;

namespace Haulworks.Engine;

public sealed partial class Transform
{
    private List<Transform>? _children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before a loop that moves or destroys children, and index it in per-frame code.</summary>
    public IReadOnlyList<Transform> Children => _children ?? (IReadOnlyList<Transform>)[];

    public int ChildCount => _children?.Count ?? 0;

    /// <summary>The place among the parent's children; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.SceneObject.Notify(Hook.ChildrenChanged);
        }
    }

    internal ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(_children);

    private List<Transform>? Siblings => Parent?._children ?? (SceneObject.IsTemplateRoot ? null : World.Current.Roots);

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with null a root of the scene.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsChildOf(this)))
            throw new InvalidOperationException($"\"{Name}\" cannot be moved under \"{parent.Name}\".");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var oldParent = Parent;
        Unlink();
        Link(parent);
        if (worldPositionStays)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Unscale(scale, parent.WorldScale);
        }

        SceneObject.RefreshActivity();
        AnnounceNewAncestors();
        oldParent?.SceneObject.Notify(Hook.ChildrenChanged);
        parent?.SceneObject.Notify(Hook.ChildrenChanged);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Body/Arm", active or not.</summary>
    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildSpan)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }

        return null;
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is not null)
            parent._children ??= [];

        Siblings?.Add(this);
        Invalidate();
    }

    internal void Unlink()
    {
        if (Siblings is { } siblings && PlaceAmong(CollectionsMarshal.AsSpan(siblings)) is >= 0 and var index)
            siblings.RemoveAt(index);

        Parent = null;
    }

    /// <summary>The pool has thousands of children: comparing bare references spares a look into each of them.</summary>
    private int PlaceAmong(ReadOnlySpan<Transform> siblings)
    {
        // A pool hands out its last children, and a teardown takes the first.
        for (int first = 0, last = siblings.Length - 1; first <= last; first++, last--)
        {
            if (siblings[last] == this)
                return last;
            if (siblings[first] == this)
                return first;
        }

        return -1;
    }

    private void AnnounceNewAncestors()
    {
        SceneObject.Notify(Hook.ParentChanged);
        for (var i = 0; i < ChildCount; i++)
            _children![i].AnnounceNewAncestors();
    }
}
