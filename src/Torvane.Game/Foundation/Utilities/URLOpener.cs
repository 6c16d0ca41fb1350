using Torvane.Engine.Scenes;
using Torvane.Platform;

namespace Torvane.Game.Foundation.Utilities;

/// <summary>A button's action that opens a page in the browser.</summary>
public sealed class URLOpener : Component
{
    public void OpenURL(string address) => Outside.Browser.Open(address);
}
