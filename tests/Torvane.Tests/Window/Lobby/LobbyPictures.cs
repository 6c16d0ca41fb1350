/*
 * Plays the lobby and an endless run through a real window, comparing the screen with named
 * pictures at each stop. Each test sets preferences before the menu opens, adjusts the shared
 * PlayerStats once it is open, then clicks controls by name and lets game time pass so that
 * windows settle before a picture. Private helpers check what a picture alone would not explain:
 * captions clear of plates, the brightness of a patch, and a ghost's label inside the screen. The
 * steps of a test build on one another, since each click needs the window that the step before
 * left open.
 */
using SkiaSharp;

namespace Torvane.Tests;

/// <summary>Pictures of the lobby: its windows on the screen, their dimming, the endless window and run.</summary>
public sealed class LobbyPictures
{
    [Fact]
    public void Every_window_of_the_lobby_fits_the_screen() => Play.Game(game =>
    {
        // The pause lets a window finish opening before its picture is taken; "main" is checked as
        // "lobby-main".
        void Picture(string name)
        {
            game.Seconds(0.7f);
            game.CheckScreen($"lobby-{name}");
        }

        Preferences.SetInt("IsTutorial", 1);
        game.CheckScreen("boot");
        game.OpenMenu();
        PlayerStats.Instance.AddCurrency(12350, Currency.Regular);
        PlayerStats.Instance.RemoveCurrency(4, Currency.Gold);
        PlayerStats.Instance.AddPiggyBank(1240, 100);
        game.Seconds(1);
        Picture("main");
        // Runs while no window has been opened over the lobby, because it measures whatever
        // graphics are shown at this moment.
        AssertSideCaptionsClearTheNextPlate();

        game.Click("Settings");
        game.Click("VIBRATION");
        Picture("settings");
        game.Click("PlayerName");
        Picture("name");
        game.Click("SAVE");
        game.Click("Close");

        game.Click("Tickets");
        // The no-ads message is brought up by a direct call, not by a click, so the tickets
        // picture includes it.
        Find.Require<MainPanel>().NoAds_Panel.ShowMessge(NoAds_Panel.BuyNoAds);
        Picture("tickets");
        game.Click("Close");
        game.Seconds(3);
        game.Click("Shop");
        Picture("shop");
        game.Click("HundredTickets/Row/ForMoney");
        Picture("store");
        game.Click("CONFIRM");
        Picture("bought");
        game.Click("Close");

        // The content need not be an image: the check is only that sharing leaves exactly one file
        // in the shared folder and that the screen shows that file's path.
        game.Home.Write("cache/picture.png", "pixels");
        Outside.ShareSheet.Share(game.Home.PathOf("cache/picture.png"), "Torvane 3D", "Look at my run");
        Picture("shared");
        Assert.True(game.Shows(Assert.Single(Directory.GetFiles(game.Home.PathOf("shared")))));
    }, PlayOptions.InWindow);

    [Fact]
    public void The_terms_opened_from_the_settings_dim_them_as_any_window_dims_what_it_covers() => Play.Game(game =>
    {
        Preferences.SetInt("IsTutorial", 1);
        game.OpenMenu();
        game.Click("Settings");
        // Dividing by the canvas size gives a place from 0 to 1 that holds for a screenshot of any
        // size. Place and brightness are both taken before the terms open, as the measure for the
        // dimmed picture: a patch at 0.8 must fall to 0.32 or less.
        var sound = game.PlaceOf("SOUND") / Controls.CanvasSize;
        var lit = Brightness(game.Screenshot("lobby-settings-lit"), sound);
        game.Click("TERMS AND PRIVACY");
        game.Seconds(1);
        game.CheckScreen();
        Assert.InRange(Brightness(game.Screenshot("lobby-terms"), sound), 0f, lit * 0.4f);
    }, PlayOptions.InWindow);

    // Each side button's caption hangs under its plate, and must stay clear of the plate of the button below.
    private static void AssertSideCaptionsClearTheNextPlate()
    {
        // Graphics are grouped by the path segment right after "/SideButtons/", so all parts of
        // one button fall together. The plate's top is the highest edge among its controls and the
        // caption's foot the lowest edge among its non-empty labels; a button lacking either makes
        // Max or Min throw. Y grows upwards, so descending order lists the buttons from top to
        // bottom.
        var buttons = ShownGraphic.All()
            .Where(shown => shown.Graphic.Owner.Path.Contains("/SideButtons/", StringComparison.Ordinal))
            .GroupBy(shown => shown.Graphic.Owner.Path.Split("/SideButtons/")[1].Split('/')[0])
            .Select(parts => (
                Name: parts.Key,
                PlateTop: parts.Where(shown => shown.Graphic.Owner.Get<UiControl>() is not null)
                    .Max(shown => shown.Area.Max.Y),
                CaptionFoot: parts.Where(shown => shown.Graphic is Label { Text.Length: > 0 })
                    .Min(shown => shown.Area.Min.Y)))
            .OrderByDescending(button => button.PlateTop).ToList();
        // The exact count keeps the loop from passing on an empty or partial list. Six buttons
        // give five neighbouring pairs, and a caption that merely touches the next plate fails
        // too.
        Assert.Equal(6, buttons.Count);
        foreach (var (above, below) in buttons.Zip(buttons.Skip(1)))
            Assert.True(above.CaptionFoot > below.PlateTop, $"The caption of {above.Name} overlaps {below.Name}.");
    }

    // The mean over a patch, which a window that settles a few pixels away from the first picture does not upset.
    private static float Brightness(string picture, Vector2 place)
    {
        const int Reach = 20;
        using var bitmap = SKBitmap.Decode(picture);
        // The place counts y from the bottom while bitmap rows count from the top, hence the flip:
        // (0.5, 0.25) in a 540 by 960 picture is pixel (270, 720). The patch covers offsets -20 to
        // 19 both ways, 1600 pixels, so the place should lie at least 20 pixels inside the
        // picture.
        var (x, y) = ((int)(place.X * bitmap.Width), (int)((1f - place.Y) * bitmap.Height));
        var pixels = from dx in Enumerable.Range(-Reach, 2 * Reach)
                     from dy in Enumerable.Range(-Reach, 2 * Reach)
                     select bitmap.GetPixel(x + dx, y + dy);
        // The three channels add up to 765 at most, so the result runs from 0 for black to 1 for
        // white.
        return pixels.Average(pixel => (pixel.Red + pixel.Green + pixel.Blue) / (3f * 255f));
    }

    [Fact]
    public void The_endless_button_and_window_at_the_tenth_level() => Play.Game(game =>
    {
        Preferences.SetInt("Progress", 10);
        game.OpenMenu();
        PlayerStats.Instance.ChangeNickName("Finn");
        game.Seconds(1);
        game.CheckScreen("lobby-endless-new");
        game.Click("Endless");
        game.Seconds(1);
        game.CheckScreen("lobby-endless-introduction");
        game.Click("Close");
        game.Seconds(1);

        // The score goes in between the two clicks: the first was pictured with the introduction,
        // the second has a result to rank.
        Endless.AddScore(4200f, 2);
        game.Click("Endless");
        var window = Find.ByType<EndlessWindow>(includeInactive: true)!;
        // The place reads "--" until it is filled in, which is awaited in real time, up to 30
        // seconds, and not in game time.
        game.UntilInRealTime(() => window.PlayerPlace.Text != "--", seconds: 30);
        // The rows wear placeholders until the players' names come; the picture is of the list that a player reads.
        game.UntilInRealTime(() => !game.Shows("Loading name..."), seconds: 30);
        game.Seconds(1);
        game.CheckScreen("lobby-endless-window");
        game.Click("Close");
        game.Seconds(1);
        game.CheckScreen("lobby-endless-button");
        Assert.StartsWith("Your place: ", Find.Require<EndlessButton>().PlayerLabel.Text);
    }, PlayOptions.InWindow);

    [Fact]
    public void An_endless_run_from_the_window_meets_its_ghosts_and_its_first_gate() => Play.Game(game =>
    {
        Preferences.SetInt("Progress", 10);
        game.OpenMenu();
        PlayerStats.Instance.ChangeNickName("Finn");
        Endless.AddScore(1200f, 2);
        game.Seconds(1);
        game.Click("Endless");
        var window = Find.ByType<EndlessWindow>(includeInactive: true)!;
        game.UntilInRealTime(() => window.PlayerPlace.Text != "--", seconds: 30);
        // Read before Start, so that the assertion below can show that the run cost exactly one
        // ticket.
        var tickets = PlayerStats.Instance.GoldCurrency;
        game.Click("Start");
        game.AwaitRun();
        Assert.Equal((GameType.Endless, tickets - 1), (LevelManager.GameType, PlayerStats.Instance.GoldCurrency));

        game.Until(() => Find.ByType<BoosterShop>() is { IsOpen: true });
        game.Seconds(1);
        game.CheckScreen("endless-boosters");
        // This Start belongs to the booster shop, not to the endless window; gliding waits until
        // the game hands over control.
        game.Click("Start");
        game.Until(() => Torvane.Game.Game.control_allowed);
        var player = Driving.Registry.CarPlayer;
        // The player's own ghost stands at 1200 m and comes onto the road 800 m before it.
        game.Glide(500, 50, x: 0);
        game.Until(() => Find.AllByType<EndlessInfo>().Count > 0, seconds: 2);
        // The smallest z is the first ghost on the road. The glide stops 28 short of it: with a
        // gap of 700, it covers 672.
        var ghost = Find.AllByType<EndlessInfo>().MinBy(info => info.Owner.Position.Z)!;
        game.Glide(ghost.Owner.Position.Z - player.Position.Z - 28, 50, x: 0);
        game.CheckScreen("endless-ghost");
        AssertOnScreen(ghost);
        var odometer = player.Require<Odometr>();
        // Subtracting what is already driven brings the odometer to 4930 however far the ghost's
        // picture took the car.
        game.Glide(4930 - odometer.Distance, 60, x: 0);
        game.CheckScreen("endless-gate");
        game.Seconds(3);
        Assert.True(GamePlay_UI.InScene().TimerRegistered);
        game.CheckScreen("endless-after-gate");
        // The player's marker runs along the bar's left half, over the countdown's corner: it must pass above it.
        var (bar, hud) = (Find.Require<EndlessProgressBar>(), GamePlay_UI.InScene());
        var timer = hud.BombTimerRenderer.Rect.CanvasArea;
        foreach (var marker in (UiArea[])[bar.User.CanvasArea, bar.Score[0].Rect.CanvasArea])
            Assert.True(timer.Max.Y <= marker.Min.Y, $"The countdown {timer} reaches the player's marker {marker}.");
    }, PlayOptions.InWindow);

    /// <summary>Fails when a ghost's label runs past the side of the screen.</summary>
    /// <remarks>A world canvas lies in its object's plane, one canvas unit per local unit.</remarks>
    private static void AssertOnScreen(EndlessInfo label)
    {
        var (area, canvas) = (label.Body!.CanvasArea, label.Body.Owner.GetInParents<Canvas>()!.Owner);
        // Two opposite corners give both ends of the label. Each goes from canvas units through
        // the canvas's object into the world and then to the viewport, where 0 and 1 are the
        // screen's sides; height is not checked.
        foreach (var corner in (Vector2[])[area.Min, area.Max])
        {
            var seen = Camera.Main!.WorldToViewport(canvas.TransformPoint(new Vector3(corner, 0f)));
            Assert.True(seen.X is >= 0f and <= 1f, $"The label of {label.Name.Text} leaves the screen at {seen}.");
        }
    }
}
