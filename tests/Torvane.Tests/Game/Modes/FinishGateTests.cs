/*
 * Ends a chase with a given result, then pushes the car through the finish gate and checks whether
 * the escape mission counts it.
 */
namespace Torvane.Tests;

/// <summary>The finish line of a chase: only a won run escapes the police.</summary>
public class FinishGateTests
{
    [Theory]
    [InlineData(GameResult.Win, true)]
    [InlineData(GameResult.CarTrashed, false)]
    [InlineData(GameResult.Timeout, false)]
    public void A_car_that_rolls_over_the_finish_after_the_run_is_over_escapes_only_a_won_chase(
        GameResult result, bool escaped) => Play.Game(game =>
    {
        game.Enter(Driving.Road(length: 900f) with { PoliceCount = 1 });
        var getaway = MissionManager.MissionListStatic!.Missions
            .First(mission => mission.Conditions[0] is AwayChaseEventComplitionCondition);
        // The escape mission becomes the sole one and is made ongoing, so that the gate's event
        // can reach its condition.
        MissionManager.MissionListStatic = new MissionList([getaway]);
        MissionManager.MissionListStatic.Load();
        MissionManager.MissionListStatic.SetOngoingMissionCount(1);

        Find.Require<GameShortRuns>().EndRun(result);
        game.Frames(5);
        var body = ObjectsPool.InScene().CarPlayer.Require<Body>();
        var finish = Find.Require<Gate>().Owner.Position;
        body.Position = body.Position with { Z = finish.Z - 15f };
        game.Until(() =>
        {
            // Set again at each poll, so that a car whose run is over still covers the 30 m across
            // the line.
            body.Velocity = new Vector3(0f, 0f, 30f);
            return body.Position.Z > finish.Z + 15f;
        }, seconds: 5);

        Assert.Equal(escaped, getaway.Conditions[0].IsReached);
    });
}
