namespace Torvane.Game.Foundation.Profile;

/// <summary>The two currencies: <see cref="Regular"/> is gems and <see cref="Gold"/> is tickets.</summary>
public enum Currency
{
    Regular,
    Gold,
}
