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
            void Note(params int[] rewards) =>
                seen.AddRange([bank.RewardPercent, bank.DepositPercent, .. rewards.Select(bank.GetConvertedReward)]);
            Note(150);
            bank.StartNewLevel();
            Note(150);
            bank.StartNewLevel();
            bank.StartNewLevel();
            Note(150, 200, 340, 400);
            (FirebaseParameters.PiggyBankPercentUp, FirebaseParameters.PiggyBankMaxPercent) = (30, 50);
            Note(150, 151);
            return seen;
        });

        // 0.15 is a hair above itself in single precision: a deposit tells 16, and 15 % of 200 pays 31.
        Assert.Equal([5, 5, 8, 5, 5, 8, 15, 16, 23, 31, 52, 61, 50, 50, 75, 76], shares);
    }
}
