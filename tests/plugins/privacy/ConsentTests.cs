/*
 * Runs the consent flow in a test publisher, from the first popup to stored decisions, broken
 * settings and localisation. Starting the publisher reads the configuration and saved preferences,
 * and a popup appears when the policy is undecided. Accepting it sets statuses, raises
 * ConsentStatusChanged and writes the preferences that the next start reads. The world moves only
 * when stepped, so tests put preferences, edited settings and expected errors in place before
 * stepping. Asynchronous answers are read through CompletedResult once the steps they need have
 * run.
 */
using System.Text.Json.Nodes;
using Pryndle.Advertisements;
using Pryndle.Config;
using Pryndle.Consent;
using Pryndle.Serialization.Json;
using static Pryndle.Consent.ConsentStatus;
using static Pryndle.Consent.ConsentType;

namespace Haulworks.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// Looked up on each use, so that it gives the service of the running world after a restart
    /// too.
    /// </summary>
    private static IConsentService Consent => Core.GetService<IConsentService>()!;

    [Fact]
    public void The_first_run_holds_the_game_until_the_policy_is_accepted_and_no_later_run_asks()
    {
        using var world = Edited(PauseTheGame);
        var changes = Changes();
        world.Step(10);

        // Trying to leave must keep the popup open with a notice, the clock stopped and the
        // consent undecided.
        world.PressEscape();
        Assert.Contains("You need to accept the privacy policy first.", Texts(world));
        Assert.Equal((0f, Unknown), (Clock.TimeScale, Consent.GetConsentStatus(Analytics)));

        world.AcceptPrivacyPolicy();
        // The order counts: the identifier is settled first, and accepting the popup then grants
        // the policy before analytics.
        Assert.Equal([(AdvertisingIdentifier, Granted), (PrivacyPolicy, Granted), (Analytics, Granted)], changes);
        Assert.Equal((1f, 1), (Clock.TimeScale, Preferences.GetInt("consent_status_Analytics")));
        // The result is null only if both the popup and its scene object are gone.
        Assert.Null(world.PrivacyPopup ?? Scene.FindObject("core_default_pp_tos_view"));

        world.Restart();
        // The first list listened to the service from before the restart, so a new one is needed
        // to notice changes in this run.
        changes = Changes();
        world.Step(10);
        Assert.Null(world.PrivacyPopup);
        Assert.Empty(changes);
    }

    [Fact]
    public void A_damaged_decision_is_asked_for_again_and_does_not_stop_the_start()
    {
        using var world = new TestPublisher(prepare: () =>
        {
            // Neither -7 nor 9 is a status. They are stored in prepare, so that the start itself
            // has to cope with them.
            Preferences.Set("consent_status_AdvertisingIdentifier", -7);
            Preferences.Set("consent_status_PrivacyPolicy", 9);
        });

        world.Step(10);

        Assert.NotNull(world.PrivacyPopup);
    }

    /// <summary>
    /// The rows cover a type that does not exist, a type that exists but has the wrong role, and
    /// one with the right role that cannot be created, which logs a second error. The kept patch
    /// puts the bad name in a saved file instead of the configuration.
    /// </summary>
    [Theory]
    [InlineData("store", "No.Such.Store", null)]
    [InlineData("store", "Pryndle.Consent.PrivacyPolicyView", null)]
    [InlineData("store", "Pryndle.Consent.DataServiceConsentStatusData", "could not be made")]
    [InlineData("view", "No.Such.View", null)]
    [InlineData("view", "Pryndle.Consent.PreferencesConsentStatusData", null)]
    [InlineData("kept patch", "No.Such.Store", null)]
    [InlineData("kept patch", "No.Such.Store`1[[System.Int32]]", null)]
    public void A_configuration_that_names_what_cannot_be_used_gives_way_to_the_built_in_one(
        string where, string name, string? alsoLogged)
    {
        using var world = new TestPublisher(
            stack => stack with
            {
                EditConfig = config =>
                {
                    var consent = config["consent"]!;
                    if (where == "store")
                        consent["consentStatusDataTypeName"] = name;
                    else if (where == "view")
                        consent["consentTypeViewConfigurations"]![0]!["consentViewTypeName"] = name;
                },
            },
            prepare: () =>
            {
                if (where == "kept patch")
                {
                    // Three dollar signs make three braces mark the inserted name, so the braces
                    // of the JSON can stand as they are.
                    FileUtility.WriteTextFile(ConfigTools.LastPatchFilename,
                        $$$"""{"consent":{"consentStatusDataTypeName":"{{{name}}}"}}""", TargetDirectory.PersistentDataPath);
                }
            });
        world.ExpectError("The built-in one is used instead.");
        if (alsoLogged is not null)
            world.ExpectError(alsoLogged);

        world.Step(10);
        Assert.NotNull(world.PrivacyPopup);
        Assert.Equal((Unknown, Unknown), (Consent.GetConsentStatus(PrivacyPolicy), Consent.GetConsentStatus(Analytics)));

        world.AcceptPrivacyPolicy();
        // Finding the answers under the usual preference keys shows that the built-in store really
        // took over.
        Assert.Equal((1, 1), (Preferences.GetInt("consent_status_PrivacyPolicy"), Preferences.GetInt("consent_status_Analytics")));
    }

    [Fact]
    public void The_built_in_configuration_that_stands_in_for_a_damaged_one_is_the_shipped_one()
    {
        using var world = new TestPublisher();
        var shipped = JsonNode.Parse(Resources.Load<string>(ConfigTools.ResourcePath)!)![ConsentConfigNode.ConfigKey]!;

        // Both sides go through the same serializer, so layout and key order in the shipped text
        // do not matter. A change to the shipped consent settings has to be made in BuiltIn too,
        // or this fails.
        Assert.Equal(
            Json.SerializeToString(Json.DeserializeFromString<ConsentConfigNode>(shipped.ToJsonString())),
            Json.SerializeToString(ConsentConfigNode.BuiltIn()));
    }

    [Fact]
    public void Two_askers_share_one_popup_and_one_answer()
    {
        using var world = Edited(PauseTheGame);
        world.Step(10);

        // The start has already opened the popup by now, so this call is the second asker and has
        // to join it.
        var asking = Consent.AskForConsentAsync(PrivacyPolicy);
        world.Step(5);
        world.AcceptPrivacyPolicy();

        // The answer lists analytics as well, although only the policy was asked for, because one
        // popup decides both.
        Assert.Equal([new(PrivacyPolicy, Granted), new(Analytics, Granted)], asking.CompletedResult().ConsentsStates!);
        Assert.Equal((null, 1f), (world.PrivacyPopup, Clock.TimeScale));
    }

    /// <summary>
    /// The region is ignored and the language code matches in either case, so de_AT finds the entry
    /// for DE. French has captions of its own but no entry in the list, so it gets the general
    /// link.
    /// </summary>
    [Theory]
    [InlineData("de_AT", "Datenschutz", "https://haulworks.example/datenschutz")]
    [InlineData("de", "Datenschutz", "https://haulworks.example/datenschutz")]
    [InlineData("fr_FR", "Confidentialité", "https://haulworks.example/privacy")]
    public void The_popup_and_its_links_follow_the_devices_language(string locale, string caption, string link)
    {
        using var world = Edited(config => config["core_applicationMetadata"]!["localizedUrls"] =
            JsonNode.Parse("""[{"isoLanguageCode":"DE","privacyPolicyUrl":"https://haulworks.example/datenschutz"}]"""), locale);
        world.Step(10);

        // The caption sits on a label inside the button, hence the search upwards from the label.
        // Single fails if the caption is missing or appears twice.
        world.Tap(world.PrivacyPopup!.FindAllInChildren<Label>().Single(label => label.Text == caption).FindInParents<Button>()!);

        Assert.Equal([new Uri(link)], world.Opened);
    }

    [Fact]
    public void An_arabic_sentence_is_wrapped_before_it_is_reordered()
    {
        using var world = new TestPublisher(locale: "ar_EG");
        world.Step(10);

        // Lines must be broken in reading order. If the sentence were reordered first, its opening
        // words would end up on the last line.
        var lines = Texts(world).Single(text => text.Contains('\n')).Split('\n');

        // The first word, joined, ends the first line; the full stop begins the last.
        Assert.EndsWith("\uFEAA\uFEDB\uFE85\uFE83", lines[0].TrimEnd('\u200F'), StringComparison.Ordinal);
        Assert.Equal('.', lines[^1][0]);
    }

    [Fact]
    public void A_view_that_cannot_ask_for_its_types_voids_the_answers_given_before_it()
    {
        using var world = Edited(config =>
        {
            var views = config["consent"]!["consentTypeViewConfigurations"]!;
            // Keeps the start from opening the popup, so that the request below is the one that
            // shows it.
            views[0]!["askForConsentAutomatically"] = false;
            // Gives the second view a type it cannot ask for, while the first view stays usable.
            views[1]!["consentType"] = (int)Profiling;
        });
        world.ExpectError("does not support consent types");
        world.ExpectError("unable to ask for consent of type 'Over16YearsOld'");

        var asking = Consent.AskForConsentAsync(Profiling | Analytics);
        world.AcceptPrivacyPolicy();

        Assert.Equal("Configuration error. Invalid consent type for view.", asking.CompletedResult().Error);
        // Analytics was accepted in the first view, but the failure of the second one must discard
        // that answer instead of storing half a result.
        Assert.Equal(Unknown, Consent.GetConsentStatus(Analytics));
        // No view is configured for this type, so the request fails at once without any step.
        Assert.True(Consent.AskForConsentAsync(Over16YearsOld).CompletedResult().IsFailure);
        Assert.True(Consent.OpenConsentManagementAsync().CompletedResult().IsFailure);
    }

    [Fact]
    public void Limited_tracking_is_denied_once_while_the_identifier_is_still_handed_out()
    {
        using var world = new TestPublisher(prepare: () => Preferences.Set(AdvertisingIdPlugin.LimitTrackingKey, 1));
        var changes = Changes();
        var service = Core.GetService<IAdvertisementsService>()!;

        // Both calls are made before the world moves, so they overlap and must share a single
        // result object.
        var (first, second) = (service.GetAdvertisingIdentifierStatusAsync(), service.GetAdvertisingIdentifierStatusAsync());
        world.Step(10);
        // Asked after the first request has finished, this one is answered anew, yet it must not
        // report the denial a second time.
        var later = service.GetAdvertisingIdentifierStatusAsync();
        world.Step(3);

        Assert.Equal([(AdvertisingIdentifier, Denied)], changes);
        Assert.Same(first.CompletedResult(), second.CompletedResult());
        Assert.NotSame(first.CompletedResult(), later.CompletedResult());
        // Parse throws on null or on text that is no GUID, so this also checks that a real
        // identifier arrives in spite of the denial.
        Assert.Equal(
            Guid.Parse(first.CompletedResult()!.AdvertisingIdentifier!),
            Guid.Parse(later.CompletedResult()!.AdvertisingIdentifier!));
    }

    private static void PauseTheGame(JsonObject config) =>
        config["core.default_pp_screen"]!["pauseEngineWhenDisplayingPopup"] = true;

    private static TestPublisher Edited(Action<JsonObject> edit, string locale = "en_US") =>
        new(stack => stack with { EditConfig = edit }, locale);

    /// <summary>
    /// Needs an open popup and fails without one.
    /// </summary>
    private static IEnumerable<string> Texts(TestPublisher world) =>
        world.PrivacyPopup!.FindAllInChildren<Label>().Select(label => label.Text);

    /// <summary>
    /// Returns a list that goes on filling as events arrive. Changes from before the call are
    /// missing, so call it before the steps to be observed.
    /// </summary>
    private static List<(ConsentType, ConsentStatus)> Changes()
    {
        var changes = new List<(ConsentType, ConsentStatus)>();
        Consent.ConsentStatusChanged += (type, status) => changes.Add((type, status));
        return changes;
    }
}
