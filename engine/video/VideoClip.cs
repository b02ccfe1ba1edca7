/*
 * Plays a parsed GIF by drawing its frames one over another into a single picture. The caller
 * rewinds, then alternates DecodeNextFrame, which updates the picture and tells how long it stays,
 * with CopyTo, which scales it into a texture. Frames build on those before them, so they can only
 * be decoded in order, and going back means starting over. The position and picture belong to the
 * clip, so players that share one clip also share its progress.
 */
using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>An animated GIF from outside the game. It stays packed, and is decoded one frame at a time as it plays.</summary>
public sealed class VideoClip
{
    private readonly GifFile _file;
    private readonly LzwDecoder _decoder = new();
    /// <summary>
    /// As large as the whole picture, which is enough for any frame, since GifFile lets none reach
    /// outside it.
    /// </summary>
    private readonly byte[] _indexes;
    /// <summary>
    /// One entry for each value of a byte, so no index can fall outside.
    /// </summary>
    private readonly uint[] _palette = new uint[byte.MaxValue + 1];

    // The top row first, as in the file.
    private readonly uint[] _picture;
    private uint[]? _pictureToRestore;
    private int _nextFrame;

    private VideoClip(GifFile file) =>
        (_file, _picture, _indexes) = (file, new uint[file.Width * file.Height], new byte[file.Width * file.Height]);

    public int Width => _file.Width;

    public int Height => _file.Height;

    public int FrameCount => _file.Frames.Count;

    internal bool IsAtEnd => _nextFrame == _file.Frames.Count;

    /// <summary>Null for anything but a whole GIF file.</summary>
    public static VideoClip? Decode(byte[] file) => GifFile.Parse(file) is { } gif ? new VideoClip(gif) : null;

    internal void Rewind()
    {
        _nextFrame = 0;
        Array.Clear(_picture);
    }

    /// <summary>Returns the seconds for which the frame stays.</summary>
    internal float DecodeNextFrame()
    {
        // The previous frame is taken away only now, because it had to stay visible for its time.
        // This must come before the copy below, or a frame to be restored would bring its
        // predecessor's leftovers back. Callers check IsAtEnd first, as there is no frame to fetch
        // beyond the last.
        if (_nextFrame > 0)
            TakeAway(_file.Frames[_nextFrame - 1]);

        var frame = _file.Frames[_nextFrame++];
        if (frame.Disposal == GifDisposal.Restore)
            _picture.CopyTo(_pictureToRestore ??= new uint[_picture.Length], 0);

        LoadPalette(frame.Palette.Span);
        var count = _decoder.Decode(frame.Data, frame.CodeSize, _indexes.AsSpan(0, frame.Width * frame.Height));
        Draw(frame, _indexes.AsSpan(0, count));
        return frame.Seconds;
    }

    internal void CopyTo(Texture target)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(target.EditPixels());
        for (var y = 0; y < target.Height; y++)
        {
            // The texture's row 0 is the bottom one, so rows are taken in reverse. With 4 rows
            // stretched to 8, y = 0 gives 7 * 4 / 8 = row 3. The division has to round to a whole
            // row before the width is multiplied in.
            var from = _picture.AsSpan((target.Height - 1 - y) * Height / target.Height * Width, Width);
            var to = pixels.Slice(y * target.Width, target.Width);
            if (from.Length == to.Length)
                from.CopyTo(to);
            else
                Stretch(from, to);
        }
    }

    private static void Stretch(ReadOnlySpan<uint> from, Span<uint> to)
    {
        // Takes the nearest pixel to the left without blending: from 4 to 8 pixels, x = 5 reads 20
        // / 8 = 2.
        for (var x = 0; x < to.Length; x++)
            to[x] = from[x * from.Length / to.Length];
    }

    private void LoadPalette(ReadOnlySpan<byte> colors)
    {
        const uint Opaque = 0xFF000000;
        // Red ends up in the lowest byte: FF 80 00 becomes 0xFF0080FF.
        for (var i = 0; i < colors.Length / 3; i++)
            _palette[i] = Opaque | (uint)(colors[3 * i] | colors[3 * i + 1] << 8 | colors[3 * i + 2] << 16);
    }

    private void Draw(GifFrame frame, ReadOnlySpan<byte> indexes)
    {
        // Damaged data may yield too few indexes. With 25 of them and a width of 10, two rows are
        // drawn in full and half of a third, and the rest keeps the picture below.
        for (var stored = 0; stored * frame.Width < indexes.Length; stored++)
        {
            var from = indexes[(stored * frame.Width)..];
            var to = RowOf(frame, frame.RowAt(stored));
            for (var x = Math.Min(from.Length, to.Length) - 1; x >= 0; x--)
            {
                // Without transparency the index is -1, which no byte equals.
                if (from[x] != frame.TransparentIndex)
                    to[x] = _palette[from[x]];
            }
        }
    }

    private void TakeAway(GifFrame frame)
    {
        // The copy exists by now, since DecodeNextFrame made it before drawing this same frame.
        if (frame.Disposal == GifDisposal.Restore)
            _pictureToRestore!.CopyTo(_picture, 0);

        for (var y = 0; frame.Disposal == GifDisposal.Clear && y < frame.Height; y++)
            RowOf(frame, y).Clear();
    }

    private Span<uint> RowOf(GifFrame frame, int y) => _picture.AsSpan((frame.Top + y) * Width + frame.Left, frame.Width);
}
