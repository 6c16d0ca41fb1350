namespace Torvane.Game.Modes.Hazards;

/// <summary>The base run's arrest meter as the police modes' own arrest.</summary>
public static class RunArrest
{
    extension(Game game)
    {
        /// <summary>The player's arrest, once a mode with police has enabled it; none before.</summary>
        public Arrest? Arrest => (Arrest?)game.ArrestMeter;
    }
}
