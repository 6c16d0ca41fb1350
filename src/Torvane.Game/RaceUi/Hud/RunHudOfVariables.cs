namespace Torvane.Game.RaceUi.Hud;

/// <summary>The run's HUD, as the level set-up's variables hold it, as the race HUD's own type.</summary>
public static class RunHudOfVariables
{
    extension(GameVariables variables)
    {
        /// <summary>The HUD that wrote itself into the scene registry.</summary>
        public GamePlay_UI Ui => (GamePlay_UI)variables.RaceHud;
    }
}
