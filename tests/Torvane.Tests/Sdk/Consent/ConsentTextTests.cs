namespace Torvane.Tests;

/// <summary>The consent window's texts: languages, scripts and the system's version.</summary>
public class ConsentTextTests
{
    [Theory]
    [InlineData("कि", "fd")]
    [InlineData("कर्म", "deZ")]
    [InlineData("क्ष", "{k")]
    [InlineData("स्थिति", "fLFkfr")]
    [InlineData("'क' 'क", "^d* ^d")]
    [InlineData("िक", "fd")]
    [InlineData("प्रि", "fiz")]
    [InlineData("कार्य", "dk;Z")]
    [InlineData("त्रा", "=k")]
    [InlineData("ज्ञान।", "KkuA")]
    [InlineData("‘०’", "^å*")]
    [InlineData("\u0958 न\u093C", "d+ u+")]
    public void Hindi_converts_to_typewriter_glyphs(string unicode, string glyphs) =>
        Assert.Equal(glyphs, UnicodeToKruti.Convert(unicode));

    [Theory]
    [InlineData("he_IL.UTF-8", "", "iw-il")]
    [InlineData("", "pt_BR.UTF-8", "pt-br")]
    [InlineData("C.UTF-8", "ar_EG.UTF-8", "en-us")]
    public void The_language_is_the_systems_and_not_the_processs(string all, string lang, string iso) =>
        Assert.Equal(iso, Play.AskEngine(_ => UserConsentLocalization.GetLanguageIso(), new PlayOptions
        {
            Locale = "de-DE",
            Environment = { ["LC_ALL"] = all, ["LC_MESSAGES"] = "", ["LANG"] = lang },
        }));

    [Theory]
    [InlineData("Android OS 14 / API-34 (UP1A.231005.007/20240105)", 34)]
    [InlineData("Android OS 14", null)]
    [InlineData("Android OS 7.0 / api-x", null)]
    public void The_api_level_is_read_where_the_system_names_one(string system, int? level) =>
        Assert.Equal(level, UserConsentLocalization.ApiLevelOf(system));

    [Theory]
    [InlineData("سلام", "Quorlin", "\uFEE1\uFEFC\uFEB3\n")]
    [InlineData("ب <companyname>", "Quorlin", "Quorlin \uFE8F\n")]
    [InlineData("ب <companyname> د", "Quorlin Games", " \uFE8F\n Quorlin Games\n\uFEA9\n")]
    public void Arabic_is_joined_reversed_and_broken_where_there_is_a_place(
        string description, string company, string shown) =>
        Assert.Equal(shown, new UserConsentLanguage("ar", "", description, "", "", "").Description(company));

    [Fact]
    public void An_explicit_language_beats_its_sibling_and_an_unknown_locale_gets_English() => Play.Engine(game =>
    {
        game.ExpectError("Can't find language with iso fi-fi!");
        var texts = ConsentTexts.All();
        Assert.Equal("ACCEPT", texts.GetAcceptText());

        texts.SetLanguage("pt-PT");
        Assert.Throws<InvalidOperationException>(() => texts.SetLanguage("xx"));
        Assert.Equal("Termos de\nutilização", texts.GetGDPRTermsButtonTextLocalized());
    }, new PlayOptions { Locale = "fi-FI" });

    [Fact]
    public void The_window_fits_in_every_script()
    {
        using var home = new TestHome().WithSettings(
            ("terms_link", "https://example.com/terms"), ("privacy_link", "https://example.com/privacy"));
        Play.Engine(game =>
        {
            // In the game the window opens over the boot screen; here the theme's backdrop stands in for it.
            Ui.Canvas("Backdrop", -1, Ui.Background()).Owner.Spawn();
            foreach (var language in (string?[])[null, "en", "de", "ar", "hi", "th"])
            {
                var window = UserConsentManager.Instance.ShowGdprUnityUI(fromSettings: true, language);
                game.Seconds(0.5f);
                Assert.Equal(language is null, game.Shows("רושיא"));
                game.CheckScreen($"consent-{language ?? "he"}");
                game.Click("Accept");
                game.Until(() => window.IsCompletedSuccessfully);
            }

            Assert.False(Preferences.Has("cons"));
            Outside.Consent.ShowPrivacyOptions(_ => { });
            game.Seconds(0.5f);
            game.CheckScreen("consent-form");
        }, PlayOptions.InWindow with { Home = home, Locale = "he-IL" });
    }
}
