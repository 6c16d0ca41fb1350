using Torvane.Engine.Input;

namespace Torvane.Game.Cars.Driving;

/// <summary>The cheat keys of a car. They work only when the game was started for debugging.</summary>
public static class CarKeys
{
    public static ButtonState Brake => Controls.DebugKey(Key.S);
    public static ButtonState SteerLeft => Controls.DebugKey(Key.A);
    public static ButtonState SteerRight => Controls.DebugKey(Key.D);
    public static ButtonState Slomo => Controls.DebugKey(Key.Q);
    public static ButtonState Fastmo => Controls.DebugKey(Key.E);
    public static ButtonState Boost => Controls.DebugKey(Key.B);
    public static ButtonState Jump => Controls.DebugKey(Key.J);
    public static ButtonState Damage => Controls.DebugKey(Key.X);
}
