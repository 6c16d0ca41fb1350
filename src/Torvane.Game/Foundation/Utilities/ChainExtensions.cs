using System;

namespace Torvane.Game.Foundation.Utilities;

/// <summary>Lets set-up steps be chained in one expression.</summary>
public static class ChainExtensions
{
    public static T With<T>(this T self, Action<T> set)
    {
        set(self);
        return self;
    }
}
