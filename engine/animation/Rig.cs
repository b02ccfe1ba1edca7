namespace Haulworks.Engine;

/// <summary>The pieces of one model that its clips move, each with the pose it was found in.</summary>
internal sealed class Rig(Transform root)
{
    private readonly List<Piece> _pieces = [];

    public int Count => _pieces.Count;

    public Transform? Find(string name) => name.Length == 0 ? root : FindUnder(root, name);

    /// <summary>The place of a piece among the rig's poses, or -1 if the model lacks it.</summary>
    public int Include(string name)
    {
        if (Find(name) is not { } transform)
            return -1;

        var index = _pieces.FindIndex(piece => piece.Transform == transform);
        if (index >= 0)
            return index;

        _pieces.Add(new Piece(transform));
        return _pieces.Count - 1;
    }

    public void Show(ReadOnlySpan<Pose> poses)
    {
        for (var i = 0; i < poses.Length; i++)
            _pieces[i].Show(poses[i]);
    }

    public void ShowRest()
    {
        foreach (var piece in _pieces)
            piece.Show(Pose.Rest);
    }

    private static Transform? FindUnder(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if ((child.Name == name ? child : FindUnder(child, name)) is { } found)
                return found;
        }

        return null;
    }

    private sealed class Piece(Transform transform)
    {
        private readonly Vector3 _position = transform.LocalPosition;
        private readonly Quaternion _rotation = transform.LocalRotation;
        private readonly Vector3 _scale = transform.LocalScale;
        private Pose _shown = Pose.Rest;

        public Transform Transform => transform;

        // Only what changed is written, which leaves other code free to turn a piece that the clips merely scale.
        public void Show(in Pose pose)
        {
            if (!transform.IsAlive())
                return;

            if (pose.Shift != _shown.Shift)
                transform.LocalPosition = _position + pose.Shift;
            if (pose.Turn != _shown.Turn)
                transform.LocalRotation = _rotation * pose.Turn;
            if (pose.Growth != _shown.Growth)
                transform.LocalScale = _scale * (Vector3.One + pose.Growth);
            _shown = pose;
        }
    }
}
