namespace Torvane.Tests;

/// <summary>Where the count before a race's start is drawn, among what the start shows.</summary>
public class StartCountdownTests
{
    [Fact]
    public void The_count_lies_over_the_missions_list_and_clear_of_the_rival_s_name() => Play.Game(game =>
    {
        Preferences.SetInt(RaceManager.ProgressKey, 5);
        game.OpenMenuWithSuitableCar(41).StartGame(GameType.Race);
        game.AwaitRun();
        var number = Find.AllByType<AnimatedTextDisplayer>().Single(shown => shown.Owner.Name == "Countdown").Text;
        var rival = Find.AllByType<Rival_gameUI>().Single(tag => tag.RivalDistance.Exists()).PlayerNameTEXT;
        var counted = new HashSet<string>();
        game.Until(() =>
        {
            if (ShownGraphic.All().Find(shown => shown.Graphic == number) is { IsSeen: true } count)
            {
                counted.Add(number.Text);
                Assert.Empty(Playtest.Covering(number));
                var name = OnHud(rival, number);
                Assert.True(count.Area.Intersect(name).IsEmpty,
                    $"The count's \"{number.Text}\" at {count.Area} covers the rival's name at {name}.");
            }

            return counted.Contains("1") && number.Text != "1";
        }, seconds: 20);
        Assert.True(counted.IsSupersetOf(["3", "2", "1"]), $"Counted only {string.Join(", ", counted)}.");
    });

    /// <summary>Where a name over a car shows on the HUD's canvas.</summary>
    /// <remarks>A world canvas lies in its object's plane, one canvas unit per local unit.</remarks>
    private static UiArea OnHud(Label name, Label onHud)
    {
        var world = name.Owner.GetInParents<Canvas>()!.Owner;
        var hud = onHud.Owner.GetInParents<Canvas>()!.Owner.Require<UiRect>().Area.Size;
        var area = name.TextArea.Transformed(name.Rect.ToCanvas);
        var corners = ((Vector2[])[area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)])
            .Select(corner => Camera.Main!.WorldToViewport(world.TransformPoint(new Vector3(corner, 0f))).XY)
            .Select(seen => (seen - new Vector2(0.5f)) * hud)
            .ToList();
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
