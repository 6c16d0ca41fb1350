/*
 * Runs a load as a chain in which each step starts from the platform's answer to the one before,
 * while a staged builder carries the partial result along. _requestCount links the chain to queued
 * loads: 0 is idle, 1 is a load under way, 2 is a load under way with another waiting. IsBroken
 * ends the chain when another load waits, and its decrement lets WaitBeforeLoad go on.
 * SendRecords, the last step, delivers the result and lowers the count.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.Social.Services;

/// <summary>
/// Loads a result straight from the platform: the player's row, the top ten, and the rows around the player when he
/// is not among them; then names the rows. A load that comes while one is in flight waits for it, and only the last
/// of those is served.
/// </summary>
public sealed class LeaderboardRecordService(ICoroutineRunner coroutineRunner) : IRecordService
{
    /// <summary>
    /// Longest wait of a queued load, for when no answer brings the count down sooner.
    /// </summary>
    private const float DebounceSeconds = 2.5f;

    private readonly RecordEnricher _recordEnricher = new();
    private readonly LeaderboardFactory _leaderboardFactory = new();
    private readonly ICoroutineRunner _coroutineRunner = coroutineRunner;
    private Action<IRecordCollection>? _displayScoresCallback;
    /// <summary>
    /// Board of the load under way, kept with _timeScope for its later queries; a queued load sets
    /// both only once it starts.
    /// </summary>
    private string _leagueID = "";
    private QueryTimeScope _timeScope;
    private Routine? _waitCourutine;
    private int _requestCount;

    /// <summary>Never raised: a loaded result does not change afterwards.</summary>
    public event Action? GroupUpdated
    {
        add { }
        remove { }
    }

    public void Load(ILeague league, QueryTimeScope timeScope, Action<IRecordCollection> displayScores)
    {
        _requestCount++;
        if (_requestCount >= 2)
        {
            StartWaitingRequest(league, timeScope, displayScores);
            return;
        }

        _displayScoresCallback = displayScores;
        _leagueID = league.ID;
        _timeScope = timeScope;
        var builder = RecordCollectionBuilder.Create(league.MinUnconditionalUpgradeRank);
        var query = _leaderboardFactory.CreateUserBoard(_leagueID, timeScope);
        query.LoadScores(success => Answer(() => OnUserLoaded(builder, query, success)));
    }

    /// <summary>
    /// Reports back only on success: a failed send is logged and onSuccessSend is not called.
    /// </summary>
    public void Send(string leagueID, int score, Action<bool> onSuccessSend) =>
        ActiveSocialClient.Require().ReportScore(score, leagueID, success => Answer(() =>
        {
            Log.Info($"Send user score {success}");
            if (success)
                onSuccessSend(true);
        }));

    /// <summary>
    /// Drops the answer once LobbyRun.Accepted is true, so the chain goes no further.
    /// </summary>
    private static void Answer(Action step)
    {
        if (!LobbyRun.Accepted)
            step();
    }

    private void PrintScores(LeaderboardQuery query)
    {
        foreach (var score in query.scores)
            Log.Info("Tourney:" + _leaderboardFactory.CreateRecord(score));
    }

    private void StartWaitingRequest(ILeague league, QueryTimeScope timeScope, Action<IRecordCollection> displayScores)
    {
        // Stopping the earlier wait discards its load, so that load's displayScores is not called.
        if (_waitCourutine is not null)
            _coroutineRunner.StopCoroutine(_waitCourutine);
        _waitCourutine = _coroutineRunner.StartCoroutine(WaitBeforeLoad(league, timeScope, displayScores));
        // Set rather than left as it is: a third load has raised the count to 3, and a single
        // IsBroken must be enough to bring it to 1 and end the wait.
        _requestCount = 2;
    }

    private IEnumerable<Wait> WaitBeforeLoad(ILeague league, QueryTimeScope timeScope,
        Action<IRecordCollection> displayScores)
    {
        var start = GameTime.Time;
        yield return Wait.While(() => _requestCount >= 2 && GameTime.Time - start < DebounceSeconds);
        _waitCourutine = null;
        // Back to idle, so that Load counts itself as 1 and starts at once instead of queuing
        // again.
        _requestCount = 0;
        Load(league, timeScope, displayScores);
    }

    /// <summary>
    /// Changes the count as well as testing it, so ask once per step. With a load waiting, 2
    /// becomes 1: the current chain stops and the wait ends.
    /// </summary>
    private bool IsBroken()
    {
        if (_requestCount <= 1)
            return false;

        _requestCount--;
        Log.Info("Break request");
        return true;
    }

    private void OnUserLoaded(IRecordCollectionBuilder1Stage builder, LeaderboardQuery query, bool success)
    {
        if (IsBroken())
            return;
        if (!success)
            throw new InvalidDataException("Tourney: loading is not success");

        Log.Info("userBoard");
        PrintScores(query);
        // The query is filtered to the local user, so the first row is his. An empty answer is no
        // failure: the load goes on with a null user.
        var user = query.scores.Length > 0
            ? new UserLeaderboardRecord(_leaderboardFactory.CreateRecord(query.scores[0]))
            : null;
        if (user is not null)
            Log.Info($"Tourney: max range {query.maxRange}");

        var withUser = builder.WithID("").WithUser(user);
        var top = _leaderboardFactory.CreateTopBoard(_leagueID, _timeScope);
        top.LoadScores(loaded => Answer(() => OnTopLoaded(withUser, top, loaded)));
    }

    private void OnTopLoaded(IRecordCollectionBuilder3Stage builder, LeaderboardQuery query, bool success)
    {
        if (IsBroken())
            return;
        if (!success)
            throw new InvalidDataException("Tourney: lloading is not success");

        Log.Info("topBoard");
        PrintScores(query);
        var withTop = builder.WithTop(_leaderboardFactory.CreateRecords(query.scores));
        // No third query is needed when the player is among the top rows, or has no rank to place
        // a scope around.
        if (withTop.IsPlayerInTop || !withTop.IsPlayerExist)
        {
            AddNamesAndSend(withTop.Build());
            return;
        }

        var scope = _leaderboardFactory.CreateUserScopeBoard(_leagueID, withTop.UserRank, _timeScope);
        scope.LoadScores(loaded => Answer(() => OnUserScopeLoaded(withTop, scope, loaded)));
    }

    private void OnUserScopeLoaded(IRecordCollectionBuilder4Stage builder, LeaderboardQuery query, bool success)
    {
        if (IsBroken())
            return;
        if (!success)
            throw new InvalidDataException(" Tourney: loading is not success");

        Log.Info("userScopeBoard");
        PrintScores(query);
        AddNamesAndSend(builder.WithUserScope(_leaderboardFactory.CreateRecords(query.scores)).Build());
    }

    private void AddNamesAndSend(IRecordCollection collection)
    {
        if (!IsBroken())
            _recordEnricher.AddRealNames(collection, SendRecords);
    }

    private void SendRecords(IRecordCollection collection)
    {
        _displayScoresCallback?.Invoke(collection);
        // Comes after the callback: a Load made inside it raises the count to 2 and queues, and
        // this step down to 1 releases it.
        _requestCount--;
        Log.Info("End request");
    }
}
