/*
 * Follows a share of the wins from its percentage to the wallet. StartNewLevel raises the
 * percentage, AddCurrencyFromGame puts gems into PiggyBankDue, AddToPiggyBank moves what is due
 * into the bank, and ConvertBankToRegular empties the bank into the gems. Both the due and the
 * bank live in the player's profile, so they outlast a launch, while the percentage starts again.
 */
namespace Torvane.Tests;

/// <summary>The piggy bank's share of the wins.</summary>
public class PiggyBankTests
{
    [Fact]
    public void The_share_grows_with_the_wins_up_to_its_cap_and_is_rounded_up_in_single_precision()
    {
        var shares = Play.AskGame(game =>
        {
            game.Frames(1);
            var bank = PiggyBank.Instance;
            var seen = new List<int>();
            // Records the two percentages first and then each converted reward, so the expected
            // list reads in groups of that shape.
            void Note(params int[] rewards) =>
                seen.AddRange([bank.RewardPercent, bank.DepositPercent, .. rewards.Select(bank.GetConvertedReward)]);
            Note(150);
            bank.StartNewLevel();
            Note(150);
            bank.StartNewLevel();
            bank.StartNewLevel();
            Note(150, 200, 340, 400);
            (FirebaseParameters.PiggyBankPercentUp, FirebaseParameters.PiggyBankMaxPercent) = (30, 50);
            // Three levels at 30 each would make 90, which the cap cuts to 50; half of 151 is 75.5
            // and pays 76.
            Note(150, 151);
            (FirebaseParameters.PiggyBankPercentUp, FirebaseParameters.PiggyBankMaxPercent) = (10, 100);
            // The same three levels at 10 each now tell 30, so the percentage is worked out afresh
            // from the count of levels and the current settings.
            Note(100);
            Enumerable.Range(0, 3).ToList().ForEach(_ => bank.StartNewLevel());
            // Six levels give 60 %. Single precision steps by 128 at this size, so the largest
            // reward gives 1288490240 and not the exact 1288490189.
            Note(360, int.MaxValue);
            return seen;
        });

        // 0.15 is a hair above itself in single precision, yet a deposit tells 15 and 15 % of 200 pays 30.
        Assert.Equal(
            [5, 5, 8, 5, 5, 8, 15, 15, 23, 30, 51, 60, 50, 50, 75, 76, 30, 30, 30, 60, 60, 216, 1288490240], shares);
    }

    [Fact]
    public void A_share_saved_before_a_quit_is_deposited_as_the_lobby_of_the_next_launch_shows()
    {
        using var home = new TestHome();
        var due = Play.AskGame(game =>
        {
            game.StartLevel(2);
            game.EndRun(GameResult.Win);
            game.Seconds(3);
            return PlayerStats.Instance.PiggyBankDue;
        }, home.Options);
        // Without a share above zero the second launch would have no deposit to prove.
        Assert.True(due > 0);

        Play.Game(game =>
        {
            game.OpenMenu();
            game.Until(() => PlayerStats.Instance.PiggyBankCurrency == due, seconds: 5);
            Assert.Equal(0, PlayerStats.Instance.PiggyBankDue);
            Assert.True(Find.Require<PiggyBankButton>().Owner.ActiveInHierarchy);

            // The deposit and the end of the due are one save.
            var saved = TourneyDayTests.StoredProfile();
            Assert.Equal((due, 0), (saved.PiggyBankCurrency, saved.PiggyBankDue));
        }, home.Options);
    }

    [Fact]
    public void A_full_bank_and_a_full_share_stay_full_and_pay_out_whole() => Play.Game(game =>
    {
        game.OpenMenu();
        var profile = PlayerStats.Instance;
        profile.PiggyBankCurrency = 2_000_000_000;
        profile.RegularCurrency = 0;
        PiggyBank.Instance.AddCurrencyFromGame(2_000_000_000);
        // Two shares of 2,000,000,000 exceed what an int holds, so the due must stop at the
        // ceiling instead of wrapping below zero, and so must the bank when the due is added to
        // its own 2,000,000,000.
        PiggyBank.Instance.AddCurrencyFromGame(2_000_000_000);
        PiggyBank.Instance.AddToPiggyBank();
        Assert.Equal((PlayerStats.CountCeiling, 0), (profile.PiggyBankCurrency, profile.PiggyBankDue));
        PiggyBank.Instance.ConvertBankToRegular();
        Assert.Equal((PlayerStats.CountCeiling, 0), (profile.RegularCurrency, profile.PiggyBankCurrency));

        // A debt read from a spoiled save pays nothing, and is told.
        profile.PiggyBankCurrency = -5;
        PiggyBank.Instance.ConvertBankToRegular();
        Assert.Equal((PlayerStats.CountCeiling, 0, true),
            (profile.RegularCurrency, profile.PiggyBankCurrency, StorageTrouble.HasUntold));
    });

    [Fact]
    public void A_deposit_is_told_with_the_percentage_that_its_shares_were_taken_at_and_with_none_for_several()
    {
        using var home = new TestHome();
        Play.Game(game =>
        {
            game.OpenMenu();
            PlayerStats.Instance.AddPiggyBank(5, 100); // a bank with gems keeps its button on show
            Enumerable.Range(0, 3).ToList().ForEach(_ => PiggyBank.Instance.StartNewLevel());
            PiggyBank.Instance.AddCurrencyFromGame(30);
        }, home.Options);

        var told = Play.AskGame(game =>
        {
            // The relaunch has set the share back to 5 %; the saved one was taken at 15 %.
            game.OpenMenu();
            // The 5 gems already banked and the 30 saved as due make 35.
            game.Until(() => PlayerStats.Instance.PiggyBankCurrency == 35, seconds: 5);
            var button = Find.Require<PiggyBankButton>();
            var seen = new List<(string, string)> { (button._addCurTXT.Text, button._addPercentTXT.Text) };
            void Deposit(params (int Wins, int Gems)[] shares)
            {
                // Each pair first raises the percentage by its wins and then adds its gems, so
                // those gems are taken at the raised percentage.
                foreach (var (wins, gems) in shares)
                {
                    Enumerable.Range(0, wins).ToList().ForEach(_ => PiggyBank.Instance.StartNewLevel());
                    PiggyBank.Instance.AddCurrencyFromGame(gems);
                }

                PiggyBank.Instance.AddToPiggyBank();
                game.Frames(2);
                seen.Add((button._addCurTXT.Text, button._addPercentTXT.Text));
            }

            // These shares are taken at 5, 10 and 15 %, so their sum of 73 is told without a
            // percentage.
            Deposit((1, 8), (1, 20), (1, 45));
            // No win comes between these two, so both are taken at 15 % and the percentage is
            // kept.
            Deposit((0, 20), (0, 10));
            // The empty shares do not count as a second percentage: only the 40 gems at 25 % are
            // told.
            Deposit((1, 0), (1, 40), (0, 0));
            return seen;
        }, home.Options);

        Assert.Equal([("+30", "15%"), ("+73", ""), ("+30", "15%"), ("+40", "25%")], told);
    }
}
