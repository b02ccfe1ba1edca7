namespace Haulworks.Engine;

/// <summary>What a quad is painted with; see <see cref="UIVertex.Paint"/>.</summary>
internal readonly record struct UIBrush(Color Color, float Paint, Texture? Texture = null);
