namespace Torvane.Game.RaceUi.Hud;

/// <summary>The run's HUD, as the base run and the level set-up hold it, as the race HUD's own type.</summary>
public static class RunHudOfGame
{
    extension(Game game)
    {
        /// <summary>The HUD of the run.</summary>
        public GamePlay_UI ui => (GamePlay_UI)game.RaceHud;
    }

    extension(GameVariables variables)
    {
        /// <summary>The HUD that wrote itself into the scene registry.</summary>
        public GamePlay_UI Ui => (GamePlay_UI)variables.RaceHud;
    }
}
