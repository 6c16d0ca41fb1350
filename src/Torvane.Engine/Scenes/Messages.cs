using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;

namespace Torvane.Engine.Scenes;

/// <summary>Delivers named messages to the methods of components.</summary>
internal static class Messages
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<(Type Receiver, string Name, Type? Argument), MethodInfo?> Methods = [];

    public static bool Deliver(Component receiver, string name, object? argument)
    {
        var key = (receiver.GetType(), name, argument?.GetType());
        if (!Methods.TryGetValue(key, out var method))
            Methods[key] = method = Resolve(receiver.GetType(), name, argument);
        if (method is null)
            return false;

        try
        {
            object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
            // A routine that answers a message runs as a routine of its receiver.
            var result = method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            if (result is IEnumerable<Wait> steps)
                receiver.StartRoutine(steps);
        }
        catch (Exception error)
        {
            Log.Exception(error, receiver);
        }

        return true;
    }

    // A method that takes the argument is preferred; one that takes none ignores it.
    private static MethodInfo? Resolve(Type type, string name, object? argument)
    {
        var named = type.GetMethods(AnyInstanceMember).Where(method => method.Name == name).ToList();
        return named.Find(method => method.GetParameters() is [var one] && one.ParameterType.IsInstanceOfType(argument))
            ?? named.Find(method => method.GetParameters().Length == 0);
    }
}
