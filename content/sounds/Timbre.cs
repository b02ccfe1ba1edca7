namespace Haulworks.Content;

/// <summary>The character of a tone: its partials, each a multiple of the pitch that dies away so many times as fast.</summary>
internal sealed class Timbre(params (float Ratio, float Gain, float Fade)[] partials)
{
    public static Timbre Pure { get; } = new((1f, 1f, 1f));

    public static Timbre Round { get; } = new((1f, 1f, 1f), (2f, 0.25f, 1.6f), (3f, 0.08f, 2.4f));

    public static Timbre Marimba { get; } = new((1f, 1f, 1f), (2f, 0.12f, 2f), (4f, 0.22f, 4f));

    public static Timbre Bell { get; } = new((1f, 1f, 1f), (2f, 0.3f, 1.5f), (3.01f, 0.12f, 2.5f), (4.2f, 0.05f, 4f));

    public static Timbre Wood { get; } = new((1f, 1f, 1f), (1.59f, 0.5f, 1.5f), (2.76f, 0.3f, 2.5f));

    public static Timbre Horn { get; } =
        new((1f, 1f, 1f), (2f, 0.7f, 1f), (3f, 0.45f, 1.1f), (4f, 0.22f, 1.3f), (5f, 0.1f, 1.5f), (6f, 0.05f, 2f));

    public (float Ratio, float Gain, float Fade)[] Partials => partials;
}
