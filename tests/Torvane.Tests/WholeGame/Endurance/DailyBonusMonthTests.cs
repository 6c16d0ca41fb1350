using System.Diagnostics;
using System.Text.Json;

namespace Torvane.Tests;

/// <summary>A month of launches on a moving clock: days played and skipped, games killed around the payment.</summary>
public sealed class DailyBonusMonthTests
{
    private const int Days = 30;
    private const int SetBackDay = 15;
    private const int LatestKill = 400; // milliseconds after the press
    private const string NoteFile = "daily.txt";
    private const float ResetHour = DailyRewardService.ResetHour;

    private static readonly string NeverStamp = $"{DateTime.MinValue:O}";

    private static readonly DateTimeOffset FirstDay = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_month_played_skipped_and_killed_pays_each_day_at_most_once_and_loses_nothing()
    {
        using var home = new TestHome();
        var random = new Random(5);
        var paidPeriods = new HashSet<int>();
        Snapshot? saved = null;
        void Check(Visit visit, DateTimeOffset now)
        {
            // As it shows, the window may have started the sequence again, and saved that.
            var restarted = saved is not null && visit.Before == saved with { Sequence = 1, Stamp = NeverStamp };
            Assert.True(restarted || visit.Before == (saved ?? visit.Before), $"{saved} came back as {visit.Before}.");
            Assert.Equal(visit.Due, visit.Opened);
            Assert.Equal((visit.DueGems, visit.DueTickets), visit.After.Gained(visit.Before));
            if (visit.After.Stamp != visit.Before.Stamp)
                Assert.True(paidPeriods.Add(Period(now)), $"The day of {now} was paid twice.");
            saved = visit.After;
        }

        for (var day = 0; day < Days; day++)
        {
            if (random.Next(10) < 3)
                continue;

            var now = FirstDay.AddDays(day).AddHours(random.Next(-8, 9));
            if (random.Next(5) == 0)
            {
                var (found, killedPaid) = Kill(home, now, atGrant: random.Next(2) == 0, random);
                if (killedPaid)
                    Assert.True(paidPeriods.Add(Period(now)), $"The day of {now} was paid twice.");
                saved = found.Before;
                Check(found, now);
            }

            Check(Launch(home, now), now);
            if (day != SetBackDay)
                continue;

            // The clock put back pays nothing; the days paid ahead of it are dated anew, and move the stamp.
            var back = Launch(home, now.AddDays(-2));
            Assert.False(back.Opened || back.Due);
            Assert.Equal(saved! with { Stamp = back.After.Stamp }, back.After);
            saved = back.After;
        }

        Assert.InRange(paidPeriods.Count, Days / 2, Days);
    }

    /// <summary>
    /// Kills a launch as it collects; the next launch, which it returns, finds all of the collection or none of it.
    /// </summary>
    /// <returns>The next launch, and whether the killed one had saved its collection.</returns>
    private static (Visit Found, bool KilledPaid) Kill(TestHome home, DateTimeOffset now, bool atGrant, Random random)
    {
        if (home.Has(NoteFile))
            File.Delete(home.PathOf(NoteFile));
        using (var game = PlayProcess.StartGame(
            playtest => CollectAndDie(playtest, atGrant), home, home.Options with { Now = now }))
        {
            game.WaitUntil(() => home.Has(NoteFile), "the press of collect", seconds: 120f);
            if (atGrant)
                game.WaitFor(() => game.HasExited, "the kill at the grant", seconds: 20f);
            else
                Thread.Sleep(random.Next(LatestKill));
        }

        var note = JsonSerializer.Deserialize<Visit>(home.Read(NoteFile))!;
        var found = Launch(home, now);
        var whole = found.Before.Gained(note.Before) == (note.DueGems, note.DueTickets)
            && found.Before.Stamp != note.Before.Stamp;
        // The wallet's listeners hear of the grant once it is saved, so a kill among them finds it whole.
        Assert.True(found.Before == note.Before ? !atGrant || !note.Opened || !note.Due : whole,
            $"Killed {(atGrant ? "at the grant" : "at random")} with {note}, the game came back with {found.Before}.");
        return (found, found.Before != note.Before);
    }

    private static Visit Launch(TestHome home, DateTimeOffset now) =>
        Play.AskGame(Collect, home.Options with { Now = now });

    /// <summary>Boots into the menu and collects whatever the bonus window opened with.</summary>
    private static Visit Collect(Playtest game)
    {
        var visit = Arrive(game);
        if (visit.Opened)
        {
            // With nothing to collect, as when missed days hold the last one back, only the window's close is lit.
            game.Click(game.CanClick("Collect") ? "Collect" : "Close");
            game.Until(() => !Find.Require<DailyRewardService>().IsOpen);
        }

        return visit with { After = Snapshot.Now };
    }

    private static void CollectAndDie(Playtest game, bool atGrant)
    {
        var visit = Arrive(game);
        if (atGrant)
            PlayerStats.Instance.CurrencyChanged += (_, _) => Process.GetCurrentProcess().Kill();
        game.Home.Write(NoteFile, JsonSerializer.Serialize(visit));
        if (visit.Opened)
            game.Click(game.CanClick("Collect") ? "Collect" : "Close");
        while (true)
            game.Seconds(1);
    }

    private static Visit Arrive(Playtest game)
    {
        Preferences.SetInt("IsTutorial", 1);
        Preferences.SetInt("IsTutorialGarageBt", 1);
        game.Boot();
        game.Until(() => Find.ByType<DailyRewardService>() is not null);
        game.Seconds(1.5f);
        var service = Find.Require<DailyRewardService>();
        var due = service.IsOpen
            ? Find.Require<DailyBonusContainer>()._dailyPresenters
                .Where(slot => slot.CurrentState == BonusState.Available).SelectMany(slot => slot.BonusGroup).ToList()
            : [];
        return new Visit(
            Snapshot.Now, service.IsOpen, service.dailyInfo.IsRewardDailyAllow,
            due.Where(item => item.Type == BonusType.Gem).Sum(item => item.Count),
            due.Where(item => item.Type == BonusType.Ticket).Sum(item => item.Count),
            Snapshot.Now);
    }

    private static int Period(DateTimeOffset now) =>
        (int)Math.Floor((now.UtcDateTime - FirstDay.UtcDateTime.Date).TotalDays - ResetHour / 24);

    /// <summary>What one launch found and left.</summary>
    public sealed record Visit(Snapshot Before, bool Opened, bool Due, int DueGems, int DueTickets, Snapshot After);

    /// <summary>The saved profile's wallet and daily bookkeeping.</summary>
    public sealed record Snapshot(int Gems, int Tickets, int Sequence, string Stamp)
    {
        public static Snapshot Now
        {
            get
            {
                var profile = PlayerStats.Instance;
                profile.TryGetRewardDailyTime(out var stamp);
                return new(profile.RegularCurrency, profile.GoldCurrency, profile.DailySequence, $"{stamp:O}");
            }
        }

        public (int Gems, int Tickets) Gained(Snapshot before) => (Gems - before.Gems, Tickets - before.Tickets);
    }
}
