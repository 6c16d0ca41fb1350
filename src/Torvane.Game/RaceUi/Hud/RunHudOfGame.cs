namespace Torvane.Game.RaceUi.Hud;

/// <summary>The run's HUD, as the base run holds it, as the race HUD's own type.</summary>
public static class RunHudOfGame
{
    extension(Game game)
    {
        /// <summary>The HUD of the run.</summary>
        public GamePlay_UI ui => (GamePlay_UI)game.RaceHud;
    }
}
