/*
 * Feeds NearMiss_reward speeds and gaps on both sides of its limits: 69 pays nothing where 70 pays
 * 14, and at 140 a gap of 21 pays nothing.
 */
namespace Torvane.Tests;

/// <summary>What a near miss pays.</summary>
public class NearMissTests
{
    [Theory]
    [InlineData(70f, 0f, 14)]
    [InlineData(140f, 0f, 30)]
    [InlineData(71f, 19f, 2)]
    [InlineData(140f, 21f, 0)]
    [InlineData(69f, 0f, 0)]
    public void A_dodge_pays_for_its_speed_and_its_closeness(float speed, float gap, int gems) =>
        Assert.Equal(gems, new NearMiss_reward().GemsFor(speed, gap));
}
