using System.Globalization;
using Torvane.Engine.Hosting;

namespace Torvane.Game.Boot;

/// <summary>Makes numbers and dates read and print the same on every system.</summary>
public static class CultureSetter
{
    public static void OnBeforeFirstSceneLoad()
    {
        Log.Info("Set Invariant Culture");
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }
}
