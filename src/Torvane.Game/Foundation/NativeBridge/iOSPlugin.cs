/*
 * Every call here ends in one log line and has no other effect. The two battery queries also
 * return fixed placeholders, so callers get a value without any exception.
 */
using System.Runtime.CompilerServices;
using Torvane.Engine.Hosting;

namespace Torvane.Game.Foundation.NativeBridge;

/// <summary>The calls into the iPhone's native side. Anywhere else each only says so in the log.</summary>
public static class iOSPlugin
{
    public static void ShowAlert(string title, string message) => Unavailable();

    public static void ShowAlert(string title, string message, string callbackName) => Unavailable();

    public static int GetBattryStatus()
    {
        Unavailable();
        return 0;
    }

    public static string GetBattryLevel()
    {
        Unavailable();
        // This text is not a number, so a caller must not parse it as a level.
        return "_GetBattryLevel";
    }

    public static void StartWatchActive() => Unavailable();

    public static void Share(string message, string address) => Unavailable();

    public static void StartManualPause() => Unavailable();

    public static void Mute() => Unavailable();

    public static void Unmute() => Unavailable();

    public static void RequestApplicationState() => Unavailable();

    /// <summary>
    /// The compiler fills in the calling method's name: Mute logs "Mute only for IOS".
    /// </summary>
    private static void Unavailable([CallerMemberName] string operation = "") => Log.Info($"{operation} only for IOS");
}
