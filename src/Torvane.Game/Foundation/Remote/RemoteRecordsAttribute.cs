using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;

namespace Torvane.Game.Foundation.Remote;

/// <summary>Marks a static class that holds remote records beside their types.</summary>
/// <remarks>
/// Such a class keeps each record in a <see cref="RemoteAttribute"/>-marked static property, which
/// <see cref="FirebaseParameters"/> makes, registers and pulls with its own keys. So a record whose type belongs to a
/// feature folder above the parameter set stays in that folder, and the parameter set does not depend on it.
/// </remarks>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class RemoteRecordsAttribute : Attribute
{
    /// <summary>Every marked class of the assembly.</summary>
    // Only static classes are asked for the mark: their flags are far cheaper to read than attributes.
    public static IEnumerable<Type> HoldersIn(Assembly assembly) =>
        from type in assembly.GetTypes()
        where type is { IsAbstract: true, IsSealed: true } && type.IsDefined(typeof(RemoteRecordsAttribute), false)
        select type;
}
