namespace Haulworks.Engine;

/// <summary>Hands out the numbers that tell scene members and assets apart.</summary>
internal static class InstanceIds
{
    private static int _last;

    public static int Next() => Interlocked.Increment(ref _last);
}
