/*
 * Draws the tester panel's buttons and holds what each one does. TesterGUI subscribes DrawButtons
 * to the GUI's pass, in which it lays the Buttons table out as a grid and runs the action of a
 * pressed button. A new test needs only another row in the table.
 */
namespace Varnook.Zevrant;

public sealed partial class TesterGUI
{
    private const string Placement = "DefaultRewardedVideo";
    private const int Columns = 5;
    private const int RowsPerScreen = 10;

    /// <summary>
    /// Built on first use and then kept. A plain field initializer could not name the instance
    /// method HideTesterGUI.
    /// </summary>
    private (string Label, Action Press)[] Buttons => field ??=
    [
        ("Show Video", () => ZVSDK.ShowRewarded(Placement)),
        ("Show Interstitial", () => ZVSDK.ShowInterstitial(Placement)),
        ("Show Banner", ZVSDK.ShowBanner),
        ("Hide Banner", ZVSDK.HideBanner),
        ("Exit Tester Mode", HideTesterGUI),
        ("Firebase Log Event", LogTestEvent),
        ("Firebase Fetch RemoteConfig", () => Core.GetService<IFirebaseRemoteConfigService>()?.FetchRemoteConfig()),
        ("Firebase Set Custom", () => ZVSDK.CrashlyticsSetCustomKey("TestKey", "StringValue")),
        ("Firebase Crashlytics SetUser Id", () => ZVSDK.CrashlyticsSetUserId("testid")),
        ("CRASH TEST", Crash),
        ("Applovin ShowMediationDebugger", () => OutsideSdks.Current.Mediation.ShowMediationDebugger()),
    ];

    private static void LogTestEvent() => Core.GetService<IFirebaseService>()
        ?.LogEvent("testEvent", new Dictionary<string, object> { ["keyA"] = 1f, ["keyB"] = "val2", ["keyC"] = 15 });

    /// <summary>Ends the app the way a real crash does, so that crash reporting records it.</summary>
    private static void Crash()
    {
        // Throws nothing itself: it hands a new Java exception straight to the uncaught-exception
        // handler of the main thread.
        var message = PluginBridge.New("java.lang.String", "This is a test crash, ignore.");
        var thread = PluginBridge.Class("android.os.Looper").Call<PluginObject>("getMainLooper").Call<PluginObject>("getThread");
        thread.Call<PluginObject>("getUncaughtExceptionHandler")
            .Call("uncaughtException", thread, PluginBridge.New("java.lang.Exception", message));
    }

    private void DrawButtons()
    {
        var size = Display.Size / new Vector2(Columns, RowsPerScreen);
        // EnableGUI is asked before each button, so an action that switches it off also ends the
        // drawing.
        for (var i = 0; EnableGUI && i < Buttons.Length; i++)
        {
            // Fills rows from the left: on a screen of 1000 by 2000 a cell is 200 by 200, and
            // button 7 sits in column 2, row 1, at (400, 200).
            if (_gui.Button(new Rect(new Vector2(i % Columns, i / Columns) * size, size), Buttons[i].Label))
                Buttons[i].Press();
        }
    }
}
