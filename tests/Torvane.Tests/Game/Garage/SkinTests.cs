/*
 * Tries paint patterns on in the garage's paint panel and checks three things against each other:
 * the car objects, their saved records and whether the run button allows a start. A pattern that
 * is not unlocked may be worn while the panel is open, so the tests look at the state both before
 * and after leaving it.
 */
using static Torvane.Tests.GarageVisit;

namespace Torvane.Tests;

/// <summary>Paint patterns: tried on, unlocked by the VIP state or as rewards, and the panel's closing.</summary>
public sealed class SkinTests
{
    private const int VipPattern = 5;
    private const int BonusPattern = 8;

    [Fact]
    public void A_locked_pattern_is_tried_on_but_never_kept() => Play.Game(game =>
    {
        var garage = game.OpenGarage();
        var (kestrel, pipit) = (CarNamed("Kestrel"), CarNamed("Pipit"));
        garage.BuyCurrentCar(pipit, isReward: true);
        game.ClickAndWait("VarButton_Kestrel");

        // The run start stands last, because a further pass would need the garage again.
        Action[] waysOut =
        [
            () => game.ClickAndWait("DONE"),
            () => garage.SelectCar(pipit.carID),
            () => garage.mainPanel.StartGame(GameType.Normal),
        ];
        foreach (var leave in waysOut)
        {
            garage.SelectCar(kestrel.carID);
            game.Seconds(1);
            foreach (var control in (string[])["PAINT", "BODY 4", "PATTERN 2", $"PATTERN {VipPattern}"])
                game.ClickAndWait(control);
            Assert.True(game.Shows("VIP ONLY"));
            // The record does hold the locked pattern while it is tried on, so leaving has to put
            // 2 back in the record as well as on the car.
            Assert.Equal(VipPattern, SavedRecord(kestrel)._carSkinPatternID);

            leave();
            Assert.Equal((4, 2), (kestrel.primaryColor, kestrel.skinPattern));
            Assert.Equal(2, SavedRecord(kestrel)._carSkinPatternID);
            Assert.Equal((0, 0, 0), (pipit.primaryColor, pipit.skinPattern, SavedRecord(pipit)._carSkinPatternID));
        }
    });

    [Fact]
    public void Patterns_open_with_the_vip_state_or_as_a_reward_for_their_own_car() => Play.Game(game =>
    {
        var garage = game.OpenGarage();
        game.ClickAndWait("PAINT");
        game.ClickAndWait($"PATTERN {VipPattern}");
        VIP.Instance.IsEnabled = true;
        Assert.True(garage.RunBtn.CanRun);
        var row = garage.CarSkinsPanel.Patterns.Swatches.Index().Where(swatch => swatch.Item.Owner.ActiveSelf);
        // Sorted by sibling index, the swatches give the order on show: 7, 6, 5 run backwards and
        // 8 comes last.
        Assert.Equal([0, 1, 2, 3, 4, 7, 6, 5, 8], row.OrderBy(s => s.Item.Owner.SiblingIndex).Select(s => s.Index));

        garage.CarSkinsPanel.PatternSelect(BonusPattern);
        // The VIP state does not open the bonus pattern, so wearing it blocks the run.
        Assert.False(garage.RunBtn.CanRun);
        var pipit = CarNamed("Pipit");
        CarBonusPatternDataWorker.UnlockPatternAndSaveIt(pipit.carID, BonusPattern);
        garage.SetNewBonusSkinToCar(new SkinBonus { CarID = pipit.carID, Skin = BonusPattern });
        // The reward goes to Pipit alone; Kestrel falls back from the bonus pattern to the VIP
        // one.
        Assert.Equal((VipPattern, BonusPattern), (CarNamed("Kestrel").skinPattern, pipit.skinPattern));
        game.Seconds(1);
        Assert.True(game.CanClick("PAINT"));
    });

    [Fact]
    public void Closing_the_panel_as_it_opens_brings_the_upgrades_back() => Play.Game(game =>
    {
        var garage = game.OpenGarage();
        game.Click("PAINT");
        // Called with no wait after the click, so the panel is closed while it is still opening.
        garage.CarSkinsPanel.CloseButton();
        game.Seconds(1);
        Assert.True(!garage.SkinMode && game.CanClick("Upgrade SPEED") && !game.CanClick("DONE"));
    });
}
