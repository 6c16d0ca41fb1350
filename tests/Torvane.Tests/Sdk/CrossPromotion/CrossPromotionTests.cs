/*
 * Follows an offer through the cross-promotion: the response arrives, the video bytes are handed
 * over and cached under the game's id, Init announces readiness, and the panel plays the clip and
 * opens the store page. No download takes place; the tests call the response and completion
 * handlers themselves, with clips from ClipFile. Other tests prepare the preferences and the
 * cached file before StartSdk, as if an earlier launch had left them. The rest feed in ids,
 * addresses and videos that must be refused, and check that files elsewhere stay as they were.
 */
using System.Text.Json;

namespace Torvane.Tests;

/// <summary>The cross-promotion's cache of one offered game and its video, and the panel that plays it.</summary>
public sealed class CrossPromotionTests
{
    /// <summary>
    /// Worked out at each use, so it follows the value that HomeFolder.Saves has at that moment.
    /// </summary>
    private static string Folder => Path.Combine(HomeFolder.Saves, ZorpCrossPromo.VideoFolder);

    /// <summary>
    /// The defaults make an offer that is accepted, and a test changes just the value it is about.
    /// The cached file is named by the id and the address's extension, here g7.gif.
    /// </summary>
    private static GetCrossPromotionResponse Offer(
        string gameId = "g7", string url = "https://cdn.example/videos/clip.gif", string bundle = "com.quorlin.g7") =>
        new()
        {
            GameId = gameId,
            GameName = "Skyline Drift",
            Url = url,
            AndroidBundleId = bundle,
            Text = "DRIFT THROUGH THE CLOUDS",
            ButtonText = "PLAY FREE",
            Creative = "clouds_v2",
        };

    [Fact]
    public void A_downloaded_offer_is_cached_shown_and_clicked_through_to_its_store_page() => Play.Engine(game =>
    {
        var browser = RecordingBrowser.Install();
        game.StartSdk();
        var promo = ZorpCrossPromo.Instance;
        promo.OnGetCrossPromotionResponse([Offer()]);
        promo.OnVideoDownloadComplete(ClipFile.Gif(64, 36, 0, 1, 2, 3));
        Preferences.SetText(Constants.CrossPromotionData, JsonSerializer.Serialize(promo.Game)); // as a transport does

        var isReady = false;
        // Set before Init, because the assertion follows at once, with no frame played in between:
        // the callback has to come during the call.
        promo.OnCrossPromotionReady = () => isReady = true;
        promo.Init();
        Assert.True(isReady && promo.IsReady && File.Exists(Path.Combine(Folder, "g7.gif")));

        CrossPromotionPanel.Instance.Show();
        game.Seconds(1);
        Assert.True(game.Shows("DRIFT THROUGH THE CLOUDS"));
        game.CheckScreen();
        // A second has passed and the clip lasts 0.4 s (four frames of 0.1 s), so a newer version
        // half a second later also shows that the clip repeats.
        var frame = CrossPromotionPanel.Instance.Player.Texture!.Version;
        game.Seconds(0.5f);
        Assert.NotEqual(frame, CrossPromotionPanel.Instance.Player.Texture.Version); // it plays
        // The clip has run through more than three times by now, yet it counts as one impression.
        Assert.Equal("g7", Assert.Single(game.Reports("cross_promo_impression"))["game_id"]);

        game.Click("PLAY FREE");
        Assert.Equal("clouds_v2", Assert.Single(game.Reports("cross_promo_click"))["creative"]);
        Assert.Equal([CrossPromotionPanel.StorePage + "com.quorlin.g7"], browser.Opened);
        game.Click("Close");
        Assert.False(game.Shows("DRIFT THROUGH THE CLOUDS"));
    });

    /// <summary>
    /// The cases climb out by the id, name an absolute path (for which Path.Combine drops the
    /// folder before it), give just the parent folder, climb out by the address's extension, and
    /// leave the id empty.
    /// </summary>
    [Theory]
    [InlineData("../outside", "https://cdn.example/clip.gif")]
    [InlineData("/tmp/torvane-absolute", "https://cdn.example/clip.gif")]
    [InlineData("..", "")]
    [InlineData("g7", "clip.gif\\..\\..\\outside")]
    [InlineData("", "https://cdn.example/clip")]
    public void An_offer_whose_id_or_address_names_a_file_elsewhere_writes_nothing(string gameId, string url) =>
        Play.Engine(game =>
        {
            game.StartSdk();
            // Listed after StartSdk, so that the files which start-up makes are not taken for the
            // offer's.
            var before = Directory.GetFiles(HomeFolder.Root, "*", SearchOption.AllDirectories);
            var promo = ZorpCrossPromo.Instance;
            promo.OnGetCrossPromotionResponse([Offer(gameId, url)]);
            // Stored after the offer was refused, so its absence below shows that the steps from
            // here on clear it.
            Preferences.SetText(Constants.CrossPromotionData, "{}");
            promo.OnVideoDownloadComplete(ClipFile.Gif(8, 8, 1));

            Assert.False(promo.IsReady || Preferences.Has(Constants.CrossPromotionData));
            Assert.Null(promo.Game);
            Assert.False(File.Exists("/tmp/torvane-absolute.gif"));
            // Logs and preferences may be written in the course of a play, so they are left out;
            // any other new path fails. The absolute case lies outside this root and has its own
            // check above.
            Assert.DoesNotContain(Directory.GetFiles(HomeFolder.Root, "*", SearchOption.AllDirectories).Except(before),
                file => !file.Contains("logs") && !file.EndsWith("preferences.json", StringComparison.Ordinal));
        });

    [UnixFact]
    public void A_video_cached_over_a_planted_link_leaves_what_the_link_leads_to_alone()
    {
        // Held outside the play, so that the target can still be read once the engine has ended.
        using var outside = Planted.Outside(out var target);
        Play.Engine(game =>
        {
            game.StartSdk();
            // The link stands exactly where the video will be cached, so a plain write to that
            // path would go through it into the target.
            Planted.Link(Path.Combine(Folder, "g7.gif"), target);
            var promo = ZorpCrossPromo.Instance;
            promo.OnGetCrossPromotionResponse([Offer()]);
            promo.OnVideoDownloadComplete(ClipFile.Gif(8, 8, 1));
            Assert.True(promo.IsReady);
            // LinkTarget is null for an ordinary file: the link was replaced and not followed.
            Assert.Null(new FileInfo(Path.Combine(Folder, "g7.gif")).LinkTarget);
        });
        Assert.Equal("kept", File.ReadAllText(target));
    }

    [Fact]
    public void A_bundle_id_goes_into_the_store_address_as_one_value() => Play.Engine(game =>
    {
        var browser = RecordingBrowser.Install();
        game.StartSdk();
        // Left unescaped, the & would begin a second parameter and the # would cut the rest off
        // into the fragment.
        ZorpCrossPromo.Instance.OnGetCrossPromotionResponse([Offer(bundle: "x&id=evil#top javascript:alert(1)")]);
        CrossPromotionPanel.Instance.OnPlayClick();

        var opened = new Uri(Assert.Single(browser.Opened));
        Assert.Equal(new Uri(CrossPromotionPanel.StorePage).Host, opened.Host);
        Assert.Equal("", opened.Fragment);
        // Everything after the first equals sign must unescape to the entire id, which proves that
        // it travelled as one value.
        Assert.Equal("x&id=evil#top javascript:alert(1)",
            Uri.UnescapeDataString(opened.Query[(opened.Query.IndexOf('=') + 1)..]));
    });

    /// <summary>
    /// One day to either side of the limit; day sixty itself is not pinned down.
    /// </summary>
    [Theory]
    [InlineData(59, true)]
    [InlineData(61, false)]
    public void A_cached_video_lasts_sixty_days(int daysOld, bool isKept) => Play.Engine(game =>
    {
        Directory.CreateDirectory(Folder);
        var video = Path.Combine(Folder, "g7.gif");
        File.WriteAllBytes(video, ClipFile.Gif(8, 8, 1));
        Preferences.SetText(Constants.CrossPromotionData, JsonSerializer.Serialize(Offer()));
        // The age is counted on the play's own clock and stored as text in Unix milliseconds.
        var stored = App.Clock.GetUtcNow().AddDays(-daysOld).ToUnixTimeMilliseconds();
        Preferences.SetText(Constants.CrossPromotionCacheTime, $"{stored}");
        game.StartSdk();

        var promo = ZorpCrossPromo.Instance;
        var isReady = false;
        promo.OnCrossPromotionReady = () => isReady = true;
        promo.Init();
        Assert.Equal(isKept, isReady && promo.IsReady);
        Assert.Equal(isKept, File.Exists(video) && Preferences.Has(Constants.CrossPromotionCacheTime));
    });

    [Fact]
    public void A_stored_offer_whose_id_names_a_file_elsewhere_is_forgotten_and_its_file_left_alone() =>
        Play.Engine(game =>
    {
        // A real GIF and a fresh cache time leave the id, which climbs out of the video folder, as
        // the reason for refusal.
        var outside = Path.Combine(HomeFolder.Saves, "outside.gif");
        File.WriteAllBytes(outside, ClipFile.Gif(8, 8, 1));
        Preferences.SetText(Constants.CrossPromotionData,
            JsonSerializer.Serialize(Offer(gameId: $"../{Path.GetFileNameWithoutExtension(outside)}")));
        Preferences.SetText(Constants.CrossPromotionCacheTime, $"{App.Clock.GetUtcNow().ToUnixTimeMilliseconds()}");
        game.StartSdk();

        var promo = ZorpCrossPromo.Instance;
        // Init is not called: the stored offer must be gone by the time the instance is first
        // looked at.
        Assert.False(promo.IsReady || promo.Game is not null || Preferences.Has(Constants.CrossPromotionData));
        Assert.True(File.Exists(outside));
        CrossPromotionPanel.Instance.Show();
        Assert.False(CrossPromotionPanel.Instance.CrossPromoGO.ActiveSelf);
    });

    [Fact]
    public void A_video_that_no_decoder_reads_hides_the_panel() => Play.Engine(game =>
    {
        game.StartSdk();
        var promo = ZorpCrossPromo.Instance;
        promo.OnGetCrossPromotionResponse([Offer(url: "https://cdn.example/clip.mp4")]);
        // The bytes open like an MP4 file, but only three more follow the marker, so there is no
        // picture to decode.
        promo.OnVideoDownloadComplete([0, 0, 0, 0x18, .. "ftypmp42"u8.ToArray(), 1, 2, 3]);
        Preferences.SetText(Constants.CrossPromotionData, JsonSerializer.Serialize(promo.Game));

        CrossPromotionPanel.Instance.Show();
        game.Seconds(1);
        Assert.False(CrossPromotionPanel.Instance.CrossPromoGO.ActiveSelf);
        Assert.Empty(game.Reports("cross_promo_impression"));
    });
}
