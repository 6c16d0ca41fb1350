namespace Torvane.Tests;

/// <summary>The cast finder knows the type of the value cast however the code hides it on the way.</summary>
public sealed class DownCastTests
{
    private static readonly string Low = typeof(ILowPiece).FullName!;
    private static readonly string High = typeof(IHighPiece).FullName!;

    private static readonly List<DownCasts.Cast> Found = DownCasts.In(typeof(DownCastTests).Assembly);

    public interface ILowPiece
    {
        SceneObject Owner { get; }
    }

    public interface IHighPiece;

    [Theory]
    [InlineData(nameof(HiddenCasts.ThroughAnObjectLocal))]
    [InlineData(nameof(HiddenCasts.ThroughAGenericHelper))]
    [InlineData(nameof(HiddenCasts.ThroughAnArrayElement))]
    [InlineData(nameof(HiddenCasts.ThroughAGenericReturn))]
    [InlineData(nameof(HiddenCasts.ThroughTheOwner))]
    [InlineData(nameof(HiddenCasts.ThroughTheOwnerAfterANullCheck))]
    public void A_hidden_cast_is_found_with_the_type_of_the_value_cast(string method) =>
        Assert.Contains(new DownCasts.Cast($"{typeof(HiddenCasts).FullName}.{method}", Low, High), Found);

    [Fact]
    public void A_neighbour_looked_up_on_the_owner_is_no_cast_of_the_value()
    {
        var method = $"{typeof(HiddenCasts).FullName}.{nameof(HiddenCasts.ANeighbourOnTheOwner)}";
        Assert.DoesNotContain(Found, cast => cast.Method == method);
    }

    /// <summary>Both of the pieces, so that the one may be cast to the other.</summary>
    public sealed class Piece : Component, ILowPiece, IHighPiece;

    /// <summary>A component that may sit beside a low piece and is never one.</summary>
    public sealed class Neighbour : Component;

    /// <summary>Each hides a cast of a low piece to a high one in another way.</summary>
    public static class HiddenCasts
    {
        public static IHighPiece ThroughAnObjectLocal(ILowPiece low)
        {
            object value = low;
            GC.KeepAlive(value);
            return (IHighPiece)value;
        }

        public static IHighPiece? ThroughAGenericHelper(ILowPiece low) => As<IHighPiece>(low);

        public static IHighPiece ThroughAnArrayElement(ILowPiece[] lows) => (IHighPiece)lows[0];

        public static IHighPiece ThroughAGenericReturn(ILowPiece low) => (IHighPiece)First([low]);

        public static IHighPiece? ThroughTheOwner(ILowPiece low) => low.Owner.Get<IHighPiece>();

        public static IHighPiece? ThroughTheOwnerAfterANullCheck(ILowPiece? low) => low?.Owner.Get<IHighPiece>();

        public static Neighbour? ANeighbourOnTheOwner(ILowPiece low) => low.Owner.Get<Neighbour>();

        private static T? As<T>(object value) where T : class => value as T;

        private static T First<T>(T[] values) => values[0];
    }
}
