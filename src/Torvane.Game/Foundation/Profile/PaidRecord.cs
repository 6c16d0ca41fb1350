using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Foundation.Profile;

/// <summary>A record file of the saves folder that a payment bought, by its name and its JSON.</summary>
public sealed class PaidRecord
{
    public string File = "";
    public string Json = "";

    /// <summary>
    /// Writes the record twice, so that its file and the file's last generation both hold it. The name comes from the
    /// profile itself, so it may name only a record's file in the saves folder; one that names any other is dropped,
    /// as no write can settle it.
    /// </summary>
    /// <returns>Whether the record is settled: written, or dropped as out of range.</returns>
    public bool TryFile()
    {
        if (DataProvider.RecordPath(File) is { } path)
            return AtomicFile.TryWrite(path, Json) && AtomicFile.TryWrite(path, Json);

        StorageTrouble.OutOfRange(DataProvider.CratePath(new PlayerStatsData()), Refusal());
        return true;
    }

    private string Refusal() => FolderFile.PathIn(HomeFolder.Saves, File) is null
        ? $"a record names the file \"{File}\" outside the saves folder"
        : AtomicFile.FitsName(File)
            ? $"a record names the file \"{File}\", which holds no record"
            : $"a record names a file of {File.Length} characters, too long a name for the disk";
}
