/*
 * Plays two lobby events through their own buttons and checks the screen at each stop. Each test
 * first seeds preferences and, for the heist, switches the booster shop off, because the menu it
 * opens next starts from that state. The heist test then wins a stage, moves the stage counter on
 * and collects at the end, while the cyber test starts from stored progress and collects a due
 * bonus. A helper compares the run's bar with two counters while the heist is still being driven.
 */
namespace Torvane.Tests;

/// <summary>Heists and the cyber event from the lobby's buttons, with a picture of each new screen.</summary>
public class HeistAndCyberPictures
{
    [Fact]
    public void A_heist_from_the_lobby_to_its_last_window() => Play.Game(game =>
    {
        Preferences.SetText("BannersStartupInfo", AllBannersShown);
        BoosterShop.CanShow = false;
        game.OpenMenuAt(HeistLockerLevel);
        game.Seconds(1);
        game.CheckScreen("heist-button");
        game.Click("Heist");
        game.Seconds(2);
        game.CheckScreen("heist-loading");
        game.AwaitRun();
        game.Hold();
        game.Seconds(3);
        game.CheckScreen("heist-safe");
        AssertTheBarClearsTheCounters();
        game.Release();
        game.EndRun(GameResult.Win);
        game.Seconds(2);
        game.CheckScreen("heist-stage-won");

        // Set between the win and the click, so that the stage loaded next is the one whose win
        // offers COLLECT instead of NEXT STAGE.
        HeistManager.CurrentStage = 2;
        game.Click("NEXT STAGE");
        game.AwaitRun();
        Find.Require<Safe>().OnReceiveImpact(200_000f);
        game.EndRun(GameResult.Win);
        game.Seconds(3);
        game.CheckScreen("heist-last-won");
        game.Click("COLLECT");
        // The heist button belongs to the lobby, so finding it again shows that the run's scene
        // has gone.
        game.Until(() => Find.ByType<HeistModeButton>() is not null);
        game.Seconds(2);
        game.CheckScreen("heist-planning");
    }, PlayOptions.InWindow);

    [Fact]
    public void The_cyber_panel_with_a_finished_map_and_its_bonuses() => Play.Game(game =>
    {
        Preferences.SetText("BannersStartupInfo", """{"CyberBanerShowed":true}""");
        Preferences.SetInt(CyberManager.ProgressKey, 5);
        game.OpenMenuAt(FirebaseParameters.CyberUnlockLevel + 1);
        game.Click("Cyber");
        game.Seconds(1);
        game.CheckScreen("cyber-panel-bonus-due");
        game.Click("GET BONUS");
        game.Seconds(1.5f);
        game.CheckScreen("cyber-bonuses");
        game.Click("COLLECT");
        game.Seconds(3);
        game.CheckScreen("cyber-panel-tier-2");
        game.Click("Tier 3");
        game.Seconds(2);
        game.CheckScreen("cyber-panel-viewing-tier-3");
    }, PlayOptions.InWindow);

    // The run's bar at the top, on its plate, and the counters of the safe's gems and tickets at the right edge.
    private static void AssertTheBarClearsTheCounters()
    {
        // Single throws on a missing or a second match, so the check cannot pass merely because
        // the plate or a counter is absent.
        var shown = ShownGraphic.All();
        var plate = shown.Single(one => one.Graphic.Owner is { Name: "Plate", Parent.Name: "LevelProgressBar" }).Area;
        foreach (var counter in new[] { "GemTakePanel", "TicketTakePanel" })
        {
            var area = shown.Single(one => one.Graphic.Owner.Name == counter).Area;
            Assert.True(plate.Intersect(area).IsEmpty, $"The bar's plate {plate} meets the {counter} {area}.");
        }
    }

    private const string AllBannersShown =
        """{"CyberBanerShowed":true,"HeistBanerShowed":true,"KnocoutBanerShowed":true}""";

    private static int HeistLockerLevel => FirebaseParameters.HeistUnlockLevel + 1;
}
