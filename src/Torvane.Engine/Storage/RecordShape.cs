/*
 * Decides by reflection which fields of a type are stored as JSON, under which keys and in what
 * order. RecordWriter and RecordReader both walk the list that Of gives, so a change to these
 * rules alters what is written and what is read back alike. Describe builds the list, and Of
 * caches it by type.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Storage;

/// <summary>Which fields of a record go into its JSON, and under which keys.</summary>
internal static class RecordShape
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] MathsTypes =
        [typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Color)];

    private static readonly ConcurrentDictionary<Type, (string Key, FieldInfo Field)[]> Shapes = new();

    /// <summary>
    /// The array is the cached one itself, so a caller must not change it.
    /// </summary>
    public static (string Key, FieldInfo Field)[] Of(Type type) => Shapes.GetOrAdd(type, Describe);

    /// <summary>The item type of an array or list; null for anything else.</summary>
    public static Type? ItemType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    /// <summary>
    /// A private parameterless constructor is run too. Where none is declared, as in many structs,
    /// the fields start as zero or null and no initialiser runs.
    /// </summary>
    public static object Create(Type type) =>
        type.GetConstructor(OwnFields, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    private static (string, FieldInfo)[] Describe(Type type)
    {
        var fields = type.GetFields(OwnFields).OrderBy(field => field.MetadataToken);
        // Both a field X and a backing field <X>k__BackingField get the key "x".
        if (MathsTypes.Contains(type))
            return [.. fields.Select(field => (field.Name.TrimStart('<')[..1].ToLowerInvariant(), field))];

        // DeclaredOnly leaves out the base's fields, so they are added here, ahead of the type's
        // own.
        var inherited = type.BaseType is { } parent ? Of(parent) : [];
        return [.. inherited, .. fields.Where(IsSaved).Select(field => (field.Name, field))];
    }

    private static bool IsSaved(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(SavedAttribute)))
        && !field.IsDefined(typeof(NonSerializedAttribute))
        && CanHold(ItemType(field.FieldType) ?? field.FieldType);

    /// <summary>
    /// The maths types must be let in before the namespace test, which would refuse Vector3 as part
    /// of System.Numerics. That test also refuses a List&lt;int&gt; as an item, so a list of lists
    /// is left out.
    /// </summary>
    private static bool CanHold(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || MathsTypes.Contains(type)
        || !(type.IsAbstract || type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(IDestroyable))
            || type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) == true);
}
