/*
 * Reads a GIF file from front to back into a list of frames whose colour indexes stay packed. The
 * constructor does the whole job: it reads the screen size and shared palette, then one extension
 * or image after another until the trailer. Every read goes through Read, which moves the one
 * shared position and throws when the bytes run out, so the order of the reads is the file format
 * itself. Parse turns that exception into null, so a GifFile that a caller receives has been read
 * through to its trailer.
 */
namespace Haulworks.Engine;

/// <summary>The blocks of a GIF file, checked from its header to its trailer.</summary>
internal sealed class GifFile
{
    // A small file can claim a huge picture.
    private const int LongestSide = 2048;

    private const byte ExtensionMark = 0x21;
    private const byte ImageMark = 0x2C;
    private const byte TrailerMark = 0x3B;
    private const byte FrameControlLabel = 0xF9;
    private const int HasPaletteFlag = 0x80;
    private const int InterlacedFlag = 0x40;
    private const int PaletteSizeBits = 0x07;
    private const int TransparencyFlag = 0x01;
    private const int DisposalBits = 0x1C;
    private const int DisposalShift = 2;
    private const int SignatureLength = 6;
    private const int BytesPerColor = 3;

    // Files that ask for no time at all expect the pace that browsers give them.
    private const int LeastHundredths = 2;
    private const int DefaultHundredths = 10;

    private readonly byte[] _bytes;
    private int _position = SignatureLength;
    /// <summary>
    /// Set by a frame control extension and used up by the next image.
    /// </summary>
    private (int Flags, int Hundredths, int TransparentIndex) _control;

    private GifFile(byte[] bytes)
    {
        _bytes = bytes;
        (Width, Height) = (ReadNumber(), ReadNumber());
        Require(Width <= LongestSide && Height <= LongestSide);

        // The flags are followed by a background colour and a pixel shape, which no player honours.
        var palette = ReadPalette(flags: Read(3).Span[0]);
        for (var mark = ReadByte(); mark != TrailerMark; mark = ReadByte())
        {
            Require(mark is ExtensionMark or ImageMark);
            if (mark == ExtensionMark)
                ReadExtension();
            else
                Frames.Add(ReadFrame(palette));
        }

        // Each frame is at least one pixel in size and lies inside the screen, so having one also
        // proves that Width and Height are not zero.
        Require(Frames.Count > 0);
    }

    public int Width { get; }

    public int Height { get; }

    public List<GifFrame> Frames { get; } = [];

    /// <summary>Null when the bytes are something else, or cut short.</summary>
    public static GifFile? Parse(byte[] bytes)
    {
        try
        {
            // Only four bytes are compared, which lets both "GIF87a" and "GIF89a" in. Reading
            // starts behind all six.
            return bytes.AsSpan().StartsWith("GIF8"u8) ? new GifFile(bytes) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static void Require(bool isSound)
    {
        if (!isSound)
            throw new InvalidDataException();
    }

    private void ReadExtension()
    {
        var label = ReadByte();
        // The blocks are read before the label is looked at, because an extension of another kind
        // must still be skipped to reach the next mark.
        if (ReadBlocks() is [var flags, var low, var high, var transparentIndex] && label == FrameControlLabel)
            _control = (flags, low | high << 8, transparentIndex);
    }

    private GifFrame ReadFrame(ReadOnlyMemory<byte> sharedPalette)
    {
        var (left, top, width, height, flags) = (ReadNumber(), ReadNumber(), ReadNumber(), ReadNumber(), ReadByte());
        // VideoClip cuts the frame's rows out of its picture by these numbers, with no check of
        // its own.
        Require(width > 0 && height > 0 && left + width <= Width && top + height <= Height);
        var palette = ReadPalette(flags);
        var codeSize = ReadByte();
        // Keeps plain indexes within a byte and the decoder's first code width between 2 and 9
        // bits, under its limit of 12.
        Require(codeSize is >= 1 and <= 8);

        (var control, _control) = (_control, default);
        // Without a control block the flags and time are zero, which gives 0.1 seconds, no
        // transparency and no disposal. Flags of 0x09 give disposal 2, Clear, and switch the
        // transparent index on. The packed data comes last in the file, so nothing may be read
        // after ReadBlocks here.
        return new GifFrame(left, top, width, height)
        {
            Seconds = (control.Hundredths < LeastHundredths ? DefaultHundredths : control.Hundredths) / 100f,
            Disposal = (GifDisposal)((control.Flags & DisposalBits) >> DisposalShift),
            TransparentIndex = (control.Flags & TransparencyFlag) != 0 ? control.TransparentIndex : -1,
            IsInterlaced = (flags & InterlacedFlag) != 0,
            Palette = palette.IsEmpty ? sharedPalette : palette,
            CodeSize = codeSize,
            Data = ReadBlocks(),
        };
    }

    /// <summary>
    /// The three low bits hold a power: 7 gives 2 &lt;&lt; 7 = 256 colours, or 768 bytes. Without
    /// the palette flag nothing is read and the result is empty, which ReadFrame takes as a sign to
    /// use the shared palette.
    /// </summary>
    private ReadOnlyMemory<byte> ReadPalette(int flags) =>
        Read((flags & HasPaletteFlag) != 0 ? BytesPerColor * (2 << (flags & PaletteSizeBits)) : 0);

    /// <summary>Joins a run of pieces, each of which begins with its length.</summary>
    private byte[] ReadBlocks()
    {
        var joined = new List<byte>();
        while (ReadByte() is > 0 and var length)
            joined.AddRange(Read(length).Span);

        return [.. joined];
    }

    /// <summary>
    /// The low byte comes first: 0x2C, 0x01 is 300. This relies on operands being evaluated from
    /// left to right.
    /// </summary>
    private int ReadNumber() => ReadByte() | ReadByte() << 8;

    private byte ReadByte() => Read(1).Span[0];

    private ReadOnlyMemory<byte> Read(int count)
    {
        Require(_position + count <= _bytes.Length);
        _position += count;
        // A view into the file's bytes, not a copy. Palettes keep such views, so the array given
        // to Parse must not change while its frames are in use.
        return _bytes.AsMemory(_position - count, count);
    }
}
