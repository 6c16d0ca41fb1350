using System;

namespace Torvane.Game.Foundation.Remote;

/// <summary>
/// Ties a property of <see cref="FirebaseParameters"/>, or of a <see cref="RemoteRecordsAttribute"/> class, to its
/// remote key and its default.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class RemoteAttribute : Attribute
{
    /// <summary>A number, switch or text.</summary>
    /// <param name="place">Where the key comes in a pull; a bad value stops the pull there.</param>
    /// <param name="defaultValue">Its type decides how the key is read: a float as a double, an int as a long.</param>
    public RemoteAttribute(int place, string key, object defaultValue) =>
        (Place, Key, Default) = (place, key, defaultValue);

    /// <summary>A JSON record, read as the type of the object that the property holds.</summary>
    public RemoteAttribute(int place, string key) => (Place, Key) = (place, key);

    public int Place { get; }

    public string Key { get; }

    /// <summary>The registered default of a scalar; none for a record, whose default is a new record.</summary>
    public object? Default { get; }

    /// <summary>The value before the first pull, where that is not the default.</summary>
    public object? Initial { get; init; }

    /// <summary>A lower remote number is raised to this.</summary>
    public float Minimum { get; init; } = float.NegativeInfinity;

    /// <summary>
    /// The static method or property, of the record's type or of the class that holds it, that gives the default
    /// record when its type's own constructor does not.
    /// </summary>
    public string? MadeBy { get; init; }

    /// <summary>
    /// The static method, found as <see cref="MadeBy"/> is, that makes the record before the first pull, where that
    /// is not the default record.
    /// </summary>
    public string? InitialBy { get; init; }
}
