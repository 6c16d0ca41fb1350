namespace Torvane.Game.RaceUi.Hud.Counters;

/// <summary>The tickets in a heist's safe.</summary>
public sealed class TicketCountRenderer : RollingCounter
{
    protected override int StepFor(int difference) => 1;
}
