using System;
using System.Collections.Generic;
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

    /// <summary>Every marked static property of the types, in the order of the pull; the never pulled ones first.
    /// </summary>
    public static RemoteParameter[] AllOf(IEnumerable<Type> owners) =>
    [
        .. from owner in owners
           from candidate in owner.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let mark = candidate.GetCustomAttribute<RemoteAttribute>()
           where mark is not null
           orderby mark.Place
           select new RemoteParameter(candidate, mark),
    ];

    /// <summary>Gives the property its value before the first pull: a scalar its initial value, a record a new one.
    /// </summary>
    public void SetInitialValue()
    {
        if (IsRecord)
            property.SetValue(null, entry.InitialBy is { } maker ? Made(maker) : NewRecord());
        else
            Store(entry.Initial ?? entry.Default!);
    }

    /// <summary>Lets a record that applies itself to the game do so.</summary>
    public void ApplyToGame()
    {
        if (IsRecord && property.GetValue(null) is IAppliedAfterPull record)
            record.LoadToGame();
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

    // The type of the record held, which may be more than the property's type says; before the first record is
    // made, the property's own type.
    private Type RecordType => property.GetValue(null)?.GetType() ?? property.PropertyType;

    private object NewRecord() => entry.MadeBy is { } maker ? Made(maker) : Activator.CreateInstance(RecordType)!;

    private object Made(string maker)
    {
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
