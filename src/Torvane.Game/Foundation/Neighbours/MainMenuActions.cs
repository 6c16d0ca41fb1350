using System;

namespace Torvane.Game.Foundation.Neighbours;

/// <summary>Keeps one menu window open at a time: one that opens says so, and the others close.</summary>
public static class MainMenuActions
{
    public static event Action? MenuOpened;

    public static void OpenMenu() => MenuOpened?.Invoke();
}
