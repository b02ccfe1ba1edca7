namespace Haulworks.Engine;

/// <summary>A picture that a camera draws into. It lives on the graphics card, so its pixels cannot be read.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, []);
