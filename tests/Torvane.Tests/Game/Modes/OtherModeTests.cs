/*
 * Plays whole runs of the race, heist and endless modes through Playtest and checks how they end
 * and what they pay. A test sets the static mode state first, enters a road, lets simulated
 * seconds pass and then reads the result back from statics such as Runs, GameShortRuns and
 * HeistManager. The race tests start through StartRace, which the tests of the race road and of
 * the rivals' labels call as well.
 */
namespace Torvane.Tests;

/// <summary>The branches of the run's rules that the career never takes.</summary>
public class OtherModeTests
{
    [Fact]
    public void A_race_brings_a_wreck_back_until_its_respawns_are_used_up()
    {
        // Two respawns are allowed, so the loop's two wrecks must each be undone and the third
        // wreck, after it, must end the run.
        using var home = new TestHome().WithRemoteValues(("race_max_respawn", 2));
        Play.Game(game =>
        {
            var run = StartRace(game, rivals: 1);
            for (var wreck = 0; wreck < 2; wreck++)
            {
                // The first wreck has lost its engine, which also stops the traffic.
                if (wreck == 0)
                    run.PreGameOver();
                Runs.Car.Health.MinusPercent(1f);
                game.Seconds(2);
                Assert.True(Game.Game.player_alive && Game.Game.control_allowed);
                // The end check is called by hand with the car already alive again. It must not
                // take the wreck just undone for the end of the run, so game_over is read only
                // once IsCrashed has cleared.
                run.CheckForEndGame(0f);
                game.Until(() => !run.IsCrashed, seconds: 2);
                Assert.False(Game.Game.game_over);
            }

            Runs.Car.Health.MinusPercent(1f);
            game.Seconds(1);
            Assert.Equal((true, GameResult.CarTrashed), (Game.Game.game_over, GameShortRuns.GameResult));
            Assert.Contains("[false]", home.Read("saves/RivalHistory_.json"));
        }, home.Options);
    }

    [Fact]
    public void A_race_win_adds_its_tourney_points_to_the_profile() => Play.Game(game =>
    {
        StartRace(game, rivals: 1);
        PlayerStats.Instance.ChangeNickName("Ace");

        game.EndRun(GameResult.Win);
        game.Seconds(3);

        // 50 points for the race, and a tenth more each for not needing a second chance and for not a scratch.
        Assert.Equal(60, PlayerStats.Instance.TotalScore);
        Assert.True(game.Shows("Ace") && game.Shows("WIN") && game.Shows("60"));
        Assert.False(game.CanClick("NEXT"));
        game.Click("NEW RACE");
        game.Until(() => game.Shows("Finding"));
    });

    /// <summary>
    /// One rival makes a plain race, which is lost to that rival. Three make a knockout of four
    /// cars, where the slowest goes out first and so takes fourth place.
    /// </summary>
    [Theory]
    [InlineData(1, GameResult.RivalWin)]
    [InlineData(3, GameResult.KnockFourthPlace)]
    public void A_player_who_dawdles_is_beaten(int rivals, GameResult result) => Play.Game(game =>
    {
        StartRace(game, rivals);

        // The test never holds the control, so the player falls behind without any input. The
        // limit of 120 seconds leaves the rivals time to decide the race.
        game.Until(() => Game.Game.game_over, seconds: 120);

        Assert.Equal(result, GameShortRuns.GameResult);
    });

    [Fact]
    public void A_heist_carries_the_safe_between_stages_and_pays_only_after_the_last() => Play.Game(game =>
    {
        game.OpenMenu();
        // The same stage stands twice in the chain, so one reward finishes stage 0 and the second
        // finishes the heist.
        var stage = new ScriptableLevelList { Levels = [new() { LevelLength = 2000f, UseTrailer = true }] };
        var chain = new HeistLevelChain { AllLevels = [stage, stage] };
        var heist = new SceneObject("Heist").Spawn().Add(new HeistManager { LevelChain = chain });
        heist.RunLevel(heist.GetLevel());
        game.AwaitRun();
        var (run, safe, gems) = (Find.Require<HeistGame>(), Find.Require<Safe>(), Runs.Gems);

        safe.OnReceiveImpact(1e9f);
        // After the first stage the wallet must be unchanged: the gain is only kept in SavedGems
        // while CurrentStage moves on to 1.
        run.GuaranteedReward(100, 0);
        Assert.Equal((gems, 1, 500), (Runs.Gems, HeistManager.CurrentStage, HeistManager.SavedGems));
        run.GuaranteedReward(100, 0);
        // The wallet is paid here: 100 doubled gives the 200 checked below. The finished chain
        // also puts CurrentStage back to 0 and raises Progress to 1.
        run.CollectReward(100, 0, isDouble: true);

        Assert.Equal((gems + 200, 0, 1), (Runs.Gems, HeistManager.CurrentStage, HeistManager.Progress));
    });

    [Fact]
    public void The_first_endless_gate_starts_the_clock_and_the_second_adds_to_it() => Play.Game(game =>
    {
        // The record has to be in place before the road is entered, because the wait below looks
        // for an object named after the leader, User_Ace.
        EndlessManager.LeaderRecord = new LeaderboardData { Name = "Ace", Rank = 1, Score = 900 };
        game.OpenMenu();
        LevelManager.GameType = GameType.Endless;
        game.Enter(Driving.EndlessRoad());
        game.Until(() => Find.ByName("User_Ace") is not null);
        var factory = Find.Require<EndlessObjectFactory>();
        var gate = new EndlessObjectRule { Type = EndlessObjectType.Gate };

        // Each figure is the most the clock may show after its gate, and the 8 seconds of slack
        // cover the time it has run down since. A first reading of 52 to 60 and a second of 97 to
        // 105 mean that the second gate adds to the clock instead of setting it again.
        foreach (var seconds in (float[])[60f, 105f])
        {
            factory.Create(gate, (int)Runs.Car.Owner.Position.Z + 10);
            game.Seconds(4);
            Assert.InRange(GameModeRallyGate.Timer, seconds - 8f, seconds);
        }

        Assert.NotNull(Runs.Car.Owner.GetInChildren<Bomb>());
    });

    /// <summary>Races a career level's road against rivals from the list, and runs until the run has begun.</summary>
    internal static GameShortRuns StartRace(Playtest game, int rivals, int reward = 0)
    {
        game.OpenMenu();
        // Rivals are appended to a static list that is not cleared here, so it must be empty on
        // entry for the race to have exactly this many.
        ObjectsPool.RivalsList.AddRange(RaceMode_EnemyList.Load().enemy.TakeLast(rivals));
        (LevelManager.IsRace, RaceManager.IsKnockout) = (true, rivals > 1);
        LevelManager.GameType = rivals > 1 ? GameType.RaceKnockout : GameType.Race;
        game.Enter(Driving.Road(length: 2400f) with { Reward = reward });
        game.Until(() => !Game.Game.shortRunsStartDelay);
        return Find.Require<RaceGame>();
    }
}
