namespace Torvane.Game;

/// <summary>One run.</summary>
public class Game : Component
{
    public static bool game_over { get; set; }

    public static bool player_alive { get; set; }

    public bool pre_game_over { get; set; }
}
