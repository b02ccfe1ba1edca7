namespace Haulworks.Game;

/// <summary>A one-time flag in the preferences: it is set while its key is there.</summary>
internal static class PreferenceFlag
{
    public static void Store(string key, bool isSet)
    {
        if (isSet)
            Preferences.Set(key, 1);
        else
            Preferences.Delete(key);
    }
}
