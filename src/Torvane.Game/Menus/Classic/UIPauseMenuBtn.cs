/*
 * Turns the button's name string into behaviour: Command switches on button_name to reach an
 * option of the game settings, a four-step cycle or an action of the menu. On start the button
 * looks up its menu, settings and label, then calls ButtonProcess(false), which reads the present
 * value and draws it without asking for a change. A click takes the same path with true, so
 * drawing and changing share one route. What the settings return is what the button stores and
 * shows.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;

namespace Torvane.Game.Menus.Classic;

/// <summary>A button of the classic pause menu: a command, an on/off option or a cycle of four choices.</summary>
public sealed class UIPauseMenuBtn : Component
{
    private const float MainMenuFadeSpeed = 1f;
    private const string Highlight = "#FFCC00";

    private static readonly string[] CycleShares = ["100%", "70%", "50%", "30%"];

    public string button_name { get; init; } = "MUSIC";

    public bool toggleable { get; init; } = true;

    public bool state { get; private set; } = true;

    /// <summary>
    /// Index into CycleShares, as last returned by the settings; 2, for example, is shown as 50%.
    /// </summary>
    public int cycle_state { get; private set; }

    public required UIPositionLerp Lerp { get; init; }

    public Label? btn_name_T { get; set; }

    public Label? button_name_Shdw_T { get; init; }

    public GameSettings? settings { get; private set; }

    public UIPauseMenu? pause_menu_S { get; private set; }

    /// <summary>A click's rest is the one that every control keeps, so that a double click changes once.</summary>
    public void ButtonClicked()
    {
        UISound.Instance.Click();
        ButtonProcess(true);
    }

    public void ButtonProcess(bool make_change)
    {
        if (!Command(make_change))
            return;

        // Command buttons need toggleable off: it defaults to true and so does state, so a BACK
        // button left that way reads BACK ON.
        if (toggleable)
        {
            var shown = state ? "ON" : "OFF";
            button_name_Shdw_T?.Text = $"{button_name} {shown}";
            btn_name_T?.Text = $"{button_name} <color={Highlight}>{shown}</color>";
        }

        Log.Info($"{button_name} = {state}");
    }

    public void ButtonCycle(string name)
    {
        // An index outside 0 to 3 is logged and the label keeps its former text, so a step without
        // a share cannot throw here.
        if (cycle_state < 0 || cycle_state >= CycleShares.Length)
        {
            Log.Info($"unrecognized button cycle name {cycle_state}");
            return;
        }

        var share = CycleShares[cycle_state];
        button_name_Shdw_T?.Text = $"{name} {share}";
        btn_name_T?.Text = $"{name} <color={Highlight}>{share}</color>";
    }

    public bool OptionSound(bool make_change) =>
        Settings.OptionSound(Flipped(make_change), make_change);

    public bool OptionMusic(bool make_change) =>
        Settings.OptionMusic(Flipped(make_change), make_change);

    public bool OptionPostprocess(bool make_change) =>
        Settings.PostProcess(Flipped(make_change), make_change);

    public bool OptionShadows(bool make_change)
    {
        Log.Info($"{button_name} -- {state} / {make_change}");
        return Settings.Shadows(Flipped(make_change), make_change);
    }

    public int OptionViewDistance(bool make_change) => Settings.ViewDistance(make_change);

    public int OptionResolution(bool make_change) => Settings.ScreenResolution(make_change);

    protected override void OnStart()
    {
        pause_menu_S = Owner.Parent?.GetInParents<UIPauseMenu>();
        settings = (Find.ByName("MainScripts") ?? Find.ByName("Camera_Menu"))?.Get<GameSettings>();
        Owner.Get<Button>()?.AddListener(ButtonClicked);
        btn_name_T ??= Owner.FindChild("name")?.Get<Label>();
        // Must stay last: the option commands throw while settings is null, and a label that is
        // not yet found is skipped silently.
        ButtonProcess(false);
    }

    private GameSettings Settings =>
        settings ?? throw new InvalidOperationException("There are no game settings in the scene.");

    /// <summary>
    /// With make_change, inverts state and passes on the new value, so a button at ON asks the
    /// settings for OFF; without it, passes the present one. Command then overwrites state with the
    /// settings' answer, which has the last word.
    /// </summary>
    private bool Flipped(bool make_change) => make_change ? state = !state : state;

    /// <summary>Runs the button's command; false for the two cycles, which write their own label.</summary>
    private bool Command(bool make_change)
    {
        switch (button_name)
        {
            case "SOUND": state = OptionSound(make_change); break;
            case "MUSIC": state = OptionMusic(make_change); break;
            case "POSTPROCESS": state = OptionPostprocess(make_change); break;
            case "SHADOWS": state = OptionShadows(make_change); break;
            case "VIEW DISTANCE":
                cycle_state = OptionViewDistance(make_change);
                ButtonCycle(button_name);
                return false;
            case "RESOLUTION":
                cycle_state = OptionResolution(make_change);
                ButtonCycle(button_name);
                return false;
            // These act only on a real click, since OnStart also comes through here with
            // make_change false. A name added here needs a case in RunCommand too, which ignores
            // unknown names without a log.
            case "BACK" or "RESTART" or "GARAGE" or "MAIN MENU" or "RESET PROGRESS":
                if (make_change)
                    RunCommand();
                break;
            default:
                Log.Info($"unrecognized button name: {button_name}");
                break;
        }

        return true;
    }

    private void RunCommand()
    {
        // The menu is checked only here, so an option button also works outside a pause menu.
        var menu = pause_menu_S ?? throw new InvalidOperationException($"{button_name} is outside a pause menu.");
        switch (button_name)
        {
            case "BACK": menu.MenuToggle(false); break;
            case "RESTART": menu.Restart(); break;
            case "GARAGE": menu.Garage(); break;
            case "MAIN MENU":
                Owner.SendMessageUpwards("FadeIn", MainMenuFadeSpeed);
                StartRoutine(menu.MainMenu());
                break;
            case "RESET PROGRESS":
                menu.MenuToggle(false);
                menu.CleanProgress();
                break;
        }
    }
}
