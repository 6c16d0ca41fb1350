using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Tourneys.Leagues;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>
/// The result's league bar: it fills towards promotion or relegation by where the player's points lie between the
/// group's down and up scores, and lights the cup of the league that the player is heading for.
/// </summary>
public sealed class TourneyResultProgressBar : Component
{
    public const string FrameName = "Progress_bar";

    private const float BeforeFill = 0.5f; // real seconds
    private const float Ease = 1.5f; // share of the gap per second of physics steps
    private const float Speed = 25; // canvas units per second of physics steps

    private TourneyResultWindow? _tourneyResultWindow;
    private float _barMaxWhidth;
    private float _persentOfProgess;
    private LeagueType _leagueType;
    private bool _isFilling;

    public enum Result
    {
        Wait = 0,
        PrewLeague = 1,
        NextLeague = 2,
        Nothing = 3,
    }

    public required UiRect UpProgress { get; init; }
    public required UiRect DownProgress { get; init; }
    public required TourneyCupImageRenderer PrewCup { get; init; }
    public required TourneyCupImageRenderer CurCup { get; init; }
    public required TourneyCupImageRenderer NextCup { get; init; }

    public Result FinishResult { get; private set; }

    public float Share => _persentOfProgess;

    /// <summary>How far the points lie from the down score towards the up score, 0..1. With no room between the
    /// two, the points are either at the up score or not.</summary>
    public static float Progress(int score, int upScore, int downScore)
    {
        var room = upScore - downScore;
        if (room <= 0)
            return score >= upScore ? 1 : 0;
        return Scalar.Clamp01((float)Math.Clamp(score - downScore, 0, room) / room);
    }

    public void ResetProgressBar(LeagueType type)
    {
        _leagueType = type;
        _tourneyResultWindow = Find.ByType<TourneyResultWindow>(includeInactive: true);
        FinishResult = Result.Wait;
        _barMaxWhidth = Owner.RequireChild(FrameName).Rect.Width / 2;
        foreach (var bar in (UiRect[])[UpProgress, DownProgress])
        {
            bar.Width = 0;
            bar.Owner.SetActive(false);
        }

        var (previous, next) = type switch
        {
            LeagueType.BRONZE => (LeagueType.BRONZE, LeagueType.SILVER),
            LeagueType.SILVER => (LeagueType.BRONZE, LeagueType.GOLD),
            _ => (LeagueType.SILVER, LeagueType.GOLD),
        };
        PrewCup.DrawCup(previous);
        CurCup.DrawCup(type);
        NextCup.DrawCup(next);
    }

    public void StartAnimation()
    {
        if (_tourneyResultWindow is not { } window)
            return;
        var x = Progress(window.PlayerScore, window.UpLeagueScore, window.DownLeagueScore);
        var up = window.RankZone == RankZone.Up;
        _persentOfProgess = up ? x : 1 - x;
        (up ? DownProgress : UpProgress).Owner.SetActive(false);
        (up ? UpProgress : DownProgress).Owner.SetActive(true);
        StartRoutine(Animate(up ? UpProgress : DownProgress, window));
    }

    private IEnumerable<Wait> Animate(UiRect bar, TourneyResultWindow window)
    {
        var target = new Vector2(_barMaxWhidth * _persentOfProgess, bar.Height);
        bar.Width = 0;
        yield return Wait.RealSeconds(BeforeFill);
        UISound.Instance.GetCoinLoop(true);
        _isFilling = true;
        while (true)
        {
            var size = Vector2.Lerp(bar.Size, target, Math.Clamp(GameTime.PhysicsStep * Ease, 0, 1));
            var gap = target - size;
            var step = GameTime.PhysicsStep * Speed;
            size = gap.Length() <= step ? target : size + Vector2.Normalize(gap) * step;
            (bar.Width, bar.Height) = (size.X, size.Y);
            if (bar.Width >= target.X)
                break;
            yield return Wait.FrameEnd;
        }

        var nextIsSame = window.NextLeaguType == _leagueType;
        if (_persentOfProgess >= 1 && window.RankZone != RankZone.Up)
        {
            if (nextIsSame)
                CurCup.PlayAnimation(TourneyCupImageRenderer.AnimName.Change);
            PrewCup.PlayAnimation(TourneyCupImageRenderer.AnimName.Change);
            FinishResult = Result.PrewLeague;
            UISound.Instance.ClickDisabled();
        }
        else if (_persentOfProgess >= 1)
        {
            NextCup.PlayAnimation(TourneyCupImageRenderer.AnimName.Change);
            if (nextIsSame)
                CurCup.PlayAnimation(TourneyCupImageRenderer.AnimName.Change);
            FinishResult = Result.NextLeague;
            UISound.Instance.GetReward();
        }
        else
        {
            CurCup.PlayAnimation(TourneyCupImageRenderer.AnimName.Change);
            FinishResult = Result.Nothing;
        }

        StopCoinLoop();
    }

    // A bar put away while it fills stops its routine, and must not leave the coins ringing.
    protected override void OnDisabled() => StopCoinLoop();

    private void StopCoinLoop()
    {
        if (!_isFilling)
            return;
        _isFilling = false;
        UISound.Instance.GetCoinLoop(false);
    }
}
