/*
 * Draws one day slot from its gift group and its state. Render is the centre: it shifts the
 * current state into the last one, raises OnPresenterChanged, shows the gifts with their counts
 * and then applies the look of the state. BonusGroup must be set before Render, which reads it for
 * the counts. Collect only sends the gifts flying and leaves the state alone, so the caller
 * renders the collected state afterwards.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Missions.Flights;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>One day of the daily bonus: its gifts, and the look of the state that it stands in.</summary>
public sealed class DailyPresenter : Component
{
    public const int FirstDay = 1;
    public const int LastDay = 7;

    /// <summary>
    /// Starts as Nullable, the enum's zero value, so the first Render leaves Nullable as the last
    /// state.
    /// </summary>
    private BonusState currentCurrentState;
    private BonusState _lastState;

    /// <summary>Raised with the slot each time its state is set.</summary>
    public event Action<DailyPresenter>? OnPresenterChanged;

    /// <summary>The slot's day, 1 to 7.</summary>
    public required int _number
    {
        get;
        init => field = Math.Clamp(value, FirstDay, LastDay);
    }

    public SubscriptionBonusGroup BonusGroup { get; set; } = new();

    public BonusState CurrentState => currentCurrentState;

    public BonusState LastState => _lastState;

    public required Sprite _gemImageEnable { get; init; }
    public required Sprite _gemImageDisable { get; init; }
    public required Sprite _ticketImageEnable { get; init; }
    public required Sprite _ticketImageDisable { get; init; }

    public required SceneObject _stateNotAvailable { get; init; }
    public required SceneObject _stateAvailable { get; init; }
    public required SceneObject _stateCollected { get; init; }
    public required SceneObject _stateMissed { get; init; }

    public required SceneObject _gemContainer { get; init; }
    public required Label _gemText { get; init; }
    public required Image _gemImage { get; init; }
    public required IReadOnlyList<ClipPlayer> _gemGlows { get; init; }

    public required SceneObject _ticketContainer { get; init; }
    public required Label _ticketText { get; init; }
    public required Image _ticketImage { get; init; }
    public required IReadOnlyList<ClipPlayer> _ticketGlows { get; init; }

    public required SceneObject _gemTarget { get; init; }
    public required SceneObject _ticketTarget { get; init; }

    /// <summary>Plays the state clips of the slot.</summary>
    public required ClipPlayer _animator { get; init; }

    /// <summary>Whether a change of state plays its clip.</summary>
    public bool isStateChange { get; set; } = true;

    /// <summary>
    /// A search that finds nothing is not remembered, so it runs again at the next read.
    /// </summary>
    private MissionAnimator? _bonusAnimationGenerator => field ??= Find.ByType<MissionAnimator>();

    /// <summary>
    /// The enum member's name is part of the clip name, as in "DailyBonusDay_Available_enable".
    /// Renaming a member changes the clip looked for, and PlayIfThere skips a missing clip
    /// silently.
    /// </summary>
    public static string EnableClip(BonusState state) => $"DailyBonusDay_{state}_enable";

    public static string DisableClip(BonusState state) => $"DailyBonusDay_{state}_disable";

    public void Render(BonusState state)
    {
        (_lastState, currentCurrentState) = (currentCurrentState, state);
        // Everything is hidden first, so a gift type absent from the new group does not keep the
        // look of an earlier render.
        foreach (var part in (SceneObject[])[_gemContainer, _gemText.Owner, _ticketContainer, _ticketText.Owner])
            part.SetActive(false);
        // Raised once both states are set but before the slot is redrawn: listeners can compare
        // the states, yet must not count on the visuals.
        OnPresenterChanged?.Invoke(this);

        foreach (var bonus in BonusGroup)
        {
            var (container, label) = bonus.Type switch
            {
                BonusType.Gem => (_gemContainer, _gemText),
                BonusType.Ticket => (_ticketContainer, _ticketText),
                _ => (null, null),
            };
            if (container is null || label is null)
            {
                Log.Info($"unhandled type: {bonus.Type}");
                return;
            }

            // A gift with a count of 0 or less keeps its container and label hidden.
            if (bonus.Count <= 0)
                continue;
            container.SetActive(true);
            label.Owner.SetActive(true);
            label.Text = $"+{bonus.Count}";
        }

        // Has to follow the loop, which switches count labels on: the collected and missed looks
        // switch them off again.
        ApplyView(state);
        foreach (var glow in _gemGlows.Concat(_ticketGlows))
        {
            glow.Owner.SetActive(state == BonusState.Available);
            if (state != BonusState.Available)
                continue;
            glow.Speed = SubscriptionBonusRendrer.GlowSpeed();
            glow.Play();
        }
    }

    /// <summary>Sends the slot's gifts flying to their counters.</summary>
    public void Collect()
    {
        // All gifts of the slot leave from the same point on the canvas.
        var start = Owner.Rect.CanvasPoint;
        foreach (var bonus in BonusGroup)
        {
            if (BonusFlight.Send(_bonusAnimationGenerator, start, bonus.Type, _gemTarget, _ticketTarget))
                continue;

            Log.Info($"unhandled type: {bonus.Type}");
            return;
        }
    }

    public void PlayAnimationEnableNewState() => PlayIfThere(EnableClip(currentCurrentState));

    public void PlayAnimationDisableLastState()
    {
        // Nullable has no look to leave, so the clip that enters the current state plays instead.
        if (_lastState == BonusState.Nullable)
            PlayAnimationEnableNewState();
        else
            PlayIfThere(DisableClip(_lastState));
    }

    private void ApplyView(BonusState state)
    {
        // Nullable keeps whichever state object and sprites were shown before.
        if (state == BonusState.Nullable)
            return;

        _stateAvailable.SetActive(state == BonusState.Available);
        _stateNotAvailable.SetActive(state == BonusState.NotAvailable);
        _stateCollected.SetActive(state == BonusState.Collected);
        _stateMissed.SetActive(state == BonusState.Missed);
        // Only a day that is not available gets the disabled sprites; collected and missed days
        // keep the enabled ones.
        var lit = state != BonusState.NotAvailable;
        _gemImage.Sprite = lit ? _gemImageEnable : _gemImageDisable;
        _ticketImage.Sprite = lit ? _ticketImageEnable : _ticketImageDisable;
        if (state is BonusState.Collected or BonusState.Missed)
        {
            _gemText.Owner.SetActive(false);
            _ticketText.Owner.SetActive(false);
        }

        // A missed day shows both containers, whatever its group holds, with the counts hidden
        // just above.
        if (state == BonusState.Missed)
        {
            _gemContainer.SetActive(true);
            _ticketContainer.SetActive(true);
        }

        if (isStateChange)
            PlayAnimationEnableNewState();
    }

    private void PlayIfThere(string clip)
    {
        if (_animator.Has(clip))
            _animator.Play(clip);
    }
}
