namespace Torvane.Game.Menus.Main;

/// <summary>The main menu.</summary>
public sealed class MainPanel : Component
{
    public required LevelLoader LevelLoader { get; init; }
    public required Animator Fade { get; init; }

    public void RunLevel(int sceneIndex) => LevelLoader.Load(sceneIndex);

    public void FadePanel(bool show) => Fade.Play(show ? "GamePlay_FadePanel_IN" : "GamePlay_FadePanel_Out");
}
