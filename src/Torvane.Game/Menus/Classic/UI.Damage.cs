using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Menus.Classic;

/// <summary>The classic HUD's damage readouts: the knocks taken, and the money of the property hit.</summary>
public sealed partial class UI
{
    private const float ImpulseTotalAfter = 1f; // seconds after the last hit
    private const float ImpulseHideAfter = 2f;
    private const float DamageDealtSeconds = 3f;

    private Routine? _impulse;
    private float _impulseLastHit;
    private readonly ShownText<int> _damageDealtText = new(static damage => $"+{damage} $");

    public required SceneObject ui_damage_impulse { get; init; }
    public required Label ui_damage_impulse_T { get; init; }
    public required SceneObject ui_damage_dealt { get; init; }
    public required Label ui_damage_dealt_text_T { get; init; }

    public int ui_damage_impulse_current { get; private set; }
    public bool ui_damage_impulse_running => _impulse is { IsRunning: true };
    public Vector3 ui_damage_impulse_orig_pos { get; private set; }
    public int ui_damage_dealt_current_hit { get; private set; }
    public float ui_damage_dealt_current_hit_timer { get; private set; }

    /// <summary>Adds a hit to the damage taken; hits in a row add up on one counter, then it shows the total.</summary>
    /// <param name="direction">Where the hit came from; the counter does not show it.</param>
    public IEnumerable<Wait> UIDamageImpulse(Vector3 direction, float amount)
    {
        Game.damage_taken += amount;
        _impulseLastHit = GameTime.Time;
        if (ui_damage_impulse_running)
        {
            ui_damage_impulse_current = (int)(ui_damage_impulse_current + amount);
            ui_damage_impulse_T.Text = $"<color=#FFCC00>{ui_damage_impulse_current}</color>";
            yield break;
        }

        _impulse = StartRoutine(ImpulseCounter((int)amount));
    }

    /// <summary>Counts the money of a hit on roadside property; the run controller's runs show none.</summary>
    public void UIDamageDealtHit(int amount)
    {
        if (amount <= 0 || isShortRuns)
            return;

        ui_damage_dealt_current_hit += amount;
        ui_damage_dealt_current_hit_timer = DamageDealtSeconds;
        UIDamageDealtUpdate();
    }

    public void UIDamageDealtUpdate()
    {
        var showing = ui_damage_dealt_current_hit_timer > 0f;
        ui_damage_dealt.SetActive(showing);
        if (showing)
        {
            ui_damage_dealt_text_T.Text = _damageDealtText.Of(ui_damage_dealt_current_hit);
            ui_damage_dealt_current_hit_timer -= GameTime.Delta;
        }
        else
            ui_damage_dealt_current_hit = 0;
    }

    private IEnumerable<Wait> ImpulseCounter(int amount)
    {
        ui_damage_impulse_current = amount;
        ui_damage_impulse.SetActive(true);
        ui_damage_impulse_T.Text = $"<color=#FFCC00>{amount}</color>";
        while (GameTime.Time - _impulseLastHit < ImpulseTotalAfter)
            yield return Wait.PhysicsStep;

        ui_damage_impulse_T.Text =
            $"<size=63><color=#FFFFBD>total {Scalar.RoundToInt(Game.damage_taken)}</color></size>";
        while (GameTime.Time - _impulseLastHit < ImpulseHideAfter)
            yield return Wait.PhysicsStep;

        ui_damage_impulse.SetActive(false);
    }
}
