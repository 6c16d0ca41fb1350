namespace Torvane.Tests;

public class PiggyBankTests
{
    [Fact]
    public void The_share_grows_with_the_wins_up_to_its_cap_and_is_rounded_up_from_whole_percents()
    {
        var shares = Play.AskGame(game =>
        {
            game.Frames(1);
            var bank = PiggyBank.Instance;
            var seen = new List<int>();
            void Note(params int[] rewards) =>
                seen.AddRange([bank.RewardPercent, .. rewards.Select(bank.GetConvertedReward)]);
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

        Assert.Equal([5, 8, 5, 8, 15, 23, 30, 51, 60, 50, 75, 76], shares);
    }
}
