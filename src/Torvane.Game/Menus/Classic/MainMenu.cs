namespace Torvane.Game.Menus.Classic;

/// <summary>What a run leaves for the classic menu's next start.</summary>
public static class MainMenu
{
    public static void TougleOpenGarageOnStart(bool open) => Preferences.SetInt("NeedOpenGarage", Base.Bool2Int(open));
}
