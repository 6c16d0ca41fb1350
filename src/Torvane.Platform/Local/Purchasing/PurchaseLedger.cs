namespace Torvane.Platform.Local.Purchasing;

/// <summary>The ids of what is owned or still to be granted, in a file that a wipe of the progress spares.</summary>
internal sealed class PurchaseLedger
{
    private readonly SortedSet<string> _ids = Read();

    private static string FilePath => Path.Combine(HomeFolder.Saves, "purchases.txt");

    public bool Holds(string id) => _ids.Contains(id);

    public void Add(string id) => SaveIf(_ids.Add(id));

    public void Remove(string id) => SaveIf(_ids.Remove(id));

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

    private void SaveIf(bool changed)
    {
        if (changed)
            AtomicFile.Write(FilePath, string.Join('\n', _ids));
    }
}
