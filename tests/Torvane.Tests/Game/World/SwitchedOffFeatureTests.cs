/*
 * Prepares remote values in a TestHome, starts the game with its options and checks what the
 * switch changed. One test looks at the mirrored tutorial and at its undoing on the next road; the
 * other feeds frame rates to the quality controller and follows the saved group.
 */
using static Torvane.Tests.Driving;

namespace Torvane.Tests;

/// <summary>What only a remote switch turns on.</summary>
public class SwitchedOffFeatureTests
{
    [Fact]
    public void The_tutorial_can_be_mirrored()
    {
        using var home = new TestHome().WithRemoteValues(("use_rhd", true), ("tutorial_enabled", false));
        Play.Game(game =>
        {
            game.Boot();
            game.Seconds(3);
            Assert.True(RHDFlipper.IsFlipped && Camera.Main!.Mirrored);
            game.Glide(1900, speed: 120);
            // The player's car is not among the children of Population, so it is appended to be
            // checked with the rest.
            Assert.All(LevelObjects.Population.Children.Append(Registry.CarPlayer),
                car => Assert.Equal(-1f, Assert.Single(car.Children, child => child.Name == "MovedMesh").LocalScale.X));
            Assert.All(Spawner.ActiveEnemies, car => Assert.True(car.CarPositionZ > CarControl.PlayerPosition.Z - 310));

            game.Enter(Road());
            Assert.False(RHDFlipper.IsFlipped || Camera.Main!.Mirrored);
        }, home.Options);
    }

    [Fact]
    public void Quality_steps_within_the_players_choice_and_never_climbs_twice()
    {
        using var home = new TestHome().WithRemoteValues(("auto_downgrade_enabled", true));
        Play.Game(game =>
        {
            game.OpenMenu();
            QualityController.QualityLevel = QualityController.Quality.Auto;
            QualityController.SavedSettingKey = 5;
            game.Enter(Road());
            var quality = Find.Require<QualityController>();
            Assert.Equal((3, false), (quality.CurrentSettings, DrawSettings.Shadows));

            (float Fps, int Group)[] steps = [(45, 3), (57, 3), (30, 3), (60, 2), (60, 1), (44, 2), (60, 2)];
            // A lower group is the better one. At 30 frames the group stays at 3, the lowest
            // reached here; 60 climbs to 2 and then 1; 44 falls back to 2. That fall ends
            // climbing, so the last 60 leaves it at 2.
            foreach (var (fps, group) in steps)
            {
                quality.SetSettingsGroup(quality.GetNewSettingsKey(fps));
                Assert.Equal(group, QualityController.SavedSettingKey);
            }

            Assert.False(QualityController.EnableUpgrade);
            Assert.Equal(1.1f, TrafficQuality.Coefficient);
        }, home.Options);
    }
}
