using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Modes.EndlessObjects;
using Torvane.Game.Modes.EndlessRoad;
using Torvane.Game.RaceUi.Hud.Guides;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>
/// The endless run's bar: 5000 m of road around the player, with the player's best, the leader and the next gate.
/// </summary>
public sealed class EndlessProgressBar : Component
{
    private const float BarLenght = 5000; // metres across the bar
    private const float CentreStart = 2500; // metres after which the player's marker stays in the middle
    private const float CentreShare = 0.375f; // of the bar, after which the banner may come back up
    private const float FadeAfter = 2250; // metres past a record before its marker fades
    private const float MarkerRoom = 175; // canvas units that a score marker needs to the right
    private const float GateRoom = 200; // canvas units before the right end at which the gate marker shows
    private const float MarkerHeight = 55;
    private const float Gap = 16; // canvas units between the bar, the countdown and the banner
    private const string GetScore = "EndlessBar_getScore";
    private const int LongestWhole = 11; // characters of an int

    private bool _haveBestScore;
    private bool _haveLeaderScore;
    private float _levelLenght;
    private Odometr? _odometr;
    private LeaderboardData? _player;
    private LeaderboardData? _leader;
    private Routine? _hideBest;
    private Routine? _hideLeader;
    private bool _gateShowed;
    private int _oldGateId;
    private int _curGateId;
    private int _shownDistance = -1;

    public required UiRect ProgressBar { get; init; }
    public required UiRect User { get; init; }
    public required UiRect Best { get; init; }
    public required UiRect Leader { get; init; }
    public required ClipPlayer BestAnimation { get; init; }
    public required ClipPlayer LeaderAnimation { get; init; }
    public required Image Gate { get; init; }
    public required ClipPlayer GateAnimation { get; init; }

    /// <summary>The distance driven, the player's best and the leader's score.</summary>
    public required IReadOnlyList<Label> Score { get; init; }

    /// <summary>The run's distance readout above the bar, which tells the same metres as the player's marker.</summary>
    public GameScoreMileageUI? Readout { get; init; }

    public TtackedMissionInGamePlayUI? TrackedMission { get; init; }

    /// <summary>How far the banner stands lower in endless runs, so that it stays clear of the bar.</summary>
    public float BannerRoom { get; init; }

    public required Color GemsColor { get; init; }
    public required Color TimeColor { get; init; }

    /// <summary>Once true for the rest of the run: the player's marker has come near the middle of the bar.</summary>
    public bool UserProgressOnCenter { get; private set; }

    private float PlayerScore => _odometr!.Distance;

    private static int GateOffset =>
        FirebaseParameters.EndlessObjectCollection.Rules.FirstOrDefault(rule => rule.Type == EndlessObjectType.Gate)
            ?.Distance ?? throw new InvalidOperationException("The endless objects have no gate rule.");

    private int GateId => (int)MathF.Floor(PlayerScore / GateOffset) + 1;

    /// <summary>
    /// Puts the countdown that the first gate starts below the bar, where it would cover the bar's left end, and the
    /// mission banner below the countdown. The player's marker and its distance hang under the left half of the bar,
    /// where the countdown stands, so the countdown goes below them too.
    /// </summary>
    public void MakeRoomFor(UiRect countdown)
    {
        var lowest = Math.Min(ProgressBar.CanvasArea.Min.Y,
            Math.Min(User.CanvasArea.Min.Y, Score[0].Rect.CanvasArea.Min.Y));
        Lower(countdown, lowest - Gap);
        if (TrackedMission.Exists())
            Lower(TrackedMission.Rect, countdown.CanvasArea.Min.Y - Gap);
    }

    private static void Lower(UiRect rect, float top)
    {
        var overlap = rect.CanvasArea.Max.Y - top;
        if (overlap > 0)
            rect.AnchoredPosition -= new Vector2(0, overlap);
    }

    /// <summary>Takes the run's rows and the player car's odometer; the bar moves from the next frame on.</summary>
    public void StartBar(ObjectsPool registry)
    {
        TakeRows();
        _odometr = registry.CarPlayer.Require<Odometr>();
        Gate.Owner.SetActive(false);
        if (TrackedMission.Exists())
        {
            TrackedMission.Rect.AnchoredPosition -= new Vector2(0, BannerRoom);
            TrackedMission.StartRoutine(TrackedMission.EndlessPosY(() => UserProgressOnCenter));
        }

        _oldGateId = _curGateId = GateId;
    }

    protected override void OnFrame()
    {
        if (_odometr is null)
            return;

        // A run that began before the player's first group came in takes its rows when they come.
        if (_player is null && EndlessManager.PlayerRecord is not null)
            TakeRows();
        var distance = PlayerScore;
        var width = ProgressBar.Width;
        _levelLenght = Math.Max(distance, CentreStart);
        User.LocalPoint = new Vector2(Math.Clamp(distance / BarLenght, 0, 0.5f) * width - width / 2, -MarkerHeight);
        if (!UserProgressOnCenter && distance / BarLenght > CentreShare)
            UserProgressOnCenter = true;

        var (left, right) = (-width / 2, width / 2 - MarkerRoom);
        var share = 0f;
        if (_haveBestScore)
        {
            var x = PlaceScore(Best, _player!, left, right);
            share = right == left ? 0 : Scalar.Clamp01((x - left) / (right - left));
            if (distance > _player!.Score && _hideBest is not { IsRunning: true })
                _hideBest = StartRoutine(HideScore(BestAnimation, _player, () => _haveBestScore = false));
        }

        if (_haveLeaderScore)
            MoveLeader(distance, width, left, right, share);
        MoveGate(width);

        // A new text only when the whole metres change, and written without a string of garbage, as they change in
        // nearly every frame.
        if (Whole(distance) is var metres && metres != _shownDistance)
        {
            Span<char> digits = stackalloc char[LongestWhole];
            if (metres.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture))
                Score[0].Write(digits[..length]);
            _shownDistance = metres;
            Readout?.ScoreUpdate(metres);
        }
    }

    private void TakeRows()
    {
        (_player, _leader) = (EndlessManager.PlayerRecord, EndlessManager.LeaderRecord);
        _haveBestScore = _player is { Score: > 0 };
        _haveLeaderScore = _player is not null && _leader is not null && _player.Name != _leader.Name
            && _player.Score < _leader.Score;
        Best.Owner.SetActive(_haveBestScore);
        Leader.Owner.SetActive(_haveLeaderScore);
        if (_haveBestScore)
            Score[1].Text = $"{Whole(_player!.Score)}";
        if (_haveLeaderScore)
            Score[2].Text = $"{Whole(_leader!.Score)}";
    }

    private static int Whole(float score) => (int)MathF.Floor(score);

    private float PlaceScore(UiRect marker, LeaderboardData row, float left, float right)
    {
        var x = Math.Clamp(ProgressBar.Width * (row.Score - _levelLenght) / BarLenght, left, right);
        marker.LocalPoint = new Vector2(x, MarkerHeight);
        return x;
    }

    /// <summary>The leader gives way while the best record stands far to the right, where they would meet.</summary>
    private void MoveLeader(float distance, float width, float left, float right, float share)
    {
        var isCovered = _haveBestScore && (Best.LocalPoint.X > 0.475f * width || share > 0.8f);
        if (isCovered)
        {
            if (Leader.Owner.ActiveSelf)
                Leader.Owner.SetActive(false);
        }
        else if (!Leader.Owner.ActiveSelf)
        {
            Leader.Owner.SetActive(true);
            StartRoutine(ShowLeader());
        }

        PlaceScore(Leader, _leader!, left, right);
        if (distance > _leader!.Score && _hideLeader is not { IsRunning: true })
            _hideLeader = StartRoutine(HideScore(LeaderAnimation, _leader, () => _haveLeaderScore = false));
    }

    private void MoveGate(float width)
    {
        var x = Math.Clamp((GateOffset * _curGateId - _levelLenght) / BarLenght * width, -width / 2, width / 2);
        Gate.Rect.LocalPoint = new Vector2(x, 0);
        if (_oldGateId != GateId)
        {
            if (_gateShowed)
            {
                _gateShowed = false;
                GateAnimation.Play("EndlessBar_hideGate");
            }

            if (!GateAnimation.IsPlaying)
                _oldGateId = _curGateId = GateId;
        }
        else if (!_gateShowed && x < width / 2 - GateRoom)
        {
            _gateShowed = true;
            Gate.Owner.SetActive(true);
            Gate.Color = EndlessGate.IsGemsGate(GateId - 1) ? GemsColor : TimeColor;
            GateAnimation.Play("EndlessBar_showGate");
        }
    }

    private IEnumerable<Wait> HideScore(ClipPlayer animation, LeaderboardData row, Action passed)
    {
        var group = animation.Owner.GetOrAdd<CanvasGroup>();
        animation.Play(GetScore);
        yield return Wait.Until(() => PlayerScore > row.Score + FadeAfter);
        animation.Restart(GetScore);
        while (group.Alpha > 0)
        {
            group.Alpha -= GameTime.Delta;
            yield return Wait.Frame;
        }

        passed();
    }

    private IEnumerable<Wait> ShowLeader()
    {
        var group = LeaderAnimation.Owner.GetOrAdd<CanvasGroup>();
        LeaderAnimation.Play(GetScore);
        while (group.Alpha < 1)
        {
            group.Alpha += 1.5f * GameTime.Delta;
            yield return Wait.Frame;
        }
    }
}
