namespace Torvane.Game.RaceUi.Loading;

/// <summary>The screen behind which a level loads.</summary>
public class UILoadingScreen : Component
{
    public string level_loaded_name { get; set; } = "";
    public bool canLoad { get; set; }
    public SceneLoad? LevelLoadOperation { get; set; }

    public virtual void StartLoader() => canLoad = true;
}
