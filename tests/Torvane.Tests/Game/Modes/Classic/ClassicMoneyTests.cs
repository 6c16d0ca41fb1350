/*
 * Covers two kinds of money: the run's own balance in GameMoney, saved under "money_current", and
 * the gems that GameMoneyRates adds to PlayerStats after a run. Both keep their results in static
 * fields that outlive a single run, so the tests compare against a balance read beforehand and
 * check that a second conversion starts afresh. The last test covers the chance of a bonus on
 * pickups.
 */
namespace Torvane.Tests;

/// <summary>The classic run's money, and what a finished run earns in gems.</summary>
public sealed class ClassicMoneyTests
{
    [Fact]
    public void The_balance_pays_only_what_it_exceeds_and_the_counter_climbs_to_it() => Play.Engine(game =>
    {
        // Saved before the component exists, since the balance is loaded from here.
        Preferences.SetFloat("money_current", 300);
        var counter = new SceneObject("Money").Spawn().Add(new Label());
        var money = counter.Owner.Add(new GameMoney { ui_money_current_T = counter });
        game.Frames();
        Assert.Equal(300, GameMoney.money_current);

        // A price equal to the balance is refused, so at least 1 must remain. The next steps give
        // 300 − 100 + 50 = 250.
        Assert.False(money.Purchase(300));
        Assert.True(money.Purchase(100));
        money.Deposit(50);
        Assert.Equal((250, 250f), (GameMoney.money_current, Preferences.GetFloat("money_current")));

        game.Seconds(0.5f);
        Assert.InRange(money.money_current_UI, 100, 150); // from nought, a whole balance a second
        GameMoney.ui_money_freeze_update = true;
        var frozen = counter.Text;
        game.Seconds(1);
        Assert.Equal(frozen, counter.Text);
        // The counter stood near 125 when frozen; a further second at 250 a second would
        // overshoot, so it must stop at the balance.
        GameMoney.ui_money_freeze_update = false;
        game.Seconds(1);
        Assert.Equal("250", counter.Text);

        // A deposit stops at the ceiling that a stored balance is read within, so the next read finds it in range.
        money.Deposit(int.MaxValue);
        // 250 plus int.MaxValue does not fit in an int, so the ceiling has to apply before the sum
        // can wrap to a negative balance.
        Assert.Equal(((int)1e9, 1e9f), (GameMoney.money_current, Preferences.GetFloat("money_current")));
    });

    /// <summary>
    /// Parts are cut to whole gems and then added: the last row is 25 + 120 + 8 + 31 + 40 = 224.
    /// Negative mileage takes nothing off, and a top speed of 78.4 earns nothing.
    /// </summary>
    [Theory]
    [InlineData(1000f, 0, 0f, 0f, 0f, 25)]
    [InlineData(-50f, 12, 0f, 0f, 0f, 120)]
    [InlineData(0f, 0, 0f, 500f, 0f, 31)]
    [InlineData(0f, 0, 100f, 0f, 0f, 8)]
    [InlineData(0f, 0, 78.4f, 0f, 0f, 0)]
    [InlineData(0f, 0, 0f, 0f, 340.6f, 340)]
    [InlineData(1000f, 12, 100f, 500f, 40f, 224)]
    public void A_run_earns_by_its_mileage_score_nitro_speed_damage_and_missions(
        float mileage, int score, float topSpeed, float nitro, float damage, int earned) => Play.Game(game =>
    {
        var rates = new SceneObject("Rates").Spawn().Add(new GameMoneyRates());
        var run = new RunResults(mileage, score, 0f, damage, topSpeed, 0f, Earnings: 0);
        var gems = PlayerStats.Instance.RegularCurrency;
        rates.Score2Money(run, nitro);
        Assert.Equal(earned, GameMoneyRates.sum_earned);
        Assert.Equal(gems + earned, PlayerStats.Instance.RegularCurrency);
    });

    [Fact]
    public void A_second_conversion_pays_its_own_run_only_and_shows_its_own_parts() => Play.Game(game =>
    {
        var rates = new SceneObject("Rates").Spawn().Add(new GameMoneyRates());
        rates.Score2Money(new RunResults(1000f, 12, 0f, 0f, 0f, 0f, Earnings: 400), nitroRun: 0f);
        // Read after the first conversion, which left 25, 120 and 400 in the static parts;
        // anything kept from them would show in the second sum.
        var gems = PlayerStats.Instance.RegularCurrency;
        rates.Score2Money(new RunResults(0f, 1, 0f, 0f, 0f, 0f, Earnings: 0), nitroRun: 0f);

        Assert.Equal((10, 0, 0, 10), (GameMoneyRates.sum_earned, GameMoneyRates.earned_mileage,
            GameMoneyRates.earned_missions, GameMoneyRates.earned_score));
        Assert.Equal(gems + 10, PlayerStats.Instance.RegularCurrency);
    });

    [Fact]
    public void Pickups_carry_no_bonus_unless_allowed_and_a_high_multiplier_makes_every_one_rare() =>
        Play.Engine(game =>
    {
        var car = new SceneObject("Car_Player").Spawn();
        var closed = car.Add(new GamePickups());
        var open = car.Add(new GamePickups { pickups_allowed = true });
        // The result is drawn at random, so one call proves little; fifty show that the multiplier
        // has no effect while pickups are not allowed.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(0, closed.BonusProbability(10f)));
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(2, open.BonusProbability(10f)));
        Assert.Contains(0, Enumerable.Range(0, 50).Select(_ => open.BonusProbability(1f)));
    });
}
