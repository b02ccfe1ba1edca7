/*
 * Tests the localization service through a LocalizedWorld: which language it starts with, what a
 * lookup returns when the key is missing or empty, and how text objects follow edits and language
 * changes. Each test builds its own world, whose constructor also runs the start, so the service
 * can be used at once and needs no step first.
 */
using Pryndle.Localization;
using Pryndle.Localization.Internal;

namespace Haulworks.Tests;

public sealed class LocalizationTests
{
    private const string Unknown = "There's no language with identifier";

    /// <summary>
    /// The locale's language wins whatever the case of its name, unless it is unsupported. With no
    /// match, English is taken even when listed second, then BritishEnglish, then the first in the
    /// list. When nothing is supported, the active language is null, yet the core still counts as
    /// initialized.
    /// </summary>
    [Theory]
    [InlineData("he_IL", """{"name":"English"},{"name":"hebrew"}""", "hebrew", null)]
    [InlineData("he_IL", """{"name":"English"},{"name":"Hebrew","isSupported":false}""", "English", null)]
    [InlineData("de_DE", """{"name":"Hebrew"},{"name":"English"}""", "English", Unknown)]
    [InlineData("de_DE", """{"name":"Hebrew"},{"name":"BritishEnglish"}""", "BritishEnglish", Unknown)]
    [InlineData("de_DE", """{"name":"Thai"},{"name":"Hebrew"}""", "Thai", Unknown)]
    [InlineData("en_US", """{"name":"English","isSupported":false}""", null, "Language to set is null")]
    public void The_start_settles_on_the_best_language_there_is(string locale, string languages, string? active, string? error)
    {
        using var world = new LocalizedWorld(locale, languages);
        if (error is not null)
            world.ExpectError(error);

        Assert.Equal((true, active), (Core.IsInitialized, world.Service.ActiveLanguage?.Name));
    }

    [Fact]
    public void A_text_that_cannot_be_found_gives_its_key_or_says_why()
    {
        using var world = new LocalizedWorld();
        var node = Core.Config.GetConfigNode<LocalizationConfigNode>(LocalizationConfigNode.ConfigKey);
        // Run once with the debug setting off and once with it on; the key that exists shows that
        // the setting leaves successful lookups alone.
        string[] LookUp() => [world.Service.GetString("gone"), world.Service.GetString(""), world.Service.GetString("you")];

        Assert.Equal(["gone", "", "you"], LookUp());
        node.returnDebugInfoInLocalizedStrings = true;
        Assert.Equal(["key not found in lang English / gone", "key is empty", "you"], LookUp());
    }

    [Fact]
    public void A_batch_of_edits_updates_a_text_once_and_a_bad_format_leaves_it_plain()
    {
        using var world = new LocalizedWorld();
        // The broken text asks for index 1, but only index 0 has been set, hence the count of 1 in
        // the message.
        world.ExpectError("Incorrect parameters count (1) in LocalizedText using localized string key \"broken\"");
        var (text, updates) = (new LocalizedText("you"), 0);
        text.ValueUpdated += () => updates++;

        // Two edits fall inside the batch, and the counter must still read 1 after it ends.
        text.BeginBatchEdit();
        text.SetLocalizedStringKey("hello");
        text.SetRawStringParameter(0, "Ann");
        text.EndBatchEdit();
        Assert.Equal((1, "Hello Ann"), (updates, text.ToString()));

        text.SetLocalizedStringKey("broken");
        Assert.Equal("Hello {1}", text.Value);
    }

    [Fact]
    public void A_copied_setter_follows_the_language_until_it_is_destroyed()
    {
        using var world = new LocalizedWorld();
        var template = Template.Create("Caption").Add<LocalizedTextSetter>(setter => setter.localizedStringKey = "you");
        var (setter, shown) = (Template.Copy(template), "");
        // The handler has to be attached before the step, which is when the first text is
        // expected.
        setter.textChanged += text => shown = text;

        world.Step();
        Assert.Equal("you", shown);
        world.Service.SetActiveLanguage(SystemLanguage.Hebrew);
        Assert.Equal("\u05D2\u05D3", shown);

        // Destroying the object must also end its registration, or the service would go on holding
        // a dead setter.
        setter.SceneObject.DestroyNow();
        Assert.False(setter.RegisteredInLocalizationService);
    }
}
