using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.Classic;

namespace Torvane.Game.Menus.Classic;

/// <summary>The start of a classic run: the throttle hint with its tachometer, and the car's specs.</summary>
public sealed partial class UI
{
    private const float HintAfter = 2f; // seconds without throttle
    private const float HintSettled = 5f; // seconds after which throttle ends the hint before it shows
    private const float AnimateAfter = 1f;
    private const float ThrottleHeld = 0.2f;
    private const float ShortHideWindow = -1.5f;
    private const float LongHideWindow = -5f;
    private const int FamiliarTaps = 3;
    private const float TopGearSpeed = 1000f;
    private const float TachometerSweep = 180f; // degrees
    private const float SpecsShownSeconds = 5f;
    private const float SpecsLeaveSeconds = 2f;
    private const float AsideX = 1300f; // out of view to the right
    private const float MoneyShownSeconds = 5f;
    private const float MoneyHiddenY = -400f;

    private readonly float[] _tahMaxSpd = new float[5];

    /// <summary>The "tap to play" hint; its clips show, animate and hide it.</summary>
    public required ClipPlayer TapToPlay { get; init; }

    /// <summary>The tachometer's arrow in the hint.</summary>
    public required SceneObject TahMetrArw { get; init; }

    public float TapToPlayTimer { get; private set; }
    public IReadOnlyList<float> TahMaxSpd => _tahMaxSpd;
    public bool ui_car_specs_active { get; private set; }
    public Vector3 ui_car_specs_garage_pos { get; private set; }
    public Vector3 ui_car_specs_ingame_pos { get; private set; }

    /// <summary>Index 0 reads the car's gear speeds; index 1 turns the arrow for a speed in a gear.</summary>
    public void TapToPlayTahometr(int index, float speed, int gear)
    {
        if (index == 0)
        {
            if (carSound is { } sound)
            {
                (_tahMaxSpd[0], _tahMaxSpd[1], _tahMaxSpd[2], _tahMaxSpd[3]) =
                    (sound.GEAR_0_SPEED, sound.GEAR_1_SPEED, sound.GEAR_2_SPEED, sound.GEAR_3_SPEED);
            }

            _tahMaxSpd[4] = TopGearSpeed;
            return;
        }

        var angle = MathF.Min(speed / _tahMaxSpd[Math.Min(gear, 3) + 1] * TachometerSweep, TachometerSweep);
        TahMetrArw.LocalRotation = Quaternion.Euler(0f, 0f, -angle);
    }

    /// <summary>Shows the hint to the player who does not touch the throttle, and hides it once they do.</summary>
    public IEnumerable<Wait> TapToPlayCur(int action, float times)
    {
        TapToPlayTimer = times;
        while (Game.player_alive)
        {
            TapToPlayTimer += GameTime.PhysicsStep;
            var accelerating = carControl?.accelerate == true;
            if (action != 0 && carControl is { } control)
                TapToPlayTahometr(1, control.speed, carSound?.gear ?? 0);
            switch (action)
            {
                case 0 when TapToPlayTimer >= HintSettled && accelerating:
                    yield break;
                case 0 when TapToPlayTimer >= HintAfter && !accelerating:
                    (action, TapToPlayTimer) = (1, 0f);
                    TapToPlay.Owner.SetActive(true);
                    TapToPlay.Play("TapHere_Show");
                    break;
                case 1 when TapToPlayTimer >= AnimateAfter:
                    (action, TapToPlayTimer) = (2, 0f);
                    TapToPlay.Play("TapHere_Anim");
                    break;
                case 2 when accelerating && TapToPlayTimer >= ThrottleHeld:
                    var window = Game.TapToPlayTimes > FamiliarTaps ? ShortHideWindow : LongHideWindow;
                    (action, TapToPlayTimer) = (3, window);
                    TapToPlay.Play("TapHere_Hide");
                    break;
                case 3 when !accelerating || TapToPlayTimer >= 0f:
                    TapToPlay.Play("TapHere_Hide2");
                    yield break;
            }

            yield return Wait.PhysicsStep;
        }

        if (TapToPlay.Owner.ActiveSelf && action != 2)
            TapToPlay.Play("TapHere_Hide");
    }

    /// <summary>Records the specs panel's place in the garage and its place in a run, marked by a locator.</summary>
    public void UICarSpecsInit()
    {
        ui_car_specs_garage_pos = ui_car_specs.Owner.LocalPosition;
        ui_car_specs_ingame_pos = ui_car_specs_ingame_loc.LocalPosition;
        ui_car_specs_ingame_loc.Destroy();
    }

    /// <summary>Puts the specs panel in its garage place, as the garage opens.</summary>
    public void UICarSpecsParentToGarage()
    {
        ui_car_specs.Owner.SetActive(true);
        ui_car_specs.Owner.LocalPosition = ui_car_specs_garage_pos;
        ui_car_specs.target = ui_car_specs_garage_pos.AsVector2();
        ui_car_specs_active = true;
    }

    private void StartTapToPlay()
    {
        TapToPlay.Owner.SetActive(false);
        TapToPlayTahometr(0, 0f, 0);
        StartRoutine(TapToPlayCur(0, 0f));
    }

    private IEnumerable<Wait> ShowCarSpecsAndNitro()
    {
        ui_car_specs.Owner.SetActive(true);
        ui_car_specs_active = true;
        ui_car_specs.Owner.LocalPosition = ui_car_specs_ingame_pos;
        ui_car_specs.target = ui_car_specs_ingame_pos.AsVector2();
        ui_nitro_pos_x = ui_nitro.LocalPosition.X;
        var nitroLerp = ui_nitro.Get<UIPositionLerp>();
        ui_nitro.LocalPosition = ui_nitro.LocalPosition.SetX(AsideX);
        nitroLerp?.TargetPositionX(AsideX);
        yield return Wait.Seconds(SpecsShownSeconds);
        if (!Game.player_alive)
            yield break;

        ui_car_specs.TargetPositionX(AsideX);
        nitroLerp?.TargetPositionX(ui_nitro_pos_x);
        UICarSpecs.freeze_update = true;
        yield return Wait.Seconds(SpecsLeaveSeconds);
        ui_car_specs.Owner.SetActive(false);
        ui_car_specs_active = false;
    }

    /// <summary>Shows the money for a while, then slides it away, unless the garage is open.</summary>
    public IEnumerable<Wait> ShowMoneyCounter()
    {
        ui_money.Owner.SetActive(true);
        yield return Wait.Seconds(MoneyShownSeconds);
        if (tab_current == "Garage")
            yield break;

        ui_money.TargetPositionY(MoneyHiddenY);
        GameMoney.ui_money_freeze_update = true;
        yield return Wait.Seconds(1f);
        if (tab_current != "Garage")
            ui_money.Owner.SetActive(false);
    }
}
