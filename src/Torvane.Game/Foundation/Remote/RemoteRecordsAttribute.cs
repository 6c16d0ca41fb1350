using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;

namespace Torvane.Game.Foundation.Remote;

/// <summary>Names, for the assembly, a static class that holds remote records beside their types.</summary>
/// <remarks>
/// Such a class keeps each record in a <see cref="RemoteAttribute"/>-marked static property, which
/// <see cref="FirebaseParameters"/> makes, registers and pulls with its own keys. So a record whose type belongs to a
/// feature folder above the parameter set stays in that folder, and the parameter set does not depend on it. The
/// holders are named on the assembly, so that finding them reads a few attributes rather than every type at boot.
/// </remarks>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
internal sealed class RemoteRecordsAttribute(Type holder) : Attribute
{
    public Type Holder { get; } = holder;

    /// <summary>Every holder that the assembly names.</summary>
    public static IEnumerable<Type> HoldersIn(Assembly assembly) =>
        assembly.GetCustomAttributes<RemoteRecordsAttribute>().Select(mark => mark.Holder);
}
