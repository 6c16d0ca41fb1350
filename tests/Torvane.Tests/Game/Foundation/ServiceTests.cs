/*
 * Checks the small services by their results, with inputs whose expected numbers can mostly be
 * worked out by hand. The first three tests call plain objects directly; the others run inside
 * Play.Engine or Play.Game, where frames must pass before many effects can be read. Settings,
 * preferences and singletons are shared state, so the order of steps within a test matters.
 */
namespace Torvane.Tests;

/// <summary>
/// The game's small services: resolution, acceleration, frame rate, cues and haptics, and graphics settings.
/// </summary>
public sealed class ServiceTests
{
    /// <summary>
    /// The width is scaled and held between 512 and 1024, and the height follows in proportion, cut
    /// to a whole number. At scale 1, 1080 by 2340 becomes 1024 by 2218; at 0.7 the height is 2218
    /// times 0.7, or 1552.6, so 1552. A width of 720 at 0.6 would be 432, so it is raised to 512.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1f, 1024, 2218)]
    [InlineData(1080, 2340, 0.7f, 716, 1552)]
    [InlineData(1080, 2340, 0.5f, 512, 1109)]
    [InlineData(720, 1280, 1f, 720, 1280)]
    [InlineData(720, 1280, 0.6f, 512, 910)]
    public void A_resolution_stays_between_its_widths(
        int width, int height, float scale, int newWidth, int newHeight) =>
        Assert.Equal((newWidth, newHeight), new ResolutionResolver(512, 1024, width, height).GetResotution(scale));

    [Fact]
    public void The_acceleration_is_zero_until_the_register_is_full()
    {
        var register = new AccelerationRegister();
        var times = Enumerable.Range(1, 30).Select(i => i / 8f);
        var estimates = times.Select(time => register.Add(29f * time * time, time, 30)).ToList();
        Assert.All(estimates[..29], estimate => Assert.Equal(0f, estimate));
        // The expected 2 is 58, the second derivative of the distance, divided by 29, the number
        // of gaps between thirty samples.
        Assert.Equal(2f, estimates[29], 0.001f);
    }

    [Fact]
    public void The_frame_rate_average_waits_for_a_full_window_and_drops_the_worst_sample()
    {
        var counter = new FPSCounter();
        foreach (var rate in Enumerable.Repeat(60f, 48).Append(10f))
            counter.Capture(rate);

        // TryGetAverage runs first in the tuple, so average is set before it is read. The 46 is
        // not the mean of the 49 samples, which is about 59.
        Assert.Equal((false, 46f), (counter.TryGetAverage(out var average), average));
        counter.Capture(60f);
        // The fiftieth sample fills the window; the plain mean would be 59, and 60 shows that the
        // 10 was left out.
        Assert.Equal((true, 60f), (counter.TryGetAverage(out average), average));
    }

    [Fact]
    public void The_frame_rate_counts_drawn_pictures_and_not_game_frames() => Play.Engine(game =>
    {
        var readout = new SceneObject("Readout").Spawn().Add(new Label());
        readout.Owner.Add(new Fps { Readout = readout });
        var counter = readout.Owner.Add(new FPSCounter());
        for (var frame = 0; frame < 5 * GameTime.FramesPerSecond; frame++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(GameTime.RealDelta));
            // One frame in three gets a drawing action, so 60 game frames a second give 20
            // pictures.
            GameLoop.RunFrame(frame % 3 == 0 ? () => { } : null);
        }

        Assert.Equal((20f, "20.0"), (counter.FPS, readout.Text));
    });

    [Fact]
    public void Cues_haptics_and_the_hand_off_follow_their_switches() => Play.Game(game =>
    {
        game.OpenMenu();
        var (sound, motor) = (UISound.Instance, new Motor());
        Outside.Haptics = motor;
        int Playing() => sound.Sources.Count(source => source.IsPlaying);

        GameSettings.IsSoundEnabled = false;
        sound.Click();
        Assert.Equal((0, "Selection"), (Playing(), motor.Take()));

        GameSettings.IsSoundEnabled = true;
        sound.GetCoin(4);
        Assert.Equal((0.875f, "0.33 for 0.004"), (sound.Sources[0].Volume, motor.Take()));
        for (var i = 0; i < 50; i++)
            sound.Whoosh();
        Assert.Equal(sound.Sources.Count, Playing());
        // The whooshes fill the free sources but do not take the first one from the coin.
        Assert.NotSame(sound.Cues.Whoosh, sound.Sources[0].Clip);

        // With change set, the given state is turned over: true switches vibration off and stores
        // 0, so the click adds nothing after the stop.
        Vibration.SetVibration(state: true, change: true);
        sound.Click();
        Assert.Equal(("Stop", 0), (motor.Take(), Preferences.GetInt("vibration_enabled", 1)));

        var runs = "";
        MainThreadAction.Do(() => runs += "first");
        MainThreadAction.Do(() => runs += "second");
        game.Frames(3);
        // A second action given before a frame has run replaces the first.
        Assert.Equal("second", runs);

        SoundSilencer.Instance.DeactivateSound();
        SoundSilencer.Instance.TurnOffSound();
        SoundSilencer.Instance.SmoothActivateSound();
        game.Frames(9);
        // The volume climbs by about 0.05 a frame, and stops at 1.
        Assert.Equal(0.45f, SoundListener.Volume, 0.05f);
        game.Frames(20);
        Assert.Equal((1f, false), (SoundListener.Volume, SoundSilencer.AdsShowing));
    });

    [Fact]
    public void Damaged_graphics_settings_are_clamped_and_their_cycles_wrap() => Play.Engine(game =>
    {
        Preferences.SetInt("view_dist_factor", 99);
        Preferences.SetInt("resolution_factor", 99);
        var camera = new SceneObject("Camera").Spawn().Add(new Camera());
        var settings = new SceneObject("MainScripts").Spawn().Add(new GameSettings());
        game.Frames(2);
        Assert.True(GameSettings.IsLoaded && GameSettings.RhdPopupShown && settings.shadows_enabled);
        Assert.Equal((400f, 3), (camera.FarPlane, GameSettings.ResolutionFactor));

        // A step past the last choice returns to 0, where the view is farthest and the scale full.
        Assert.Equal((0, 0), (settings.ViewDistance(true), settings.ScreenResolution(true)));
        game.Frames(2);
        Assert.Equal((800f, 1f, 0), (camera.FarPlane, App.RenderScale, GameSettings.ResolutionFactor));
    });

    private sealed class Motor : IHaptics
    {
        private readonly List<string> _played = [];

        /// <summary>
        /// The text is joined before the list is cleared, so a Take tells only what was played
        /// since the one before.
        /// </summary>
        public string Take() => string.Join(' ', _played).With(_ => _played.Clear());

        public void PlayPreset(HapticPreset preset) => _played.Add($"{preset}");

        public void PlayEmphasis(float intensity, float sharpness) => _played.Add($"{intensity}");

        public void PlayConstant(float intensity, float sharpness, float seconds) =>
            _played.Add($"{intensity:0.###} for {seconds:0.###}");

        public void PlayClip(HapticClip clip) => _played.Add("Clip");

        public void StopPlaying() => _played.Add("Stop");
    }
}
