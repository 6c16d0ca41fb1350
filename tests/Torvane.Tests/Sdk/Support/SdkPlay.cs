namespace Torvane.Tests;

/// <summary>Starts and steers the SDK in an otherwise empty play.</summary>
internal static class SdkPlay
{
    extension(Playtest game)
    {
        /// <summary>What the load-time hook and the boot scene do, up to the first loaded ads.</summary>
        public void StartSdk()
        {
            StudioContent.Start();
            new SceneObject("HandOff").With(new MainThreadAction(), new SoundSilencer()).Spawn();
            AppMetricaActivationHandlerSetter.EnableDataSending();
            Zorp.Instance.Init();
            ApplovinObserver.Instance.Subscribe();
            game.Frames(10);
        }

        /// <summary>Starts the SDK on a mediation service that the test plays.</summary>
        public ScriptedMediation StartSdkWithScriptedAds()
        {
            var ads = new ScriptedMediation();
            Outside.Ads = ads;
            game.StartSdk();
            ads.BecomeReady();
            return ads;
        }

        public List<Report> Reports(string? name = null, string service = "analytics") =>
            Report.Of(game.Home, service, name);

        public int CountLines(string fragment) => game.LogLines.Count(line => line.Contains(fragment));
    }

    /// <summary>Gives the remote configuration these defaults.</summary>
    public static void Override(params (string Key, object Value)[] values) =>
        Outside.RemoteConfig.SetDefaults(values.ToDictionary());

    /// <summary>A home on which all the ad formats have units, named after them.</summary>
    public static TestHome HomeWithAdUnits() => new TestHome().WithSettings(
        ("interstitial_ad_unit", "inter"), ("rewarded_ad_unit", "rewarded"), ("banner_ad_unit", "banner"),
        ("app_open_ad_unit", "open"));

    public static void WithAdUnits(Action<Playtest> body)
    {
        using var home = HomeWithAdUnits();
        Play.Engine(body, home.Options);
    }
}
