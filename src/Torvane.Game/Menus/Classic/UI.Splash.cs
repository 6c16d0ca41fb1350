/*
 * Shows upgrade and event texts on one shared splash object. The short overloads end in the
 * four-argument routine, which polls until the splash is free, hands the text to
 * ui_upgrade_splash_S and switches the object off afterwards. SplashBlinking writes to the label
 * directly instead, and gives up at once if a splash or another blink is running.
 */
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.RaceUi.Widgets.Texts;

namespace Torvane.Game.Menus.Classic;

/// <summary>The classic HUD's splash texts, which a wrecked car's run no longer waits to show.</summary>
public sealed partial class UI
{
    private const float SplashSeconds = 1.75f; // real seconds
    private const float SplashRetrySeconds = 0.1f;
    private const float BlinkX = 150f;
    private const float BlinkSeconds = 0.1f;

    public required SceneObject ui_upgrade_splash { get; init; }
    public required Label ui_upgrade_splashT { get; init; }
    public required SplashedText ui_upgrade_splash_S { get; init; }

    public Vector3 ui_upgrade_splash_pos_default { get; private set; }
    public Color uiUpgradeColorDefault { get; private set; }
    public bool splash_blinking { get; private set; }

    public void Splash(string text) => Splash(text, SplashSeconds);

    public void Splash(string text, float delay) => Splash(text, delay, false);

    public void Splash(string text, float delay, bool urgent) => StartRoutine(Splash(text, delay, urgent, false));

    /// <summary>Waits its turn, unless urgent; a splash still waiting when the car is wrecked is dropped.</summary>
    public IEnumerable<Wait> Splash(string text, float delay, bool urgent, bool forced_new)
    {
        while (ui_upgrade_splash_S.splash_working && !urgent)
        {
            yield return Wait.Seconds(SplashRetrySeconds);
            // Checked only after a wait, so a text that finds the splash free is shown even for a
            // wrecked car. With forced_new it goes on waiting.
            if (!Game.player_alive && !forced_new)
                yield break;
        }

        ui_upgrade_splash.SetActive(true);
        yield return Wait.For(ui_upgrade_splash_S.Splash(text, delay, urgent, pauseMenu: MenuOpen));
        // An urgent splash may have taken over during the wait; the object then stays on for that
        // one.
        if (!ui_upgrade_splash_S.splash_working)
            ui_upgrade_splash.SetActive(false);
    }

    /// <summary>Flashes a text for a moment where no splash is showing.</summary>
    public IEnumerable<Wait> SplashBlinking(string text)
    {
        if (ui_upgrade_splash_S.splash_working || splash_blinking)
            yield break;

        // Held through both waits, 0.1 s shown and 0.1 s hidden, so a caller that asks every frame
        // gets a steady blink of about five flashes a second.
        splash_blinking = true;
        ui_upgrade_splash.SetActive(true);
        ui_upgrade_splash.LocalPosition = ui_upgrade_splash.LocalPosition.SetX(BlinkX);
        (ui_upgrade_splashT.Enabled, ui_upgrade_splashT.Text, ui_upgrade_splashT.Color) = (true, text, Color.White);
        yield return Wait.Seconds(BlinkSeconds);
        ui_upgrade_splash.SetActive(false);
        yield return Wait.Seconds(BlinkSeconds);
        splash_blinking = false;
    }
}
