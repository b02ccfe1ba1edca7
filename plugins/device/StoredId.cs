namespace Haulworks.Plugins;

/// <summary>Random identifiers that are made once for an installation.</summary>
internal static class StoredId
{
    public static string Get(string key)
    {
        if (!Preferences.Has(key))
            Preferences.Set(key, Guid.NewGuid().ToString());

        return Preferences.GetString(key);
    }
}
