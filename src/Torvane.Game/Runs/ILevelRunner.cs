namespace Torvane.Game.Runs;

/// <summary>The screen that loads a level's scene once a mode manager has made the level current.</summary>
public interface ILevelRunner
{
    void RunLevel(int sceneIndex);
}
