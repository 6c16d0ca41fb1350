using System;
using System.ComponentModel;
using System.Diagnostics;
using Torvane.Engine.Hosting;
using Torvane.Platform.Network;

namespace Torvane.Platform.Local;

/// <summary>Hands web addresses to the desktop's own browser.</summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(string address)
    {
        // Some addresses come from backends, and the shell would as readily run a program as open a page.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not opened, as it is no web address: \"{address}\"");
            return;
        }

        Log.Info($"Opening {page.AbsoluteUri}");
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could open {page.AbsoluteUri}: {error.Message}");
        }
    }
}
