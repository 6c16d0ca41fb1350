using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Tourneys;

/// <summary>Watches the menu's tourney for the end of the day, so that the result comes without a reload.</summary>
public sealed class TourneyInitor : Component
{
    private const float CheckPeriod = 5f; // seconds of game time

    private Routine? _rewardCheckCoroutine;

    public required Tourney _tourney { get; init; }

    public void Enter() => _tourney.TourneyEnter();

    protected override void OnEnabled()
    {
        if (_rewardCheckCoroutine is not { IsRunning: true })
            _rewardCheckCoroutine = StartRoutine(CheckLeague());
    }

    protected override void OnDisabled()
    {
        _rewardCheckCoroutine?.Stop();
        _rewardCheckCoroutine = null;
    }

    private IEnumerable<Wait> CheckLeague()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckPeriod);
            if (_tourney.WasLeagueChange())
                _tourney.TourneyEnter();
        }
    }
}
