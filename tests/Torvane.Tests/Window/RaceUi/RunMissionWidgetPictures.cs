/*
 * Plays one knockout and checks three widgets on the way: the mission toast, the goal popup and
 * the league cup in the end window. The toast and popup are fed by hand during the run, so no real
 * mission progress is needed, and the popup is closed again before the win is forced.
 */
using System.Globalization;

namespace Torvane.Tests;

/// <summary>A run's mission widgets: the toast, the goal popup and the league cup at a knockout's end.</summary>
public class RunMissionWidgetPictures
{
    [Fact]
    public void A_knockout_carries_the_mission_toast_and_goal_popup_and_ends_on_the_league_cup() => Play.Game(game =>
    {
        game.OpenMenuAt(16);
        PlayerStats.Instance.ChangeNickName("Ace");
        Find.Require<MainPanel>().StartGame(GameType.RaceKnockout);
        game.AwaitRun();
        game.Seconds(3);
        Assert.Null(Find.ByType<UIDebug>(includeInactive: true)); // the run's debug switch is off

        var toast = Find.Require<MissionProgressShower>();
        toast.StartRoutine(toast.ShowProgress("Overtake 20 cars", 3, 12, 20));
        game.Seconds(1.2f);
        // A local position of zero means that the toast has finished sliding in, so the picture
        // shows it at rest.
        Assert.Equal(Vector3.Zero, toast.InfoObject.Owner.LocalPosition);
        game.CheckScreen("race-mission-toast");

        // Put away, the popup's plate lies under the bottom edge; shown, it rests wholly above it.
        var popup = Find.Require<UIConditionProgressShower>();
        Assert.Null(ShownPlate());
        popup.Add([new ConditionProgressResult(new OvertakeComplitionCondition(), 6, 10, false, "Overtake 10 cars")]);
        game.Seconds(1);
        // The plate's lower edge must lie between the screen's bottom and its centre.
        Assert.InRange(ShownPlate()!.Area.Min.Y, Canvas.ScreenArea.Min.Y, Canvas.ScreenArea.Center.Y);
        game.CheckScreen("race-goal-popup");
        popup.Close();
        game.Seconds(1);
        Assert.Null(ShownPlate());

        Find.Require<GameShortRuns>().EndRun(GameResult.Win);
        var window = Find.ByType<KnockOutEndWindow>(includeInactive: true)!;
        game.Until(() => window.Owner.ActiveSelf, seconds: 10);
        game.Seconds(5);
        var cup = Assert.IsType<TourneyAddScoreRenderer>(window.TourneyBonus);
        // The league's enum value is the index, so CupSprites has to keep the enum's order.
        Assert.Same(cup.CupSprites[(int)LeagueController.UserLeagueType], cup.CurrencyImage!.Sprite);
        Assert.Equal(window.TourneyScore.ToString(CultureInfo.InvariantCulture), cup.CurrencyText.Text);
        game.CheckScreen("race-knockout-end-cup");
    }, PlayOptions.InWindow);

    /// <summary>
    /// Gives null when the plate is out of view or absent, and throws if two are in view.
    /// </summary>
    private static ShownGraphic? ShownPlate() => ShownGraphic.All()
        .SingleOrDefault(shown => shown is { Graphic.Owner.Name: "ConditionProgress", IsInView: true });
}
