/*
 * Captures the screen as a PNG in the cache folder and hands it to the platform's share sheet.
 */
using System.IO;
using Torvane.Engine.Graphics.Output;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Platform;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>Shares a picture of the screen with a message.</summary>
public class ShareButton : Component
{
    /// <summary>
    /// Waits for the frame's end, so the picture holds the whole drawn frame. The fixed file name
    /// makes each share overwrite the last.
    /// </summary>
    public virtual void ShareResult(string message) => After(Wait.FrameEnd, () =>
    {
        var file = Path.Combine(HomeFolder.Cache, "shared img.png");
        AtomicFile.Write(file, ScreenCapture.Take().ToPng());
        Outside.ShareSheet.Share(file, "Torvane 3D", message);
    });
}
