namespace Haulworks.Game;

/// <summary>Rates and settings are given by the minute or the hour, while clocks count seconds.</summary>
internal static class Seconds
{
    public const int PerMinute = 60;
    public const int PerHour = 60 * PerMinute;
}
