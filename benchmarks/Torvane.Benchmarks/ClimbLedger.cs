using System.Globalization;

namespace Torvane.Benchmarks;

/// <summary>What the climb won from each source of gems and tickets, and what it bought in the garage.</summary>
public sealed class ClimbLedger
{
    private readonly Dictionary<string, (int Gems, int Tickets, int Times)> _sources = [];

    /// <summary>For each purchase: the career level reached and what was bought.</summary>
    public List<(int Level, string Item)> Purchases { get; } = [];

    public IEnumerable<string> Sources => _sources.Keys;

    /// <summary>Does something and books the gems and tickets that it changed, net, to a source.</summary>
    public void Book(string source, Action action)
    {
        var (gems, tickets) = Balance;
        action();
        var (gemsAfter, ticketsAfter) = Balance;
        var (wonGems, wonTickets, times) = _sources.GetValueOrDefault(source);
        var moved = gemsAfter != gems || ticketsAfter != tickets;
        _sources[source] = (wonGems + gemsAfter - gems, wonTickets + ticketsAfter - tickets, times + (moved ? 1 : 0));
    }

    public int Gems(string source) => _sources.GetValueOrDefault(source).Gems;

    public string Describe(string source)
    {
        var (gems, tickets, times) = _sources[source];
        return string.Create(CultureInfo.InvariantCulture,
            $"earned from {source}: {gems} gems, {tickets} tickets, in {times} visits that paid or cost");
    }

    private static (int Gems, int Tickets) Balance =>
        (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency);
}
