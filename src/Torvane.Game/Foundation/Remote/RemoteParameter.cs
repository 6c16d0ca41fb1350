using System;
using System.Globalization;
using System.Linq;
using System.Reflection;
using Torvane.Engine.Storage;
using Torvane.Platform.RemoteConfig;

namespace Torvane.Game.Foundation.Remote;

/// <summary>One key of the remote catalogue, and the property that it feeds.</summary>
internal sealed class RemoteParameter(PropertyInfo property, RemoteAttribute entry)
{
    private const int NotPulled = 0;

    public string Key => entry.Key;

    public int Place => entry.Place;

    public bool IsPulled => entry.Place != NotPulled;

    public bool IsRecord => entry.Default is null;

    /// <summary>Every marked property of a type, in the order of the pull; the never pulled ones first.</summary>
    public static RemoteParameter[] AllOf(Type owner) =>
    [
        .. from candidate in owner.GetProperties()
           let mark = candidate.GetCustomAttribute<RemoteAttribute>()
           where mark is not null
           orderby mark.Place
           select new RemoteParameter(candidate, mark),
    ];

    /// <summary>Gives a scalar its value before the first pull. Records are made by the parameter set itself.</summary>
    public void SetInitialValue()
    {
        if (!IsRecord)
            Store(entry.Initial ?? entry.Default!);
    }

    /// <summary>What the service answers while the active configuration lacks the key; a record as JSON.</summary>
    public object RegisteredDefault() => entry.Default ?? RecordJson.Write(NewRecord());

    /// <summary>Copies a scalar's active value into its property; records are read by <see cref="ReadRecord"/>.
    /// </summary>
    public void Pull(IRemoteConfig service)
    {
        var value = service.GetValue(entry.Key);
        Store(entry.Default switch
        {
            float => MathF.Max((float)value.DoubleValue, entry.Minimum),
            int => unchecked((int)value.LongValue),
            bool => value.BooleanValue,
            _ => value.StringValue,
        });
    }

    /// <summary>Replaces the record with a new one read from the text.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text does not fit the record.</exception>
    public void ReadRecord(string json) => property.SetValue(null, RecordJson.Read(json, RecordType));

    // The type of the record held, which may be more than the property's type says.
    private Type RecordType => property.GetValue(null)!.GetType();

    private object NewRecord()
    {
        if (entry.MadeBy is not { } maker)
            return Activator.CreateInstance(RecordType)!;

        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var owner in (Type[])[property.PropertyType, property.DeclaringType!])
        {
            if (owner.GetMethod(maker, statics, Type.EmptyTypes) is { } method)
                return method.Invoke(null, null)!;
            if (owner.GetProperty(maker, statics) is { } source)
                return source.GetValue(null)!;
        }

        throw new MissingMemberException(property.Name, maker);
    }

    private void Store(object value)
    {
        var type = property.PropertyType;
        property.SetValue(
            null,
            type.IsEnum ? Enum.ToObject(type, value) : Convert.ChangeType(value, type, CultureInfo.InvariantCulture));
    }
}
