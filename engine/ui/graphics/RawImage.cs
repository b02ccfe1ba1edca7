namespace Haulworks.Engine;

/// <summary>Shows a whole texture, such as the one a camera draws into.</summary>
public sealed class RawImage : Graphic
{
    [Authored] private Texture? _texture;

    public Texture? Texture { get => _texture; set => Change(ref _texture, value); }

    private protected override void Build(UIMesh mesh) =>
        mesh.Add(UIRect.Rect, new Rect(Vector2.Zero, Vector2.One), BrushFor(_texture));
}
