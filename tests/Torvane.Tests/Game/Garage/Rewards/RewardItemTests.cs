/*
 * Checks the texts and choices that reward items give, first on items built by hand and then in
 * the tourney window. An item derives its label from its current count, and a composite item
 * answers for whichever variant it picks at that moment. The last test puts amounts into a remote
 * table, starts a game with it and compares the window's labels with the reward that the league
 * would pay.
 */
using SkiaSharp;
using static Torvane.Tests.TourneyDayTests;

namespace Torvane.Tests;

/// <summary>The reward items' own labels and choices, and the tourney's steps that show them.</summary>
public sealed class RewardItemTests
{
    [Fact]
    public void Each_label_is_built_from_what_the_item_pays_also_after_the_remote_table_changed_it() => Play.Engine(_ =>
    {
        // These two get their remote counts only after the list below is checked, so the
        // designer's counts must give way to the loaded ones.
        var loadedGems = new GemBonus { DesignerCount = 50000 };
        var loadedTickets = new TicketBonus { DesignerCount = 50 };
        (SubscriptionBonus Item, string Label)[] items =
        [
            (new GemBonus { DesignerCount = 50000 }, "+50K"), (new GemBonus { DesignerCount = 2000 }, "+2K"),
            (new GemBonusConfiguravle { DesignerCount = 3000 }, "+3K"),

            // "+0K" would say that nothing is paid for 999 gems.
            (new GemBonus { DesignerCount = 999 }, "+999"), (new GemBonus { DesignerCount = 2500 }, "+2K"),
            (new GemBonus { DesignerCount = 0 }, "+0"), (new TicketBonus { DesignerCount = 50 }, "+50"),
            (new CarBonus { carProp = new CarProps() }, "Car"), (new SkinBonus { CarID = 3, Skin = 1 }, "Skin"),
            (new NullableBonus(), "Nullable Bonus"),
        ];
        Assert.Equal(items.Select(item => item.Label), items.Select(item => item.Item.ShortName));

        // Thousands are cut, not rounded, as with 2500 giving +2K above. The label is read at
        // 12000 and again at 800, so a text kept from the first reading would fail the second
        // check.
        loadedGems.SetLoadedCount(12000);
        loadedTickets.SetLoadedCount(7);
        Assert.Equal(("+12K", "+7"), (loadedGems.ShortName, loadedTickets.ShortName));
        loadedGems.SetLoadedCount(800);
        Assert.Equal("+800", loadedGems.ShortName);
    });

    [Fact]
    public void A_choice_stands_for_its_first_variant_not_owned_and_an_empty_variant_keeps_the_verdict_before_it() =>
        Play.Engine(_ =>
        {
            var (owned, notOwned) = (new CarProps { isActive = true }, new CarProps());
            var picture = new Sprite(1, 1, (SKCanvas _) => { });
            var gems = new GemBonus { DesignerCount = 500, PetName = "GEMS", Visual = picture };
            // The owned car is passed over. The empty variant has no ownership of its own and
            // takes over that verdict, so it is passed over too and the gems are chosen.
            var choice = new ComplexSubscriptionBonus
            {
                Variants = [new CarBonus { carProp = owned }, new NullableBonus(), gems],
            };
            Assert.Equal((BonusType.Gem, 500, "+500", "GEMS"),
                (choice.Type, choice.Count, choice.ShortName, choice.PetName));
            Assert.Same(picture, choice.Visual);
            // Clearing the choice's own picture must not hide the one that comes from the chosen
            // variant.
            choice.Visual = null;
            Assert.Same(picture, choice.Visual);

            // With no variant left to give, the choice falls to Nothing with a count of 0 and does
            // not throw.
            var allOwned = new ComplexSubscriptionBonus
            {
                Variants = [new CarBonus { carProp = owned }, new NullableBonus()],
            };
            Assert.Equal((BonusType.Nothing, 0), (allOwned.Type, allOwned.Count));

            var car = new ComplexSubscriptionBonus
            {
                Variants = [new CarBonus { carProp = notOwned, PetName = "Comet" }, gems],
            };
            Assert.Equal(("Car", "Comet"), (car.ShortName, car.PetName));
            // The choice is worked out at each reading: once the car becomes owned, the same
            // object answers with the gems.
            notOwned.isActive = true;
            Assert.Equal(("+500", BonusType.Gem), (car.ShortName, car.Type));
        });

    [Fact]
    public void The_tourney_s_steps_show_the_amounts_of_the_remote_table_that_they_pay()
    {
        (int Gems, int Tickets)[] bronze = [(12500, 7), (7000, 3), (999, 1)];
        var table = new TourneyRewardConfig();
        // Zip pairs the bronze rows with the tuples in order and stops at the shorter side. The
        // rows are changed in place, so the table written to JSON below carries the new amounts.
        foreach (var (row, (gems, tickets)) in table.LeagueRewardsConfigs
                     .Single(league => league.LeagueType == LeagueType.BRONZE).RewardCollectionConfigs.Zip(bronze))
        {
            (row.Gems, row.Tickets) = (gems, tickets);
        }

        // The remote values must be in the home before the game starts, since its options are
        // handed to Play.Game. The home is disposed only after the game has finished.
        using var home = new TestHome().WithRemoteValues(("tourney_reward_config", RecordJson.Write(table)));
        Play.Game(game =>
        {
            var tourney = OpenTourney(game);
            tourney.ShowPlayerLeague();
            var window = Find.ByType<TourneyWindow>(includeInactive: true)!;
            game.Until(() => window.Owner.ActiveInHierarchy);
            game.Seconds(2);
            string Shown(TourneyRewardSlot step, string part) =>
                step.RewardObject.RequireChild(part).RequireChild(TourneyRewardSlot.TextName).Require<Label>().Text;

            // Steps without a reward are left out because their gem and ticket labels are not part
            // of the expected list. Three steps with two labels each give the six texts.
            var steps = window.RewardSteps.Where(step => step.Step != TourneyRewardSlot.TourneyRewardStep.NoReward);
            Assert.Equal(["+12K", "+7", "+7K", "+3", "+999", "+1"],
                steps.SelectMany(step => new[] { TourneyRewardSlot.GemsName, TourneyRewardSlot.TicketsName }
                    .Select(part => Shown(step, part))));
            Assert.Equal("Skin", Shown(window.RewardSteps[0], TourneyRewardSlot.SpecBonusName));

            // The label cuts 12500 to +12K, but the reward itself must still hold all 12500 gems.
            var paid = tourney.Leagues.PlayerLeague.Reward.GetReward(1)!.ToList();
            Assert.Equal(
                (12500, 7), (paid.OfType<GemBonus>().Single().Count, paid.OfType<TicketBonus>().Single().Count));
        }, home.Options);
    }
}
