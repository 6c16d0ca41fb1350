namespace Torvane.Tests;

/// <summary>Races and knockouts reached through the lobby's own buttons, with a picture of every new screen.</summary>
public class RaceModePictures
{
    [Fact]
    public void A_race_and_a_knockout_from_the_lobby_to_their_end_windows() => Play.Game(game =>
    {
        game.OpenMenuAt(15);
        PlayerStats.Instance.ChangeNickName(" ");
        Preferences.SetInt("Progress", 15);
        SceneLoader.Load("000");
        game.Seconds(0.6f);
        game.CheckScreen("modes-unlocking");
        game.Seconds(4);
        game.CheckScreen("modes-race");

        game.Click("Race");
        game.Seconds(1);
        game.CheckScreen("modes-name");
        game.Click("SAVE");
        game.Seconds(2.5f);
        game.CheckScreen("race-loading-drag");
        game.AwaitRun();
        game.Until(() => Find.ByType<RaceStartupTachometer>() is { Owner.ActiveInHierarchy: true }, seconds: 10);
        game.Seconds(1);
        game.CheckScreen("race-launch");
        game.Hold();
        game.Seconds(0.6f);
        game.CheckScreen("race-launch-revving");
        game.Until(() => !Game.Game.shortRunsStartDelay, seconds: 10);
        game.Seconds(0.6f);
        game.CheckScreen("race-launch-verdict");
        // The badge's flash, in the badge's own colour, pulses under its flame and figure rather than over them.
        var badge = Find.ByType<BoosterBonusVisual>(includeInactive: true)!;
        var flash = badge.Flash.Owner;
        Assert.All<Component>([badge.Fire, badge.Text], drawn =>
            Assert.True(drawn.Owner.Parent == flash.Parent && drawn.Owner.SiblingIndex > flash.SiblingIndex));
        game.Until(() => Game.Game.game_over, seconds: 180);
        game.Release();
        game.Seconds(4);
        game.CheckScreen("race-drag-end");

        Preferences.SetInt(RaceManager.ProgressKey, 5);
        SceneLoader.Load("000");
        // The race began behind the name panel, which counts as a start from the tourney: its window comes, after
        // the missions window when the race reached a mission.
        game.Until(() => Find.ByType<TourneyWindow>() is { IsOpen: true }
            || Find.ByType<MissionMenuWindow>() is { IsOpen: true }, seconds: 10);
        if (Find.Require<MissionMenuWindow>().IsOpen)
        {
            game.Seconds(1); // its close button takes a press once the window has come in
            game.Click("Close");
        }

        game.Until(() => Find.ByType<TourneyWindow>() is { IsOpen: true }, seconds: 10);
        game.Click("Close");
        game.Seconds(3);
        game.CheckScreen("modes-knockout-banner");
        game.Click("Close");
        game.Seconds(1);
        game.Click("Race");
        game.Seconds(1);
        game.CheckScreen("modes-race-type");
        game.Click("KNOCKOUT");
        game.Seconds(2.5f);
        game.CheckScreen("race-loading-knockout");
        game.AwaitRun();
        game.Seconds(6);
        game.CheckScreen("race-knockout");
        // Last at the start, the player's place comes in with its alarm, which must not leave it half grown.
        var place = Find.Require<KnockoutInfoPanel>();
        Assert.Equal((Vector3.One, 1f), (place.Owner.LocalScale, place.Owner.Require<CanvasGroup>().Alpha));
        game.DriveBlindly();
        game.Seconds(4);
        game.CheckScreen("race-knockout-end");
    }, PlayOptions.InWindow);
}
