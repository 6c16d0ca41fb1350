using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Torvane.Tests.LongestFirst", "Torvane.Tests")]

namespace Torvane.Tests;

/// <summary>Starts the classes that take minutes first, so that the run is not left waiting on one of them.</summary>
/// <remarks>
/// Left to the default order, the window tour could start when most of the others were done, and the run took its
/// five minutes more. The rest keep the order that they come in.
/// </remarks>
public sealed class LongestFirst : ITestCollectionOrderer
{
    private static readonly string[] Longest =
    [
        nameof(ModeTourTests), nameof(FirstPlayTests), nameof(PaymentKillTests), nameof(ModeEnduranceTests),
        nameof(DailyBonusMonthTests),
    ];

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(Rank);

    private static int Rank(ITestCollection collection)
    {
        var at = Array.FindIndex(
            Longest, name => collection.DisplayName.EndsWith($".{name}", StringComparison.Ordinal));
        return at < 0 ? Longest.Length : at;
    }
}
