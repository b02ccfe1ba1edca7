namespace Haulworks.Engine;

/// <summary>One packed picture of a GIF file, which is drawn over those before it.</summary>
internal sealed record GifFrame(int Left, int Top, int Width, int Height)
{
    private static readonly (int First, int Step)[] InterlacePasses = [(0, 8), (4, 8), (2, 4), (1, 2)];

    public required float Seconds { get; init; }

    public required GifDisposal Disposal { get; init; }

    /// <summary>-1 for none.</summary>
    public required int TransparentIndex { get; init; }

    public required bool IsInterlaced { get; init; }

    /// <summary>Three bytes a colour.</summary>
    public required ReadOnlyMemory<byte> Palette { get; init; }

    public required int CodeSize { get; init; }

    public required byte[] Data { get; init; }

    /// <summary>Which row of the frame is stored at that place.</summary>
    public int RowAt(int stored)
    {
        if (!IsInterlaced)
            return stored;

        for (var pass = 0; ; pass++)
        {
            var (first, step) = InterlacePasses[pass];
            var rows = (Height - first + step - 1) / step;
            if (stored < rows)
                return first + stored * step;

            stored -= rows;
        }
    }
}
