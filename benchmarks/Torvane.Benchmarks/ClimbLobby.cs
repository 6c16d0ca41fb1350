using Torvane.Game.Tourneys;

namespace Torvane.Benchmarks;

/// <summary>
/// The climb's visits to the lobby: what opens by itself is dealt with as a player would, collecting what it pays,
/// and the missions, the daily bonus and the piggy bank are collected through their own buttons.
/// </summary>
public static class ClimbLobby
{
    private const int MostRounds = 40;
    private const int QuietRounds = 2;
    private const float RoundSeconds = 1f;

    /// <summary>Waits for the menu, and deals with every window that opens by itself until none is left.</summary>
    public static void Settle(Playtest game, ClimbLedger ledger)
    {
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene && Find.ByType<MainPanel>() is not null,
            seconds: 60);
        for (int round = 0, quiet = 0; quiet < QuietRounds; round++)
        {
            if (round == MostRounds)
                throw new PlayException($"The lobby did not come to rest: {Describe(game)}");
            game.Seconds(RoundSeconds);
            quiet = DealWithTopWindow(game, ledger) ? 0 : quiet + 1;
        }
    }

    /// <summary>Opens the missions window, collects what is done, and closes it.</summary>
    public static void CollectMissions(Playtest game, ClimbLedger ledger)
    {
        game.Click("Missions");
        game.Until(() => Find.ByType<MissionMenuWindow>() is { IsOpen: true });
        game.Seconds(1);
        ledger.Book("missions", () => CollectAll(game));
        game.Press(Key.Escape);
        game.Seconds(1);
    }

    /// <summary>Opens the gift when it offers the day's bonus, and collects it.</summary>
    public static void CollectDailyBonus(Playtest game, ClimbLedger ledger)
    {
        if (!game.CanClick("Rewards"))
            return;
        game.Click("Rewards");
        game.Seconds(1.5f);
        DealWithTopWindow(game, ledger);
    }

    /// <summary>Smashes the piggy bank once it may be, through the store, and collects its gems.</summary>
    public static void BreakPiggyBank(Playtest game, ClimbLedger ledger)
    {
        if (PlayerStats.Instance.PiggyBankCurrency < PiggyBankMenu._minimumToPurchase || !game.CanClick("Piggy"))
            return;
        game.Click("Piggy");
        game.Until(() => Find.ByType<PiggyBankMenu>() is { IsOpen: true });
        game.Seconds(1.5f);
        ledger.Book("piggy bank", () =>
        {
            game.Click("BreakPig");
            game.Click("CONFIRM");
            game.Click("CollectPig", seconds: 20);
            game.Until(() => Find.ByType<PiggyBankMenu>() is not { IsOpen: true }, seconds: 20);
        });
        game.Seconds(1);
    }

    /// <returns>Whether a window was open.</returns>
    private static bool DealWithTopWindow(Playtest game, ClimbLedger ledger)
    {
        if (Find.ByType<DailyRewardService>() is { IsOpen: true } daily)
        {
            ledger.Book("daily bonus", () => CloseWith(game, "Collect"));
            if (daily.IsOpen)
                game.Press(Key.Escape);
            return true;
        }

        if (Find.ByType<Tourney>()?.ResultWindow is IMenuWindow { IsOpen: true } result)
        {
            ledger.Book("tourney results", () => CloseWith(game, "COLLECT"));
            if (result.IsOpen)
                game.Seconds(RoundSeconds); // the result is still on its way
            return true;
        }

        if (Find.ByType<MissionMenuWindow>() is { IsOpen: true })
        {
            ledger.Book("missions", () => CollectAll(game));
            game.Press(Key.Escape);
            return true;
        }

        if (Find.ByType<MainPanel>() is { } panel && panel.CanUseGararageButtons()
            && Find.ByType<SubscribeBanner>() is not { Owner.ActiveInHierarchy: true }
            && !Find.AllByType<PopupBanner>().Any(banner => banner.IsShowed))
            return false;

        game.Press(Key.Escape);
        return true;
    }

    private static void CloseWith(Playtest game, string button)
    {
        if (!game.CanClick(button))
            return;
        game.Click(button);
        game.Seconds(2);
    }

    // Each collect button of a row answers only when its mission is done; the big reward's once its stars are in.
    private static void CollectAll(Playtest game)
    {
        foreach (var button in new[] { "Collect", "CollectBigReward" })
        {
            for (var gems = -1; game.CanClick(button) && Runs.Gems != gems;)
            {
                gems = Runs.Gems;
                game.Click(button);
                game.Seconds(1.5f);
            }
        }
    }

    public static string Describe(Playtest game) =>
        $"in scene {SceneLoader.ActiveName}, clickable {string.Join(", ", game.ClickableNames.Distinct())};"
        + $" shown {string.Join(" | ", game.Texts.Where(text => text.Length > 0).Distinct().Take(60))}";
}
