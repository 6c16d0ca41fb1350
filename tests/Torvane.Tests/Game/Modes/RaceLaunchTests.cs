/*
 * Checks the start of a drag race from the arithmetic of the colour zones up to the metres a
 * launch gains. Zones rebuilds the tachometer's window for a given speed. LaunchAndDrive aims at
 * the green computed from it, so the two must agree with the zones that the game itself uses.
 */
using static Torvane.Game.Modes.Racing.ColorZoneController;

namespace Torvane.Tests;

/// <summary>The launch of a drag race: the tachometer's zones, and what they do to the start.</summary>
public class RaceLaunchTests
{
    [Theory]
    [InlineData(0, 0.62f, ColorZone.Green)]
    [InlineData(0, 0.55f, ColorZone.Yellow)]
    [InlineData(0, 0.7f, ColorZone.Yellow)]
    [InlineData(0, 0.8f, ColorZone.Empty)]
    [InlineData(0, 0f, ColorZone.Empty)]
    [InlineData(60, 0.85f, ColorZone.Green)]
    [InlineData(60, 0.81f, ColorZone.Yellow)]
    [InlineData(100, 1f, ColorZone.Green)]
    [InlineData(100, 0.9f, ColorZone.Empty)]
    public void The_green_zone_sits_in_the_middle_of_the_window_and_widens_with_the_speed(
        int speed, float rpm, ColorZone zone)
    {
        // At speed 0 the window is 0.5 to 0.75 and the green is 0.01 * 20 * 0.25 = 0.05 wide
        // around 0.625, thus 0.6 to 0.65. That makes 0.62 green, and 0.55 and 0.7 yellow.
        var zones = Zones(speed);
        Assert.Equal(zone, zones.GetColorZone(rpm));

        // Both borders belong to the zone inside them.
        var (window, green) = (zones.ColorZoneRpmRange, zones.GreenColorRange);
        Assert.Equal(ColorZone.Green, zones.GetColorZone(green.StartRPM));
        Assert.Equal(ColorZone.Green, zones.GetColorZone(green.EndRPM));
        // At speed 80 the green is 0.01 * 100 * 0.25 = 0.25 wide, the whole window, so from there
        // on the window's end is green as well.
        Assert.Equal(speed >= 80 ? ColorZone.Green : ColorZone.Yellow, zones.GetColorZone(window.EndRPM));
        Assert.Equal(0.01f * (speed + 20) * 0.25f, green.EndRPM - green.StartRPM, 4);
    }

    /// <summary>
    /// The rows stand in pairs on either side of each step and show that 2500, 1250 and 833 belong
    /// to the faster rate. A mass of 0 gets the slowest rate, like the heaviest cars.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(2501, 0.2f)]
    [InlineData(2500, 0.5f)]
    [InlineData(1251, 0.5f)]
    [InlineData(1250, 1f)]
    [InlineData(834, 1f)]
    [InlineData(833, 1.5f)]
    [InlineData(100, 1.5f)]
    public void A_heavier_car_moves_the_needle_more_slowly(int mass, float rate) =>
        Assert.Equal(rate, RaceStartupMinigameEngine.NeedleRate(mass));

    [Fact]
    public void Revving_into_the_green_pushes_the_car_off_the_line_and_not_revving_holds_it_back() =>
        Play.Game(game =>
        {
            // The texts of one launch are read before the next launch replaces them, so each check
            // has to follow its own drive.
            var pushed = LaunchAndDrive(game, revIntoGreen: true);
            Assert.Equal(("Exellent ! ! !", "+20 %"), (Tachometer.ResultTXT.Text, Badge.Text.Text));

            var held = LaunchAndDrive(game, revIntoGreen: false);
            Assert.Equal(("", "-20 %"), (Tachometer.ResultTXT.Text, Badge.Text.Text));
            Assert.True(pushed > held * 1.15f, $"A push took the car {pushed} m, a hold-back {held} m.");
        });

    /// <summary>
    /// Inactive objects are searched too, so the text can be read even when the badge is hidden.
    /// </summary>
    private static BoosterBonusVisual Badge => Find.ByType<BoosterBonusVisual>(includeInactive: true)!;

    private static RaceStartupTachometer Tachometer => Find.ByType<RaceStartupTachometer>(includeInactive: true)!;

    /// <summary>
    /// The window is always 0.25 wide and moves up by 0.005 for each unit of speed: at 60 it runs
    /// from 0.8 to 1.05.
    /// </summary>
    private static ColorZoneController Zones(int speed) =>
        new(new ColorZoneRPMRange(0.5f + 0.005f * speed, 0.75f + 0.005f * speed), speed);

    /// <summary>Revs on the line as a player would, then drives flat out; returns the first seconds' metres.</summary>
    private static float LaunchAndDrive(Playtest game, bool revIntoGreen)
    {
        if (SceneLoader.ActiveIndex < 1)
            game.OpenMenu();
        // The list is static and outlives a launch, so without clearing it the second launch would
        // meet two rivals.
        ObjectsPool.RivalsList.Clear();
        ObjectsPool.RivalsList.Add(RaceMode_EnemyList.Load().enemy[0]);
        (LevelManager.IsRace, RaceManager.IsKnockout, LevelManager.GameType) = (true, false, GameType.Race);
        game.Enter(Driving.Road(length: 2400f));
        var engine = Find.Require<RaceStartupMinigameEngine>();
        game.Until(() => engine.Enabled, seconds: 5);

        var car = ObjectsPool.InScene().GetPlayerCarProps();
        var green = Zones(car.base_speed + car.speedUP).GreenColorRange;
        var middle = (green.StartRPM + green.EndRPM) / 2f;
        // Holding below the middle of the green and releasing at or above it keeps the needle
        // swinging about that point until the start. Without revIntoGreen the control is never
        // held.
        while (Game.Game.shortRunsStartDelay)
        {
            if (revIntoGreen && engine.RPM < middle)
                game.Hold();
            else
                game.Release();
            game.Frames();
        }

        var odometer = ObjectsPool.InScene().CarPlayer.Require<Odometr>();
        // Only the difference counts, so whatever the odometer already shows at the start does not
        // matter.
        var start = odometer.Distance;
        game.Hold();
        game.Seconds(2.5f);
        game.Release();
        return odometer.Distance - start;
    }
}
