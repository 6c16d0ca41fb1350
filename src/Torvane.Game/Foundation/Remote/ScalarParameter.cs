using System.Globalization;
using System.Reflection;

namespace Torvane.Game.Foundation.Remote;

/// <summary>One number, switch or text of the remote catalogue, and the property that it feeds.</summary>
internal sealed class ScalarParameter(PropertyInfo property, RemoteAttribute entry)
{
    public RemoteAttribute Entry => entry;

    /// <summary>Every marked property of a type, in the order of the pull.</summary>
    public static ScalarParameter[] AllOf(Type owner) =>
    [
        .. from candidate in owner.GetProperties()
           let mark = candidate.GetCustomAttribute<RemoteAttribute>()
           where mark is not null
           orderby mark.Place
           select new ScalarParameter(candidate, mark),
    ];

    public void SetInitialValue() => Store(entry.Initial ?? entry.Default);

    public void Pull(IRemoteConfig service)
    {
        var value = service.GetValue(entry.Key);
        Store(entry.Default switch
        {
            float => MathF.Max((float)value.DoubleValue, entry.Minimum),
            int => unchecked((int)value.LongValue),
            bool => value.BooleanValue,
            _ => (object)value.StringValue,
        });
    }

    private void Store(object value)
    {
        var type = property.PropertyType;
        property.SetValue(
            null,
            type.IsEnum ? Enum.ToObject(type, value) : Convert.ChangeType(value, type, CultureInfo.InvariantCulture));
    }
}
