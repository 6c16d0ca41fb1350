namespace Torvane.Tests;

/// <summary>A small scene with the classic upgrade stand in it, opened as the classic HUD opens it.</summary>
internal static class ClassicStand
{
    public const string Drove = "drove";
    public const string WentBack = "went back";

    public static int Gems => PlayerStats.Instance.RegularCurrency;

    /// <summary>The drive and back actions write their names here.</summary>
    public static List<string> Calls { get; } = [];

    public static UIGarageMenu Open(Playtest game, int gems)
    {
        SoundRack.Cues().Spawn();
        MissionCatalogue.Manager().Spawn();
        new SceneObject("Camera_Menu") { Position = new Vector3(0f, 3f, 0f), Rotation = Quaternion.Euler(14f, 0f, 0f) }
            .With(new Camera()).Spawn();
        PlayerStats.Instance.RegularCurrency = gems;
        var canvas = Ui.Canvas("Canvas", 0).Owner.Spawn();
        var menu = ClassicGarageMenu.Template.Instantiate(canvas).Require<UIGarageMenu>();
        game.Frames(2);
        menu.MenuActivate(() => Calls.Add(Drove), () => Calls.Add(WentBack));
        game.Seconds(1.5f);
        return menu;
    }

    public static UIGarageBtn LineOf(UIGarageMenu menu, string name) =>
        menu.btn_all_items.Single(line => line.upgrade_name == name);

    public static int Stage(UIGarageMenu menu, string name) => menu.GetUpgrade().GetUpgradeProgress(name).Current;
}
