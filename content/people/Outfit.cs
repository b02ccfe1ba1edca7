namespace Haulworks.Content;

/// <summary>What a figure wears.</summary>
internal readonly record struct Outfit(Color Hat, Color Shirt, Color Overalls);
