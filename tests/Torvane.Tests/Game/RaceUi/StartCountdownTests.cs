namespace Torvane.Tests;

/// <summary>
/// Where the count before a race's start is drawn, among what the start shows: every frame of "3", "2", "1" and the
/// whole of "Start", against the whole plate of every name over a car, the player's own among them, and every row of
/// the missions list while it shows.
/// </summary>
public class StartCountdownTests
{
    private const int FramesOfStart = 57; // "Start" stays up for its clip, 0.95 s
    private const string AllBannersShown =
        """{"CyberBanerShowed":true,"HeistBanerShowed":true,"KnocoutBanerShowed":true}""";

    /// <summary>The races that count down, from the lobby and from the tourney, in windows of each shape.</summary>
    /// <remarks>The seed draws the road, its map and the rivals' cars, which the start's camera frames.</remarks>
    public static TheoryData<GameType, bool, int, int, int> Starts => new()
    {
        { GameType.Race, false, 540, 960, 1 },
        { GameType.Race, true, 1080, 1920, 2 },
        { GameType.Race, true, 1920, 1080, 3 },
        { GameType.Race, false, 301, 535, 4 },
        { GameType.Race, true, 540, 960, 5 },
        { GameType.Race, false, 1080, 1920, 6 },
        { GameType.RaceKnockout, true, 540, 960, 1 },
        { GameType.RaceKnockout, false, 1080, 1920, 2 },
        { GameType.RaceKnockout, false, 1920, 1080, 3 },
        { GameType.RaceKnockout, true, 301, 535, 4 },
        { GameType.RaceKnockout, false, 540, 960, 5 },
        { GameType.RaceKnockout, true, 1080, 1920, 6 },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void Each_number_and_the_start_lie_clear_of_every_name_tag_and_of_the_missions_list(
        GameType race, bool fromTourney, int windowWidth, int windowHeight, int seed) => Play.Game(game =>
    {
        // The picture that the window's 9:16 part holds, as the desktop host measures it.
        App.ScreenSize = (Math.Min(windowWidth, windowHeight * 9 / 16), Math.Min(windowHeight, windowWidth * 16 / 9));
        Preferences.SetInt(RaceManager.ProgressKey, 5);
        Preferences.SetText("BannersStartupInfo", AllBannersShown);
        game.OpenMenuWithSuitableCar(41);
        PlayerStats.Instance.ChangeNickName("Wolfgang_Amadeus");
        PlayerStats.Instance.AddCurrency(1, Currency.Gold);
        Find.Require<RaceButton>().StartRace(fromTourney, race);
        game.AwaitRun();
        var number = Find.AllByType<AnimatedTextDisplayer>().Single(shown => shown.Owner.Name == "Countdown").Text;
        var list = Find.AllByType<LoadingScreenMissions>().Single(missions => missions.Clips is not null);
        var (counted, startFrames, faults) = (new HashSet<string>(), 0, new List<string>());
        game.Until(() =>
        {
            var shown = ShownGraphic.All();
            var count = shown.Find(seen => seen.Graphic == number);
            if (count is { IsSeen: true })
            {
                counted.Add(number.Text);
                startFrames += number.Text == "Start" ? 1 : 0;
                // Nothing of the HUD lies over the count; a knockout's count begins as the scene still fades in.
                if (Playtest.Covering(number).Where(path => !path.EndsWith("/FadePanel", StringComparison.Ordinal))
                    .ToList() is { Count: > 0 } over)
                    faults.Add($"\"{number.Text}\" lies under {string.Join(", ", over)}");
                foreach (var (name, tag) in Tags())
                {
                    if (!count.Area.Intersect(tag).IsEmpty)
                        faults.Add($"\"{number.Text}\" at {count.Area} over {name}'s tag at {tag}");
                }

                foreach (var row in shown.Where(seen => seen.IsSeen && list.Exists()
                    && seen.Graphic.Owner.IsWithin(list.Owner) && !count.Area.Intersect(seen.Area).IsEmpty))
                    faults.Add($"\"{number.Text}\" at {count.Area} over the missions list's {row.Graphic.Owner.Path}");
            }

            return startFrames >= FramesOfStart || counted.Contains("Start") && count is not { IsSeen: true };
        }, seconds: 20);
        Assert.True(counted.IsSupersetOf(["3", "2", "1", "Start"]), $"Counted only {string.Join(", ", counted)}.");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(20)));
    }, new PlayOptions { Seed = seed });

    /// <summary>Where each name over a car shows on the HUD's canvas, the whole plate with its flag.</summary>
    private static IEnumerable<(string Name, UiArea Area)> Tags()
    {
        var camera = ObjectsPool.InScene().MainCamera.Require<Camera>();
        var hud = Canvas.ScreenSize;
        foreach (var tag in Find.AllByType<Rival_gameUI>())
        {
            var plate = tag.PlayerNameTEXT.Owner.Parent!;
            if (!tag.Plate.ActiveInHierarchy || !plate.ActiveInHierarchy)
                continue;
            var area = plate.Require<UiRect>().CanvasArea;
            Vector2[] corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
            var seen = corners
                .Select(corner => camera.WorldToViewport(tag.Plate.TransformPoint(new Vector3(corner, 0f)))).ToList();
            if (seen.Any(point => point.Z <= camera.NearPlane))
                continue;
            var onHud = seen.Select(point => (point.XY - new Vector2(0.5f)) * hud).ToList();
            yield return (tag.PlayerNameTEXT.Text,
                new UiArea(onHud.Aggregate(Vector2.Min), onHud.Aggregate(Vector2.Max)));
        }
    }
}
