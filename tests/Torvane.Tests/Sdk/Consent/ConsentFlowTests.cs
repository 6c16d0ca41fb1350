/*
 * Runs the consent flow inside a simulated game and checks what it shows, stores and reports. A
 * test prepares a TestHome, puts its own provider or service into Outside where it needs one,
 * starts the flow or a single step, and advances frames until the work is finished. Where answers
 * depend on real sockets the wait is UntilInRealTime, because advancing game time does not bring
 * them. Runs given the same home share its preferences, which is how one test covers several
 * starts on different days.
 */
using System.Net;
using System.Net.Sockets;

namespace Torvane.Tests;

/// <summary>The consent flow: when the window shows, answers, failing providers and stored dates.</summary>
public class ConsentFlowTests
{
    [Fact]
    public void The_window_shows_at_the_first_launch_only()
    {
        // Both runs below use this home, so the second finds the answer that the first one stored
        // and reaches the next scene without a click.
        using var home = new TestHome();
        Play.Game(game =>
        {
            game.Until(() => game.CanClick("ACCEPT"));
            Assert.Equal(["Accept"], game.ClickableNames);
            // While the window still waits for its answer, the call to close it must be refused.
            Assert.False(UserConsentManager.Instance.CloseGdprUnityUI());

            // With no hosts set, both requests fail at once and nothing is asked for.
            Assert.Contains("Failed to download CMP countries list: no host is set", game.LogLines.Select(Unprefixed));
            Assert.Contains(game.LogLines, line => line.Contains("GeoIP failure. reason=request_failed url= http=0"));
            game.Click("ACCEPT");
            game.Until(() => SceneLoader.ActiveIndex > 0, seconds: 1f);
            Assert.Equal((1, "1.0"), (Preferences.GetInt("cons"), Preferences.GetText("constpver")));
        }, home.Options);

        Play.Game(game => game.Until(() => SceneLoader.ActiveIndex > 0, seconds: 1f), home.Options);
    }

    [Fact]
    public async Task A_listed_country_gets_the_form_every_thirty_days_and_its_answers_reach_analytics()
    {
        // The stray spaces, line break and capitals are deliberate: the stored values must come
        // out as "fr,xk" and "xk", or the country would not match the list.
        await using var server =
            await ConsentServer.Start(countries: " fr,xk\n", country: """{"country_code":" XK "}""");
        // This home already holds the accepted terms version, so the flow goes past the
        // first-launch window to the form.
        using var home = server.Home();
        var trusted = server.Trusted(home);
        Play.Engine(game =>
        {
            var flow = StartFlow();
            game.UntilInRealTime(() => game.CanClick("Store usage data"));
            game.CheckScreen();
            Assert.Equal("fr,xk", Preferences.GetText("CMP_CountryCodes"));
            Assert.Equal("xk", Preferences.GetText("CMP_region_code"));
            // Switching on one purpose before saving gives a mixed answer, one signal granted and
            // the other denied, which shows that the signals follow the separate choices.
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
        }, trusted);

        // On the same day both lists come from the preferences; after that the stopped server fails them both.
        await server.StopAsync();
        Play.Engine(game =>
        {
            var flow = StartFlow();
            game.Until(() => flow.IsHandled, 1f);
            Assert.Contains(
                game.LogLines, line => line.EndsWith("since last update was today", StringComparison.Ordinal));
            Assert.Contains(game.LogLines, line => line.Contains("Not fetching geoip"));
        }, trusted);

        // Just inside the thirty days: the flow finishes without a click, and the "ALLOW ALL"
        // given in the settings earlier now reaches the signals. The wait is in real time because
        // the requests are tried again and have to fail first.
        Play.Engine(game =>
        {
            var flow = StartFlow();
            game.UntilInRealTime(() => flow.IsHandled);
            Assert.Contains("\"AdPersonalization\":\"Granted\"", Journal(game));
        }, trusted with { Now = trusted.Now.AddDays(29.9) });

        // Just past the thirty days the form returns. The server is still stopped, so failed
        // requests must not keep it from showing.
        Play.Engine(game =>
        {
            StartFlow();
            game.UntilInRealTime(() => game.CanClick("REFUSE ALL"));
        }, trusted with { Now = trusted.Now.AddDays(30.1) });
    }

    /// <summary>
    /// The body decides the complaint in the trusted rows, and null makes the server hold its
    /// answer until the lookup times out. The last row has a good body, but the game does not trust
    /// the certificate, so the request itself fails.
    /// </summary>
    [Theory]
    [InlineData("<html>", true, "GeoIP parse error")]
    [InlineData("[\"de\"]", true, "GeoIP parse error")]
    [InlineData("{}", true, "GeoIP missing country_code")]
    [InlineData("""{"country_code":null}""", true, "GeoIP missing country_code")]
    [InlineData(" ", true, "reason=empty_body")]
    [InlineData(null, true, "reason=timeout")]
    [InlineData("""{"country_code":"fr"}""", false, "reason=request_failed")]
    public async Task A_bad_or_missing_answer_never_holds_the_boot(string? country, bool isTrusted, string complaint)
    {
        await using var server = await ConsentServer.Start(countries: "", country);
        using var home = server.Home();
        Play.Game(game =>
        {
            game.ExpectError(complaint);
            game.UntilInRealTime(() => SceneLoader.ActiveIndex > 0);
            Assert.Contains(game.LogLines, line => line.Contains(complaint));
            Assert.Contains(game.LogLines, line => line.EndsWith("UCM flow finished!", StringComparison.Ordinal));
            // A failed lookup must leave no region behind, or later starts would take it for a
            // known country.
            Assert.False(Preferences.Has("CMP_region_code"));
        }, isTrusted ? server.Trusted(home) : home.Options);
    }

    [Fact]
    public void A_lookup_given_up_on_closes_its_connection()
    {
        // A server that takes the connection and never says a word, not even to greet the encryption.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        using var home = new TestHome().WithSettings(("geo_ip_host", $"127.0.0.1:{port}"));
        Play.Engine(game =>
        {
            using var silent = new TcpListener(IPAddress.Loopback, port);
            silent.Start();
            var accepted = silent.AcceptSocketAsync();
            var lookup = RegionCode.Get();
            game.UntilInRealTime(() => lookup.IsCompleted);
            Assert.Contains(game.LogLines, line => line.Contains("reason=timeout"));
            Assert.True(accepted.Wait(TimeSpan.FromSeconds(5)));
            using var connection = accepted.Result;
            // Receive blocks while the connection is open, so the reading runs in a task with a
            // time limit. The loop first drains what the client sent; a result of 0 or a
            // SocketException then both mean that the other end is gone.
            var ended = Task.Run(() =>
            {
                var buffer = new byte[4096];
                try
                {
                    while (connection.Receive(buffer) > 0)
                    {
                    }
                }
                catch (SocketException)
                {
                }
            });
            Assert.True(ended.Wait(TimeSpan.FromSeconds(2)), "The connection stays open after the lookup gave up.");
        }, home.Options);
    }

    /// <summary>
    /// The seconds are the latest moment at which the flow may finish. With 16 it must still be
    /// waiting at 14.5 and be done by 16; with 21 the bounds are 19.5 and 21.
    /// </summary>
    [Theory]
    [InlineData(Stall.Information, 16f)]
    [InlineData(Stall.Form, 21f)]
    [InlineData(Stall.StaysRequired, 1f)]
    public void A_consent_provider_that_fails_never_hangs_the_start_nor_counts_as_answered(Stall stall, float seconds)
    {
        using var home = new TestHome().WithPreferences(("constpver", "1.0"), ("CMP_region_code", "de"));
        Play.Engine(game =>
        {
            game.ExpectError("consent SDK's");
            Outside.Consent = new StallingProvider(stall);
            var flow = StartFlow();
            game.Seconds(seconds - 1.5f);
            // The row with 1 second has no waiting period to check, so the second condition
            // switches this assertion off for it.
            Assert.False(flow.IsHandled && seconds > 1f);
            game.Until(() => flow.IsHandled, 1.5f);
            // No answer date may be stored, since that would count as an answer and put off the
            // next form.
            Assert.False(Preferences.Has("conscmp"));
        }, home.Options);
    }

    [Fact]
    public void An_answer_of_ten_days_ago_holds_although_the_provider_answers_before_the_initialisation_looks()
    {
        using var home = new TestHome().WithPreferences(
            ("conscmp", "02/28/2026 12:00:00"), ("CMP_region_code", "de"), ("CMP_date_country_fetched", "2026-03-10"));
        Play.Engine(game =>
        {
            var provider = new SceneObject("Provider").Spawn().Add<FrameStepProvider>();
            // It is spawned as a component so that its OnFrame runs and delivers the queued
            // answers.
            Outside.Consent = provider;
            var settings = Resources.Load<UserConsentSettings>(UserConsentSettings.GdprSettingsFileName);
            var texts = Resources.Load<UserConsentLocalization>(UserConsentManager.GdprLocalizationFileName);
            var context = new UserConsentContext(UserConsentManager.ManagerVersion);

            // As when the window's step is skipped, and the form's step happens to look first in every frame.
            var form = new CmpStep().DoStep(settings, texts, context);
            var initialisation = new InitStep().DoStep(settings, texts, context);
            game.Until(() => form.IsCompleted && initialisation.IsCompleted, 1f);
            Assert.Equal(0, provider.FormsLoaded);
            Assert.Contains("CMP step skipped because consent status: 3", game.LogLines.Select(Unprefixed));
            Assert.Contains("\"AdPersonalization\":\"Granted\"", Journal(game));
            // The date must stay as it was: rewriting it at a start would extend the thirty days
            // without a new answer.
            Assert.Equal("02/28/2026 12:00:00", Preferences.GetText("conscmp"));
        }, home.Options);
    }

    [Fact]
    public void The_record_forgets_an_answer_date_that_it_cannot_read()
    {
        using var home = new TestHome().WithPreferences(("conscmp", "last spring"));
        Play.Engine(_ =>
        {
            Assert.False(new UserConsentContext(UserConsentManager.ManagerVersion).CmpEverShown);
            Assert.False(Preferences.Has("conscmp"));
        }, home.Options);
    }

    [Fact]
    public void A_service_that_is_not_ready_gets_the_values_last_asked_for() => Play.Engine(game =>
    {
        var service = new SlowAnalytics();
        Outside.AnalyticsConsent = service;
        // The service throws until it is ready, so this value has to be kept and tried again; it
        // must then arrive exactly once.
        FirebaseConsentManager.SetAnalyticsCollectionEnabled(false);
        game.Seconds(3f);
        service.IsReady = true;
        game.Seconds(2f);
        Assert.Equal([false], service.Heard);

        service.IsReady = false;
        FirebaseConsentManager.SetConsent(true);
        // Longer than the retries last: after 60 logged attempts the request is dropped, so the
        // service becoming ready afterwards hears nothing new.
        game.Seconds(63f);
        service.IsReady = true;
        game.Seconds(2f);
        Assert.Single(service.Heard);
        Assert.Equal(60, game.LogLines.Count(line => line.Contains("Applying pending consent")));
    });

    /// <summary>
    /// Public because a public test method takes it as a parameter. StaysRequired silences neither
    /// callback: the form opens and closes without error, yet the status never changes.
    /// </summary>
    public enum Stall
    {
        Information,
        Form,
        StaysRequired,
    }

    private static string Journal(Playtest game) => game.Home.Read("logs/analytics.jsonl");

    /// <summary>
    /// TryHandle just sets the flow going; callers must advance the game and watch IsHandled on the
    /// returned component.
    /// </summary>
    private static GDPRInitor StartFlow()
    {
        var flow = new SceneObject("Consent").Spawn().Add<GDPRInitor>();
        flow.TryHandle();
        return flow;
    }

    /// <summary>
    /// Removes the prefix so that whole lines can be compared with the expected text.
    /// </summary>
    private static string Unprefixed(string line) => line.Replace(UserConsentManager.LogPrefix, "");

    /// <summary>
    /// Acts as its own form, handing itself to LoadForm's callback. Status is fixed at Required, so
    /// closing the form never amounts to an answer.
    /// </summary>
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

        /// <summary>
        /// For the silenced step the callback is simply never called, as with a provider that
        /// hangs. Otherwise it is posted to the main thread, so it does not run inside the caller's
        /// own call.
        /// </summary>
        private void Unless(Stall silence, Action answer)
        {
            if (stall != silence)
                MainThread.Post(answer);
        }
    }

    /// <summary>A provider with an answer of its own, which comes in a frame step, as a dispatcher brings it.</summary>
    private sealed class FrameStepProvider : Component, IConsentProvider
    {
        private readonly List<Action> _answers = [];

        public int FormsLoaded { get; private set; }
        public ConsentStatus Status => ConsentStatus.Obtained;
        public bool ArePrivacyOptionsRequired => true;
        public string Purposes => "1111";

        public void UpdateInformation(Action<string?> done) => _answers.Add(() => done(null));

        public void LoadForm(Action<IConsentForm?, string?> done)
        {
            FormsLoaded++;
            // Answers with an error instead of a form, as the test expects no load at all;
            // FormsLoaded records the call even if the answer is never delivered.
            _answers.Add(() => done(null, "not expected"));
        }

        public void ShowPrivacyOptions(Action<string?> closed) => closed(null);

        public void Reset() { }

        protected override void OnFrame()
        {
            // Copied and cleared before the calls, because an answer may ask for something more
            // and so add to the list. Such an addition waits for the next frame instead of
            // disturbing this pass or being cleared with it.
            var answers = _answers.ToArray();
            _answers.Clear();
            Array.ForEach(answers, answer => answer());
        }
    }

    private sealed class SlowAnalytics : IAnalyticsConsent
    {
        public bool IsReady { get; set; }
        /// <summary>
        /// Holds signals and the collection switch together, in order of arrival, so one list shows
        /// both what came and how often.
        /// </summary>
        public List<object> Heard { get; } = [];

        public void SetConsent(ConsentSignals signals) => Hear(signals);

        public void SetCollectionEnabled(bool enabled) => Hear(enabled);

        /// <summary>
        /// The exception is thrown before Add runs, so a call made too early leaves no trace in
        /// Heard.
        /// </summary>
        private void Hear(object value) => Heard.Add(IsReady ? value : throw new InvalidOperationException());
    }
}
