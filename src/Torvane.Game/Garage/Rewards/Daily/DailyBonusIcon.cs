/*
 * Shows either an idle title or a running clock on the lobby icon, as told by the service's
 * events. SetStatic and SetTimer only choose the mode; the label changes at the next ShowTime. In
 * idle mode isLock lets the text be written once and then skips later ticks, until either mode
 * event clears it. The subscriptions last from OnCreated to OnDestroyed, and the glow and gift
 * clips start in OnStart.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>The lobby's bonus icon: a fixed title, or a countdown to the turn of the day on the last day.</summary>
public sealed class DailyBonusIcon : Component
{
    public const string TitleScrollClip = "bonusIcon_title_scroll";

    private bool isTimerTitle;
    private bool isLock;

    /// <summary>The menu's bonus service, which lies in another part of the screen.</summary>
    public DailyRewardService _service =>
        field ??= Find.ByType<DailyRewardService>(includeInactive: true)
            ?? throw new InvalidOperationException("The menu has no daily reward service.");

    public required Button _openDailyBonus { get; init; }

    public required Label _titleMain { get; init; }

    public string _idleText { get; init; } = "REWARDS";

    public required IReadOnlyList<ClipPlayer> _gemGlows { get; init; }

    public required ClipPlayer _animatorGiftIcon { get; init; }

    public float _speedAnimationGift { get; init => field = Math.Max(value, 0f); } = 1f;

    public required ClipPlayer _animatorGiftTitle { get; init; }

    public float _speedAnimationGiftTitle { get; init; } = 1f;

    public void PlayAnimation()
    {
        if (_animatorGiftTitle.Has(TitleScrollClip))
            _animatorGiftTitle.Restart(TitleScrollClip);
    }

    protected override void OnCreated()
    {
        _service.OnSetStaticTitle += SetStatic;
        _service.OnSetTimerTitle += SetTimer;
        _service.OnSetTime += ShowTime;
    }

    protected override void OnStart()
    {
        foreach (var glow in _gemGlows)
        {
            glow.Speed = SubscriptionBonusRendrer.GlowSpeed();
            glow.Play();
        }

        _animatorGiftTitle.Speed = _speedAnimationGiftTitle;
        _animatorGiftIcon.Speed = _speedAnimationGift;
        _animatorGiftIcon.Play();
        PlayAnimation();
    }

    protected override void OnDestroyed()
    {
        _service.OnSetStaticTitle -= SetStatic;
        _service.OnSetTimerTitle -= SetTimer;
        _service.OnSetTime -= ShowTime;
    }

    /// <summary>
    /// Clearing the lock matters here: without it a label last used as a clock would keep its final
    /// time instead of returning to the idle text.
    /// </summary>
    private void SetStatic() => (isTimerTitle, isLock) = (false, false);

    private void SetTimer() => (isTimerTitle, isLock) = (true, false);

    private void ShowTime(DateTime timeLeft)
    {
        if (isTimerTitle)
        {
            // Only the time of day is printed, so whole days drop out: a value of 26 hours past
            // the minimum date reads "02:00:00".
            _titleMain.Text = timeLeft.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
            return;
        }

        if (isLock)
            return;

        _titleMain.Text = _idleText;
        isLock = true;
    }
}
