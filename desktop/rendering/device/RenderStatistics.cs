namespace Haulworks.Desktop;

/// <summary>What the current frame has asked of the graphics card, over all its passes.</summary>
internal sealed class RenderStatistics
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Counts one draw call.</summary>
    public void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    public void Reset() => (DrawCalls, Triangles) = (0, 0);
}
