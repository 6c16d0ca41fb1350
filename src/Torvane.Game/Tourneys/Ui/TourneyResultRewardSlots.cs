/*
 * Animates a counter over the reward steps until it reaches the player's rank. ResetSlots must
 * come first: it finds the result window, fixes the direction, puts the steps in counting order
 * and sets each cover to its starting width. StartRewardSlotsVisual then runs the routine, which
 * moves FakeRank through one step after another and sizes that step's cover to match. IsEnded
 * turns true at the end, whether the rank was met or the steps ran out. The cover, size and
 * selection lists share their index with _slots.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Tourneys.Leagues;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>
/// The result's rank counter: a number runs across the reward steps, covering or uncovering each, until it stops
/// at the player's final place.
/// </summary>
public sealed class TourneyResultRewardSlots : Component
{
    public const string BlockName = "Block";
    public const string SelName = "Sel";
    public const string SelClip = "RewardStep_Sel";

    private const float BeforeCount = 1f; // real seconds
    private const float FullSpeed = 2f;
    private const float SlowFrom = 60; // places from the player's rank
    private const float StepShare = 0.015f; // of a step's span per frame at speed 1
    private const float PlankRise = 50;

    private readonly List<UiRect> _rewardStepLockImg = [];
    private readonly List<Vector2> _rewardStepLockImg_FullSize = [];
    private readonly List<SceneObject> _rewardStepSel = [];
    private TourneyResultWindow? _tourneyResultWindow;
    private List<TourneyRewardSlot> _slots = [];

    /// <summary>In step order: First, Second, Third, NoReward.</summary>
    public required IReadOnlyList<TourneyRewardSlot> RewardSlots { get; init; }

    public required TourneyResultPlayerRankRenderer PlayerRankPlank { get; init; }

    public ILeague? CurrentLeague { get; set; }

    /// <summary>
    /// Kept as a fraction, since one frame may move the counter by less than a place.
    /// </summary>
    public float FakeRank { get; private set; }

    public bool IsEnded { get; private set; }

    /// <summary>The counter passed the last step without reaching the player's place.</summary>
    public bool CountingDownProcessDone { get; private set; }

    private IReadOnlyList<TourneyRewardSlot> RewardSlotsRew => [.. RewardSlots.Reverse()];

    public void ResetSlots(ILeague league)
    {
        IsEnded = false;
        PlayerRankPlank.Owner.SetActive(false);
        CountingDownProcessDone = false;
        _rewardStepLockImg.Clear();
        _rewardStepLockImg_FullSize.Clear();
        _rewardStepSel.Clear();
        _tourneyResultWindow = Find.ByType<TourneyResultWindow>(includeInactive: true);
        foreach (var slot in RewardSlots)
            slot.DrawRewardStepSlot(league);

        // The direction depends on the window's scores, so the window has to be found first. With
        // a down score of 400 and an up score of 1000, 700 points or more count upwards from the
        // bottom step, and 699 count from the top step down.
        var up = IsUpCounting;
        _slots = [.. up ? RewardSlotsRew : RewardSlots];
        foreach (var slot in _slots)
        {
            slot.SetActive(false);
            _rewardStepLockImg.Add(slot.Owner.RequireChild(BlockName).Rect);
            // The full size comes from the slot, because the cover's own width changes with each
            // run.
            _rewardStepLockImg_FullSize.Add(slot.Rect.Size);
            _rewardStepSel.Add(slot.Owner.RequireChild(SelName));
        }

        // Counting up starts at the worst place of the last step and lowers the number; counting
        // down starts at 0 and raises it. The covers start full in the first case and empty in the
        // second.
        FakeRank = up ? RewardSlotsRew[0].RewardRange.Max : 0;
        for (var k = 0; k < _slots.Count; k++)
        {
            var full = _rewardStepLockImg_FullSize[k];
            var cover = _rewardStepLockImg[k];
            (cover.Width, cover.Height) = up ? (full.X, full.Y) : (0, full.Y);
            _rewardStepSel[k].SetActive(false);
            cover.Owner.SetActive(true);
        }
    }

    public void StartRewardSlotsVisual(ILeague league)
    {
        CurrentLeague = league;
        StartRoutine(RewardSlotsAnimation());
    }

    /// <summary>Runs on the game's fixed frames, so that it takes as long at any screen rate.</summary>
    public IEnumerable<Wait> RewardSlotsAnimation()
    {
        var window = _tourneyResultWindow ?? Find.Require<TourneyResultWindow>();
        var league = CurrentLeague ?? throw new InvalidOperationException("The counter has no league to count in.");
        var rank = window.PlayerRank;
        // Worked out again from the window's scores. They must not change after ResetSlots, or the
        // direction would no longer fit the order of _slots.
        var up = IsUpCounting;
        var (direction, end) = up ? (-1, 0f) : (1, 1f);
        yield return Wait.RealSeconds(BeforeCount);
        for (var i = 0; i < _slots.Count; i++)
        {
            var slot = _slots[i];
            UISound.Instance.ClickElektronik();
            // Any value outside 0 to 1 will do here: it keeps the loop from taking the step as
            // finished before its share is worked out.
            var share = 100f;
            _rewardStepSel.ForEach(sel => sel.SetActive(false));
            _slots.ForEach(other => other.SelectSlot(false, league));
            slot.SelectSlot(true, league);
            _rewardStepSel[i].SetActive(true);
            _rewardStepSel[i].Get<ClipPlayer>()?.Play(SelClip);
            var place = slot.Owner.LocalPosition;
            // The plank shows the final rank from the start and moves along with the steps; the
            // running number is not written on it.
            PlayerRankPlank.ShowPlayerRankPlane(rank.ToString(System.Globalization.CultureInfo.InvariantCulture),
                league.Type, place.X, place.Y + slot.Rect.Height + PlankRise, 0);
            var full = _rewardStepLockImg_FullSize[i];
            // Comparing floats exactly works because Clamp returns the bound itself once the
            // counter reaches the edge of the step. If the rank is already met, the loop is
            // skipped without waiting a frame.
            while (share != end && rank != (int)Math.Round(FakeRank))
            {
                var range = slot.RewardRange;
                // A step of a single place has no width, so it counts as one to avoid dividing by
                // zero.
                var span = Math.Max(range.Max - range.Min, 1);
                share = Math.Clamp((FakeRank - range.Min) / span, 0, 1);
                (_rewardStepLockImg[i].Width, _rewardStepLockImg[i].Height) = (share * full.X, full.Y);
                var distance = Math.Abs(FakeRank - rank);
                // Within 60 places of the rank the counter slows down, except in the last step: at
                // 30 places the speed is 1.25, from 48 up it is 2, and from 12 down it is 0.5.
                var speed = distance < SlowFrom && i != _slots.Count - 1
                    ? Math.Clamp(distance / SlowFrom * 2.5f, 0.5f, FullSpeed)
                    : FullSpeed;
                // The pace grows with the width of the step: 40 places at speed 2 move 1.2 places
                // a frame.
                FakeRank += speed * span * StepShare * direction;
                // Stops the counter on the rank, so that a large move cannot jump over it and miss
                // the match.
                FakeRank = direction > 0 ? Math.Min(FakeRank, rank) : Math.Max(FakeRank, rank);
                yield return Wait.FrameEnd;
            }

            if (rank == (int)Math.Round(FakeRank))
            {
                UISound.Instance.GetReward();
                _rewardStepLockImg[i].Owner.SetActive(false);
                slot.SetActive(true);
                IsEnded = true;
                yield break;
            }
        }

        // Reached when no step met the rank, for instance when counting down to a rank beyond the
        // last step's range.
        CountingDownProcessDone = true;
        IsEnded = true;
    }

    // Points in the upper half between the group's down and up scores count from the bottom step upwards.
    private bool IsUpCounting => _tourneyResultWindow is { } window
        && Math.Abs(window.UpLeagueScore - window.DownLeagueScore) * 0.5f
        <= window.PlayerScore - window.DownLeagueScore;
}
