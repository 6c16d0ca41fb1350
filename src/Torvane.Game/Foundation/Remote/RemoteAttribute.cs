namespace Torvane.Game.Foundation.Remote;

/// <summary>Ties a property of <see cref="FirebaseParameters"/> to its remote key and its default.</summary>
/// <param name="place">Where the key comes in a pull; a bad value stops the pull there.</param>
/// <param name="defaultValue">Its type decides how the key is read: a float as a double, an int as a long.</param>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class RemoteAttribute(int place, string key, object defaultValue) : Attribute
{
    public int Place => place;

    public string Key => key;

    public object Default => defaultValue;

    /// <summary>The value before the first pull, where that is not the default.</summary>
    public object? Initial { get; init; }

    /// <summary>A lower remote number is raised to this.</summary>
    public float Minimum { get; init; } = float.NegativeInfinity;
}
