using System;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Game.Menus.Classic;

/// <summary>Binds a button elsewhere in a classic run to the pause menu's main-menu or restart command.</summary>
public sealed class ButtonActionSetter : Component
{
    public enum Actions
    {
        MainMenu = 0,
        Restart = 1,
        SecondChance = 2,
    }

    private static readonly Action MainMenuClick = () =>
    {
        Find.ByType<Game>()?.TrySetMainMenuSetting();
        PauseMenu?.MainMenu_();
    };

    private static readonly Action RestartClick = () => PauseMenu?.Restart();

    public Actions _action { get; init; }

    public Button? _button { get; private set; }

    private static UIPauseMenu? PauseMenu => Find.ByName("UI_Pause_Menu(Clone)")?.Get<UIPauseMenu>();

    /// <summary>Adds a click action; those bound before it stay.</summary>
    public void Set(Action onClick) => _button?.AddListener(onClick);

    protected override void OnStart()
    {
        _button = Owner.Get<Button>();
        switch (_action)
        {
            case Actions.MainMenu: _button?.AddListener(MainMenuClick); break;
            case Actions.Restart: _button?.AddListener(RestartClick); break;
            case Actions.SecondChance: throw new NotImplementedException("A second chance cannot be bound here.");
        }
    }
}
