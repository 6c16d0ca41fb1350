/*
 * Shows GameModeRallyGate.Timer as minutes and seconds and matches sound, place, colour and speed
 * to it. UpdateValue does this once per call, and the animator speed it sets governs how soon the
 * clips call it again. On the endless road, added time starts the CountUp routine, which runs the
 * figure up to the timer; until it ends, UpdateValue returns at once. Both leave their last figure
 * in _oldTime, where the next count starts.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Audio;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;
using Torvane.Game.World.Traffic;

namespace Torvane.Game.Modes.Bombs;

/// <summary>The HUD countdown of timed runs. Its clips refresh it, so it ticks faster as they speed up.</summary>
public sealed class CyberTimerRenderer : Component, ICountdownDisplay
{
    /// <summary>On the endless road the countdown is silent and steady above this.</summary>
    public const float AlarmSeconds = 30f;

    /// <summary>
    /// Compared with the unrounded time, so the change comes as the display turns from 0:16 to
    /// 0:15.
    /// </summary>
    private const float CriticalSeconds = 16f;
    private const float CountUpInterval = 0.04f; // real seconds

    private static readonly Color AddedColor = new(0f, 1f, 0.39215687f);

    private Routine? _countUp;
    private float _speed = 1f;
    private float _oldTime;
    private bool _inLeftCorner;

    /// <summary>Raised with the new speed of the blinking.</summary>
    public event Action<float>? SpeedChanged;

    public required Label Text { get; init; }
    public required SoundSource BombSource { get; init; }
    public required Animator Animator { get; init; }
    public required TimerColorChoicer ColorChoicer { get; init; }

    private static float Time => GameModeRallyGate.Timer;
    private static bool IsEndless => LevelManager.GameType == GameType.Endless;
    private bool IsCountingUp => _countUp?.IsRunning == true;

    public void UpdateValue()
    {
        if (IsCountingUp)
            return;

        _oldTime = Time;
        Show((int)Time);
        Tick();
        Place();
        SetSpeed(Time switch { < 2f => 8f, < 6f => 4f, < CriticalSeconds => 2f, _ => 1f });
        Text.Color = ColorChoicer.GetColor(Time);
    }

    /// <summary>Stops the blinking at full brightness, as the level is won.</summary>
    public void TurnOff()
    {
        Animator.Enabled = false;
        Owner.Require<TransparencyProvider>().Alpha = Owner.Require<CanvasGroup>().Alpha = 1f;
    }

    protected override void OnEnabled()
    {
        if (IsEndless)
            GameModeRallyGate.TimeAdded += TimeAdded;
        Animator.Play(!IsEndless ? "GameTimer_Migaet_Cyber" : _inLeftCorner ? "GameTimer_Show" : "GameTimer_Center");
    }

    protected override void OnStart()
    {
        if (IsEndless)
        {
            _inLeftCorner = true;
            Animator.Play("GameTimer_FirstAdd");
            _countUp = StartRoutine(CountUp());
        }

        UpdateValue();
    }

    protected override void OnDisabled()
    {
        GameModeRallyGate.TimeAdded -= TimeAdded;
        // A count cut short here would not reach the line in CountUp that ends the loop sound.
        if (IsCountingUp)
            UISound.Instance.GetCoinLoop(false);
    }

    private void TimeAdded(int seconds)
    {
        Animator.Play(_inLeftCorner ? "GameTimer_Add_Left" : "GameTimer_Add_Center");
        // A count already running reads the timer at each step and so takes in the new seconds; a
        // second routine would fight it over the label.
        if (!IsCountingUp)
            _countUp = StartRoutine(CountUp());
    }

    private void Show(int seconds) => Text.Text = $"{seconds / 60}:{seconds % 60:00}";

    private void Tick()
    {
        if (Game.control_allowed && GameSettings.IsSoundEnabled && !(IsEndless && Time > AlarmSeconds))
            BombSource.Play();
    }

    /// <summary>On the endless road the countdown leaves its corner only for the last seconds.</summary>
    private void Place()
    {
        var belongsInCorner = Time >= CriticalSeconds;
        if (!IsEndless || belongsInCorner == _inLeftCorner)
            return;

        _inLeftCorner = belongsInCorner;
        Animator.Play(belongsInCorner ? "GameTimer_Show" : "GameTimer_Center");
    }

    private void SetSpeed(float speed)
    {
        // Listeners hear of a change of speed, not of each refresh at the same one.
        if (Scalar.Approximately(speed, _speed))
            return;

        SpeedChanged?.Invoke(speed);
        Animator.Speed = _speed = speed;
    }

    private IEnumerable<Wait> CountUp()
    {
        var shown = Scalar.RoundToInt(_oldTime);
        Text.Color = AddedColor;
        UISound.Instance.GetCoinLoop(true);
        while (shown != (int)Time)
        {
            // The step shrinks with the gap, and its sign lets the count follow a timer that has
            // fallen below it. From 20 to a timer standing at 65 it goes 30, 40, 45, 50, then by 2
            // to 60 and by 1 to 65: 14 steps, or about 0.56 seconds.
            var gap = (int)Time - shown;
            shown += Math.Sign(gap) * Math.Abs(gap) switch { > 30 => 10, > 15 => 5, >= 7 => 2, _ => 1 };
            yield return Wait.RealSeconds(CountUpInterval);
            Place();
            Show(shown);
        }

        UISound.Instance.GetCoinLoop(false);
        _oldTime = shown;
    }
}
