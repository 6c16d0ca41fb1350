/*
 * Moves the pause menu's title and buttons, turns the pause button and eases the time scale, in
 * routines that Open and Close start. The hiding routines wait, then ask MenuEnabled again, so a
 * menu reopened meanwhile stays active. PauseButtonAnimation and TimePause each keep to one loop:
 * a timer above zero marks it as running, and a further call only changes the shared target and
 * timer.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.Menus.Classic;

public sealed partial class UIPauseMenu
{
    public IEnumerable<Wait> TitleToggle(bool state)
    {
        if (state)
        {
            menu_title.Owner.SetActive(true);
            menu_title.ResetTargetPosition();
        }
        else
        {
            menu_title.TargetPositionY(TitleHiddenY);
        }

        yield return Wait.Seconds(HideSeconds);
        if (!MenuEnabled)
            menu_title.Owner.SetActive(false);
    }

    public IEnumerable<Wait> AllButtonsVisibility(bool state)
    {
        if (state)
        {
            foreach (var button in all_menu_buttons)
                ShowButton(button);
            yield break;
        }

        foreach (var button in all_menu_buttons)
        {
            var place = button.Owner.LocalPosition;
            // A larger Y gives a longer way out: with 900 hidden, a button at X -50, Y 100 goes to
            // X -1000, one at Y -100 to X -800.
            var reach = button_position_hidden + place.Y;
            button.TargetPositionX(place.X >= 0f ? reach : -reach);
        }

        yield return Wait.Seconds(HideSeconds);
        foreach (var button in all_menu_buttons)
        {
            if (!MenuEnabled)
                button.Owner.SetActive(false);
        }
    }

    /// <summary>Turns the pause button towards its state; a second call while it turns only moves the target.</summary>
    public IEnumerable<Wait> PauseButtonAnimation()
    {
        btn_pause_T?.Text = MenuEnabled ? ResumeLabel : PauseLabel;
        btn_pause_rot_tgt = MenuEnabled ? btn_pause_rot_back : btn_pause_rot_orig;
        UI.ui_hidden = MenuEnabled ? PausedHudHidden : 0f;
        var running = pause_btn_anim_timer > 0f;
        pause_btn_anim_timer = PauseButtonSeconds;
        if (running || btn_pause is null)
            yield break;

        // Counts frames, not seconds: 0.5 falls to 0.3, 0.1 and -0.1, so three frames turn about
        // 49% of the way and the line after the loop sets the rest.
        while (pause_btn_anim_timer > 0f)
        {
            btn_pause.LocalRotation = Quaternion.Slerp(btn_pause.LocalRotation, btn_pause_rot_tgt, PauseButtonShare);
            pause_btn_anim_timer -= PauseButtonTick;
            yield return Wait.Frame;
        }

        btn_pause.LocalRotation = btn_pause_rot_tgt;
    }

    /// <summary>Eases the time scale to a stop or back to 1; a second call while it eases moves the target.</summary>
    public IEnumerable<Wait> TimePause(bool state)
    {
        time_scale_tgt = state ? 0f : 1f;
        if (time_pause_timer > 0f)
        {
            time_pause_timer = TimePauseRearm;
            yield break;
        }

        // The cap keeps a long step from overshooting the target. With a step of 0.02 the share is
        // 0.16, so a pause takes the scale from 1 to 0.84, then about 0.71.
        var share = MathF.Min(1f, TimeEaseRate * GameTime.PhysicsStep);
        time_pause_timer = TimePauseSeconds;
        while (true)
        {
            GameTime.Scale += (time_scale_tgt - GameTime.Scale) * share;
            time_pause_timer -= GameTime.PhysicsStep;
            if (time_pause_timer <= 0f)
                break;
            yield return Wait.Frame;
        }

        time_pause_timer = 0f;
        GameTime.Scale = time_scale_tgt;
    }

    private void ShowButton(UIPositionLerp button)
    {
        button.Owner.SetActive(true);
        button.ResetTargetPosition();
        // Measured from the default place, so repeated openings do not add up.
        if (main_menu_mode)
            button.TargetPositionY(button.target_default.Y - MainMenuModeDrop);
        else if (NameOf(button) == "MAIN MENU BACK")
            button.Owner.SetActive(false);
    }
}
