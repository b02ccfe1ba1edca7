using Pryndle;
using Varnook.Zevrant;

namespace Haulworks.Game;

/// <summary>Starts the publisher's SDK as soon as the framework under it is up, for whichever adapter wakes first.</summary>
internal static class SdkStarter
{
    public static void StartWhenReady()
    {
        if (Core.IsInitialized)
            ZVSDK.StartZVSDK();
        else
            Core.InitializationSucceeded += StartNow;
    }

    private static void StartNow()
    {
        Core.InitializationSucceeded -= StartNow;
        ZVSDK.StartZVSDK();
    }
}
