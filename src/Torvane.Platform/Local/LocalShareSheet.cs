using System.IO;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Platform.Sharing;

namespace Torvane.Platform.Local;

/// <summary>Keeps the picture in the home folder, and says where.</summary>
public sealed class LocalShareSheet : IShareSheet
{
    public void Share(string pictureFile, string subject, string message) => MainThread.Post(() =>
    {
        var path = Path.Combine(HomeFolder.Root, "shared", $"{App.Now:yyyy-MM-dd HH-mm-ss}.png");
        // The picture is read as a save is, so that nothing planted in its place since it was made is followed.
        AtomicFile.Write(path, AtomicFile.ReadBytes(pictureFile) ?? throw new FileNotFoundException(pictureFile));
        Log.Info($"Shared \"{message}\" as {path}");
        StandInDialog.Show(StandInDialog.NoticeResource, subject, $"{message}\n\nThe picture is saved as\n{path}");
    });
}
