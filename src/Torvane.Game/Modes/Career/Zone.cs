namespace Torvane.Game.Modes.Career;

/// <summary>A block of levels on the short-runs map, with the player's record of them.</summary>
public sealed class Zone
{
    private readonly List<int> _openedIds = [];
    private readonly List<int> _perfectIds = [];

    public required string Name { get; init; }

    public int Progress => _openedIds.Count;

    public bool IsOpened(Accident level) => _openedIds.Contains(level.ID);

    public bool IsPerfect(Accident level) => _perfectIds.Contains(level.ID);

    /// <returns>Whether the level was closed until now.</returns>
    public bool OpenID(int id) => AddOnce(_openedIds, id);

    /// <returns>Whether the level was not perfect until now.</returns>
    public bool SetAsPerfect(Accident level) => AddOnce(_perfectIds, level.ID);

    private static bool AddOnce(List<int> ids, int id)
    {
        if (ids.Contains(id))
            return false;
        ids.Add(id);
        return true;
    }
}
