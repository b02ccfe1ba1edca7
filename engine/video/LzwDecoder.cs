namespace Haulworks.Engine;

/// <summary>Unpacks a GIF frame's colour indexes. Each code stands for a run written earlier in the same frame.</summary>
internal sealed class LzwDecoder
{
    private const int MostBits = 12;
    private const int MostCodes = 1 << MostBits;

    private readonly (int Start, int Length)[] _runs = new (int, int)[MostCodes];

    /// <summary>Returns how many indexes were written, which is fewer than asked for when the data is damaged.</summary>
    public int Decode(ReadOnlySpan<byte> data, int codeSize, Span<byte> output)
    {
        var clearCode = 1 << codeSize;
        var endCode = clearCode + 1;
        var (nextCode, bits) = (endCode + 1, codeSize + 1);
        var (bitPosition, written, lastLength) = (0, 0, 0);
        while (written < output.Length && ReadCode(data, ref bitPosition, bits) is >= 0 and var code && code != endCode)
        {
            if (code == clearCode)
            {
                (nextCode, bits, lastLength) = (endCode + 1, codeSize + 1, 0);
                continue;
            }

            // The new run is the last one and the index that is about to follow it.
            if (lastLength > 0 && nextCode < MostCodes)
                _runs[nextCode++] = (written - lastLength, lastLength + 1);
            if (code >= nextCode)
                break;
            if (nextCode >= 1 << bits && bits < MostBits)
                bits++;

            lastLength = code < clearCode ? WriteIndex(code, output, written) : WriteRun(_runs[code], output, written);
            written += lastLength;
        }

        return written;
    }

    /// <summary>-1 at the end of the data.</summary>
    private static int ReadCode(ReadOnlySpan<byte> data, ref int bitPosition, int bits)
    {
        var (first, last) = (bitPosition >> 3, (bitPosition + bits - 1) >> 3);
        if (last >= data.Length)
            return -1;

        var window = 0;
        for (var i = last; i >= first; i--)
            window = window << 8 | data[i];

        var code = window >> (bitPosition & 7) & (1 << bits) - 1;
        bitPosition += bits;
        return code;
    }

    private static int WriteIndex(int index, Span<byte> output, int at)
    {
        output[at] = (byte)index;
        return 1;
    }

    private static int WriteRun((int Start, int Length) run, Span<byte> output, int at)
    {
        // One by one, because the newest run ends on its own first index.
        var length = Math.Min(run.Length, output.Length - at);
        for (var i = 0; i < length; i++)
            output[at + i] = output[run.Start + i];

        return length;
    }
}
