namespace Torvane.Tests;

/// <summary>A new player's way from the tutorial into the garage and back, through the real buttons only.</summary>
public sealed class FirstGarageVisitTests
{
    /// <param name="firstLevel">
    /// Whether the player goes on to the first level from the tutorial's win window before the lobby. Straight from the
    /// tutorial an upgrade is free for an ad; after the first level one is bought with gems.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_tutorial_the_walk_leads_into_the_garage_and_back_and_esc_lead_out(bool firstLevel) =>
        Play.Game(game =>
        {
            game.Frames();
            game.Click("Accept");
            game.Until(() => SceneLoader.ActiveName == LevelNames.TutorialScene);
            new TestDriver(game).Drive();
            if (firstLevel)
            {
                game.Click("NEXT");
                game.Until(
                    () => SceneLoader.ActiveName != LevelNames.TutorialScene && !Game.Game.game_over, seconds: 60);
                new TestDriver(game).Drive();
                Assert.True(Game.Game.Victory, "The test driver lost the first level.");
            }

            game.Click("GARAGE", seconds: 30);
            game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene, seconds: 60);

            // The first menu opens the daily bonus over the walk; the walk waits beneath it.
            game.Until(() => Find.ByType<DailyRewardService>() is { IsOpen: true });
            game.PassDailyBonus();

            // The walk dims the lobby and leaves the garage button as the way on.
            var walk = Find.Require<TutorialUI>();
            game.Until(() => walk.Tutorial.ActiveSelf);
            Assert.False(game.CanClick("Shop"));

            // The data-sharing strip, for a player who shares none, lies under the dimming with the rest.
            GDPRUI.Instance.ActivateSupportBanner();
            game.Seconds(1);
            Assert.Contains(Playtest.Covering(GDPRUI.Instance.SupportBanner.Text),
                path => path.EndsWith("/TutorialShade", StringComparison.Ordinal));
            var views = Find.Require<GarageTypeSwitcher>();
            game.Click("GARAGE");
            game.Until(() => views.ShowsGarage && !walk.Tutorial.ActiveSelf);

            // An upgrade, free for an ad when one is offered so; the ad card does not answer Esc.
            var upgrades = Find.AllByType<Button>()
                .Where(button => button.Owner.Name.StartsWith("Upgrade ", StringComparison.Ordinal)).ToList();
            var free = upgrades.FirstOrDefault(button =>
                button.Owner.GetAllInChildren<Label>().Any(label => label.PlainText == "FREE"));
            Assert.Equal(!firstLevel, free is not null);
            var level = UpgradeLevels();
            game.Click(free ?? upgrades[0]);
            if (free is not null)
            {
                game.Until(() => game.Shows("HOUSE AD"));
                game.Press(Key.Escape);
                game.Until(() => !game.Shows("HOUSE AD"), seconds: 30);
            }

            game.Seconds(1);
            Assert.True(views.ShowsGarage);
            Assert.Equal(level + 1, UpgradeLevels());
            game.Press(Key.Escape);
            game.Until(() => game.CanClick("Shop"));
            Assert.Equal(GarageTypeSwitcher.UiTypeID.Lobby, views.CurrentTypeID);

            game.Click("GARAGE");
            game.Until(() => views.ShowsGarage);
            game.Click("BACK");
            game.Until(() => game.CanClick("Shop"));
            Assert.False(views.ShowsGarage);
        });

    private static int UpgradeLevels() =>
        GarageMenu.UsingCar is { } car ? car.speedUP + car.handlingUP + car.armorUP : 0;
}
