using System;
using System.Numerics;

namespace Torvane.Game.Services.Analytics.Events;

/// <summary>The checks that the endless events make of what they are given.</summary>
internal static class EndlessEventArgs
{
    public static T NotNegative<T>(T value, string name) where T : INumber<T> =>
        value < T.Zero ? throw new ArgumentOutOfRangeException(name, value, null) : value;

    public static string NotBlank(string value, string name) =>
        string.IsNullOrWhiteSpace(value) ? throw new ArgumentOutOfRangeException(name, value, null) : value;
}
