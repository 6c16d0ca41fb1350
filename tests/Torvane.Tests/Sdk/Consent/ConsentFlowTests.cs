using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;

namespace Torvane.Tests;

public class ConsentFlowTests
{
    [Fact]
    public void TheWindowShowsAtTheFirstLaunchOnly()
    {
        using var home = new TestHome();
        Play.Game(game =>
        {
            game.Until(() => game.CanClick("ACCEPT"));
            Assert.Equal(["Accept"], game.ClickableNames);
            Assert.False(UserConsentManager.Instance.CloseGdprUnityUI());
            game.Click("ACCEPT");
            game.Until(() => SceneLoader.ActiveIndex > 0, seconds: 1f);
            Assert.Equal((1, "1.0"), (Preferences.GetInt("cons"), Preferences.GetText("constpver")));
        }, home.Options);

        Play.Game(game => game.Until(() => SceneLoader.ActiveIndex > 0, seconds: 1f), home.Options);
    }

    [Fact]
    public async Task AListedCountryGetsTheFormEveryThirtyDaysAndItsAnswersReachAnalytics()
    {
        await using var server = await Serve(countries: " fr,xk\n", country: """{"country_code":" XK "}""");
        using var home = HomeFor(server);
        Play.Engine(game =>
        {
            var flow = StartFlow();
            game.UntilInRealTime(() => game.CanClick("Store usage data"));
            game.CheckScreen();
            game.Click("Store usage data");
            game.Click("SAVE CHOICES");
            game.Until(() => flow.IsHandled, 1f);
            Assert.Contains("\"AdUserData\":\"Granted\",\"AdPersonalization\":\"Denied\"", Journal(game));

            // The settings' form changes the stored answer, but not yet the signals.
            Assert.True(UserConsentManager.Instance.NeedShowCmpButton);
            var options = UserConsentManager.Instance.ShowCmpFromSettings();
            game.Click("ALLOW ALL");
            game.Until(() => options.IsCompletedSuccessfully);
            Assert.DoesNotContain("\"AdPersonalization\":\"Granted\"", Journal(game));
        }, home.Options);

        await server.StopAsync();
        Play.Engine(game =>
        {
            var flow = StartFlow();
            game.UntilInRealTime(() => flow.IsHandled);
            Assert.Contains("\"AdPersonalization\":\"Granted\"", Journal(game));
        }, home.Options with { Now = home.Options.Now.AddDays(29.9) });

        Play.Engine(game =>
        {
            StartFlow();
            game.UntilInRealTime(() => game.CanClick("REFUSE ALL"));
        }, home.Options with { Now = home.Options.Now.AddDays(30.1) });
    }

    [Theory]
    [InlineData("<html>", "GeoIP parse error")]
    [InlineData("{}", "GeoIP missing country_code")]
    [InlineData(" ", "reason=empty_body")]
    [InlineData(null, "reason=timeout")]
    public async Task ABadOrMissingAnswerLetsTheFlowEnd(string? country, string complaint)
    {
        await using var server = await Serve(countries: "", country);
        using var home = HomeFor(server);
        Play.Engine(game =>
        {
            game.ExpectError(complaint);
            var flow = StartFlow();
            game.UntilInRealTime(() => flow.IsHandled);
            Assert.Contains(game.LogLines, line => line.Contains(complaint));
            Assert.Contains(game.LogLines, line => line.EndsWith("UCM flow finished!"));
        }, home.Options);
    }

    [Theory]
    [InlineData(Stall.Information, 16f)]
    [InlineData(Stall.Form, 21f)]
    [InlineData(Stall.StaysRequired, 1f)]
    public void AConsentProviderThatFailsNeverHangsTheStartNorCountsAsAnswered(Stall stall, float seconds)
    {
        using var home = new TestHome().WithPreferences(("constpver", "1.0"), ("CMP_region_code", "de"));
        Play.Engine(game =>
        {
            game.ExpectError("consent SDK's");
            Outside.Consent = new StallingProvider(stall);
            var flow = StartFlow();
            game.Seconds(seconds - 1.5f);
            Assert.False(flow.IsHandled && seconds > 1f);
            game.Until(() => flow.IsHandled, 1.5f);
            Assert.False(Preferences.Has("conscmp"));
        }, home.Options);
    }

    [Fact]
    public void AServiceThatIsNotReadyGetsTheValuesLastAskedFor() => Play.Engine(game =>
    {
        var service = new SlowAnalytics();
        Outside.AnalyticsConsent = service;
        FirebaseConsentManager.SetAnalyticsCollectionEnabled(false);
        game.Seconds(3f);
        service.IsReady = true;
        game.Seconds(2f);
        Assert.Equal([false], service.Heard);

        service.IsReady = false;
        FirebaseConsentManager.SetConsent(true);
        game.Seconds(63f);
        service.IsReady = true;
        game.Seconds(2f);
        Assert.Single(service.Heard);
        Assert.Equal(60, game.LogLines.Count(line => line.Contains("Applying pending consent")));
    });

    public enum Stall
    {
        Information,
        Form,
        StaysRequired,
    }

    private static string Journal(Playtest game) => game.Home.Read("logs/analytics.jsonl");

    private static GDPRInitor StartFlow()
    {
        var flow = new SceneObject("Consent").Spawn().Add<GDPRInitor>();
        flow.TryHandle();
        return flow;
    }

    private static TestHome HomeFor(WebApplication server) => new TestHome()
        .WithPreferences(("constpver", "1.0"))
        .WithSettings(("consent_countries_host", server.Urls.First()), ("geo_ip_host", server.Urls.First()));

    // With no country, the lookup never answers.
    private static async Task<WebApplication> Serve(string countries, string? country)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        var server = builder.Build();
        server.Urls.Add("http://127.0.0.1:0");
        server.MapGet("/cmpregions", () => countries);
        server.MapGet("/mycountry", async (CancellationToken aborted) =>
        {
            await Task.Delay(country is null ? Timeout.Infinite : 0, aborted);
            return country;
        });
        await server.StartAsync();
        return server;
    }

    private sealed class StallingProvider(Stall stall) : IConsentProvider, IConsentForm
    {
        public ConsentStatus Status => ConsentStatus.Required;
        public bool ArePrivacyOptionsRequired => true;
        public string Purposes => "";

        public void UpdateInformation(Action<string?> done) => Unless(Stall.Information, () => done(null));

        public void LoadForm(Action<IConsentForm?, string?> done) => Unless(Stall.Form, () => done(this, null));

        public void Show(Action<string?> closed) => closed(null);

        public void ShowPrivacyOptions(Action<string?> closed) => closed(null);

        public void Reset() { }

        private void Unless(Stall silence, Action answer)
        {
            if (stall != silence)
                MainThread.Post(answer);
        }
    }

    private sealed class SlowAnalytics : IAnalyticsConsent
    {
        public bool IsReady { get; set; }
        public List<object> Heard { get; } = [];

        public void SetConsent(ConsentSignals signals) => Hear(signals);

        public void SetCollectionEnabled(bool enabled) => Hear(enabled);

        private void Hear(object value) => Heard.Add(IsReady ? value : throw new InvalidOperationException());
    }
}
