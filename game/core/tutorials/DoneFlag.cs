namespace Haulworks.Game;

/// <summary>Remembers across runs that something was done once: a preferences key that exists from then on.</summary>
internal static class DoneFlag
{
    public static void Set(string key, bool isDone)
    {
        if (isDone)
            Preferences.Set(key, 1);
        else
            Preferences.Delete(key);
    }
}
