namespace Torvane.Tests;

/// <summary>The booster shop as it comes in at the start of a career level begun from the garage.</summary>
public sealed class BoosterShopPictures
{
    private const int ComingInFrames = 30; // the shop's show clip and the rows' fade, with room to spare
    private const int FramesApart = 3;

    [Fact]
    public void The_missions_that_a_run_starts_with_fade_out_as_the_booster_shop_fades_in() => Play.Game(game =>
    {
        game.OpenMenuAt(16, offerBoosters: true);
        game.Seconds(1);
        game.Click("START");
        game.Until(() => Find.ByType<BoosterShop>() is { IsOpen: true }, seconds: 60);
        var shop = Find.Require<BoosterShop>().Owner;
        var list = Find.AllByType<LoadingScreenMissions>().Single(missions => missions.Clips is not null).Owner;
        Assert.NotEmpty(Seen(list));

        var strongest = new List<float>();
        for (var frame = 0; frame < ComingInFrames; frame += FramesApart)
        {
            game.CheckScreen($"boosters-coming-in-{frame:00}");
            var shown = ShownGraphic.All();
            var aboveShop = shown.Skip(shown.FindIndex(graphic => graphic.Graphic.Owner.IsWithin(shop)));
            Assert.DoesNotContain(aboveShop, graphic => graphic.IsSeen && graphic.Graphic.Owner.IsWithin(list));
            strongest.Add(Seen(list).Select(graphic => graphic.Tint.A).DefaultIfEmpty(0).Max());
            game.Frames(FramesApart);
        }

        // Whole under a shop that is still clear, the rows would read as drawn over it.
        Assert.True(strongest[1] < 1f, $"The rows stay whole as the shop comes in: {string.Join(", ", strongest)}");
        Assert.Empty(Seen(list));
        game.CheckScreen("boosters-in");
    }, PlayOptions.InWindow);

    private static IEnumerable<ShownGraphic> Seen(SceneObject part) =>
        ShownGraphic.All().Where(graphic => graphic.IsSeen && graphic.Graphic.Owner.IsWithin(part));
}
