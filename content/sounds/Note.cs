namespace Haulworks.Content;

/// <summary>Frequencies in hertz. All tunes keep to these five notes of C major, so sounds that overlap never clash.</summary>
internal static class Note
{
    public const float C3 = 130.81f, G3 = 196f;
    public const float C4 = 261.63f, E4 = 329.63f, G4 = 392f;
    public const float C5 = 523.25f, E5 = 659.26f, G5 = 783.99f, A5 = 880f;
    public const float C6 = 1046.5f, D6 = 1174.66f, E6 = 1318.51f, G6 = 1567.98f, A6 = 1760f;
    public const float C7 = 2093f;
}
