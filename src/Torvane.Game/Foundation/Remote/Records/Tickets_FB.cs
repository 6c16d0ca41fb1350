namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>How many tickets are free, how long they take to come back, and a ticket's price in gems.</summary>
public sealed class Tickets_FB
{
    public int StartTickets = 10;
    public float HoursToStartCount = 0.05f;
    public int GemsCost = 400;
}
