using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Torvane.Engine.Storage;

namespace Torvane.Platform.Local.Purchasing;

/// <summary>The ids of what is owned or still to be granted, in a file that a wipe of the progress spares.</summary>
internal sealed class PurchaseLedger
{
    private readonly SortedSet<string> _ids = Read();

    public static string FilePath => Path.Combine(HomeFolder.Saves, "purchases.txt");

    public bool Holds(string id) => _ids.Contains(id);

    /// <exception cref="IOException">The file cannot be written; the ledger stays as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public void Add(string id)
    {
        if (!_ids.Contains(id))
            Save([.. _ids, id]);
    }

    /// <exception cref="IOException">The file cannot be written; the ledger stays as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public void Remove(string id)
    {
        if (_ids.Contains(id))
            Save(_ids.Where(held => held != id));
    }

    // Memory follows the file only once it is written, so that what the file lacks is never granted.
    private void Save(IEnumerable<string> ids)
    {
        var next = new SortedSet<string>(ids);
        AtomicFile.Write(FilePath, string.Join('\n', next));
        _ids.Clear();
        _ids.UnionWith(next);
    }

    private static SortedSet<string> Read()
    {
        try
        {
            return [.. AtomicFile.Read(FilePath)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? []];
        }
        catch (IOException error)
        {
            AtomicFile.SetAside(FilePath, error);
            return [];
        }
    }
}
