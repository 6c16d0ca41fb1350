using System;
using System.Globalization;
using System.Linq;
using System.Text.RegularExpressions;
using Microsoft.Win32;

namespace Torvane.Engine.Hosting;

/// <summary>The user's language and region as the system states them, whatever the process's culture.</summary>
internal static partial class SystemLocale
{
    // The order in which a POSIX system chooses the language of messages.
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <returns>A name such as "pt-BR"; empty for the plain C locale, which speaks English.</returns>
    public static string Read()
    {
        if (OperatingSystem.IsWindows())
            return Checked(Registry.GetValue(@"HKEY_CURRENT_USER\Control Panel\International", "LocaleName", null)
                as string ?? CultureInfo.CurrentUICulture.Name);

        var stated = Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(IsStated);
        if (stated is null)
            return OperatingSystem.IsMacOS() ? Checked(CultureInfo.CurrentUICulture.Name) : "";

        // As in "pt_BR.UTF-8@euro": the codeset and the modifier say nothing of the language.
        var name = stated.Split('.', '@')[0];
        return name is "C" or "POSIX" ? "" : Checked(name.Replace('_', '-'));
    }

    private static bool IsStated(string? value) => !string.IsNullOrEmpty(value);

    private static string Checked(string name) => LocaleName().IsMatch(name) ? name : "";

    [GeneratedRegex("^[A-Za-z]{2,3}(-[A-Za-z0-9]{2,8})*$")]
    private static partial Regex LocaleName();
}
