using System.Diagnostics;
using System.Globalization;

namespace Torvane.Tests;

/// <summary>A game that is killed, however it is caught, keeps what it has paid and starts again.</summary>
public class KillTests
{
    private const int Kills = 6;
    private const int LatestKill = 1500; // milliseconds after a payment
    private const string PaidFile = "paid.txt";
    private const string PurchaseFile = "purchase.txt";
    private const string TicketOffer = "TwentyFiveTickets/Row/ForMoney";
    private const int TicketPack = 25;
    private const string PiggyOffer = "BuyPiggyBank";
    private const int PiggyGems = 700;

    // Random kills fall on tickets; the piggy bank, which pays out and empties, is caught between the two.
    private static readonly Round[] Rounds =
    [
        new(TicketOffer, KilledByGrant: true), new(TicketOffer, KilledByGrant: false),
        new(PiggyOffer, KilledByGrant: true), new(TicketOffer, KilledByGrant: false),
        new(TicketOffer, KilledByGrant: false), new(TicketOffer, KilledByGrant: false),
    ];

    [Fact]
    public void A_game_killed_around_a_payment_keeps_the_reward_and_starts_again()
    {
        using var home = new TestHome();
        var random = new Random(13);
        for (var kill = 1; kill <= Kills; kill++)
        {
            if (home.Has(PaidFile))
                File.Delete(home.PathOf(PaidFile));
            using (var game = PlayProcess.StartGame(EarnForEver, home))
            {
                game.WaitUntil(() => home.Has(PaidFile), "a first payment", seconds: 120f);
                Thread.Sleep(random.Next(LatestKill));
            }

            var paid = int.Parse(home.Read(PaidFile), CultureInfo.InvariantCulture);
            var (gems, _, _) = Restart(home);
            Assert.True(gems >= paid, $"After kill {kill} the game had {gems} gems of the {paid} it had paid.");
        }
    }

    /// <summary>Kills at random moments of a run of ticket purchases, and just after a grant has been saved.</summary>
    [Fact]
    public void A_game_killed_around_a_store_purchase_has_what_was_paid_exactly_once_and_starts_again()
    {
        using var home = new TestHome();
        var random = new Random(13);
        foreach (var round in Rounds)
        {
            if (home.Has(PurchaseFile))
                File.Delete(home.PathOf(PurchaseFile));
            using (var game = PlayProcess.StartGame(playtest => BuyForEver(playtest, round), home))
            {
                game.WaitUntil(() => home.Has(PurchaseFile), "a first purchase", seconds: 120f);
                if (round.KilledByGrant)
                    game.WaitUntil(() => game.HasExited, "the kill at the grant", seconds: 60f);
                else
                    Thread.Sleep(random.Next(LatestKill));
            }

            var (stage, before, pack) = home.Read(PurchaseFile).Split(' ') is [var named, var held, var given]
                ? (named, int.Parse(held, CultureInfo.InvariantCulture), int.Parse(given, CultureInfo.InvariantCulture))
                : throw new InvalidDataException(home.Read(PurchaseFile));
            int[] expected = stage switch
            {
                "asking" => [before],
                "confirming" when !round.KilledByGrant => [before, before + pack],
                _ => [before + pack],
            };
            var (gems, tickets, bank) = Restart(home);
            var now = round.Offer == PiggyOffer ? gems : tickets;
            Assert.True(expected.Contains(now) && (round.Offer != PiggyOffer || bank == 0),
                $"Killed while {stage} with {before} by {round}, the game came back with {now} and {bank} banked.");
        }
    }

    /// <summary>Starts the killed game again, which must reach the menu with whole files.</summary>
    /// <returns>The gems, the tickets and the piggy bank's gems it then holds.</returns>
    private static (int Gems, int Tickets, int Banked) Restart(TestHome home)
    {
        var (gems, tickets, banked, scene) = Play.AskGame(game =>
        {
            game.OpenMenu();
            game.Seconds(1);
            var profile = PlayerStats.Instance;
            return (profile.RegularCurrency, profile.GoldCurrency, profile.PiggyBankCurrency, SceneLoader.ActiveIndex);
        }, home.Options);

        Assert.Equal(LevelNames.MenuScene, scene);
        Assert.Empty(Directory.GetFiles(home.Root, "*.corrupt", SearchOption.AllDirectories));
        return (gems, tickets, banked);
    }

    /// <summary>Wins level after level, and notes each balance once the win has been paid.</summary>
    private static void EarnForEver(Playtest game)
    {
        game.OpenMenuAt(level: 2).StartGame(GameType.Normal);
        while (true)
        {
            game.AwaitRun();
            game.EndRun(GameResult.Win);
            game.Home.Write(PaidFile, $"{Runs.Gems}");
            game.Click("NEXT");
        }
    }

    /// <summary>Buys an offer again and again, noting each stage with the balance before it and its gain.</summary>
    private static void BuyForEver(Playtest game, Round round)
    {
        game.OpenMenu();
        game.Seconds(1);
        var profile = PlayerStats.Instance;
        var isPiggy = round.Offer == PiggyOffer;
        game.Click("Shop");
        while (true)
        {
            if (isPiggy)
                profile.AddPiggyBank(PiggyGems, percent: 100);
            var before = isPiggy ? profile.RegularCurrency : profile.GoldCurrency;
            var pack = isPiggy ? profile.PiggyBankCurrency : TicketPack;
            game.Home.Write(PurchaseFile, $"asking {before} {pack}");
            game.Click(round.Offer);
            game.Until(() => game.Shows("No money is charged"));
            game.Home.Write(PurchaseFile, $"confirming {before} {pack}");
            if (round.KilledByGrant)
                profile.CurrencyChanged += (_, _) => Process.GetCurrentProcess().Kill();
            game.Click("CONFIRM");
            game.Home.Write(PurchaseFile, $"paid {before} {pack}");
        }
    }

    /// <summary>An offer to buy, and whether the game dies as soon as the first grant is saved.</summary>
    private sealed record Round(string Offer, bool KilledByGrant);
}
