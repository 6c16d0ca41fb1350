/*
 * Holds the top rows of one result and derives the ids, the player's presence and the two score
 * lines from the rows at each read. A subclass that overrides GetAllRecords widens the ids, the
 * presence and the naming with it, while the score lines rest on Top alone.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>A loaded result without the rows around the player.</summary>
public class RecordCollection(
    IReadOnlyList<ILeaderboardRecord> top, int minUnconditionalUpgradeRank, string id) : IRecordCollection
{
    private const double UpShare = 0.8f;
    private const double DownShare = 0.2f;

    public event Action? NamesSetted;

    public IReadOnlyList<ILeaderboardRecord> Top { get; } = top;

    public int MinUnconditionalUpgradeRank { get; } = minUnconditionalUpgradeRank;

    public string ID { get; } = id;

    /// <summary>
    /// Reads Name, so a platform row gives its user id only until SetNames has renamed it.
    /// </summary>
    public IReadOnlyList<string> AllId => [.. GetAllRecords().Select(record => record.Name)];

    public bool IsPlayerInTop => GetAllRecords().Any(record => record is IUserLeaderboardRecord);

    /// <summary>
    /// The cast drops the fraction: scores of 100, 200 and 300 have a mean of 200 and give 160.
    /// </summary>
    public virtual int UpScore => ShareOfMean(UpShare);

    public virtual int DownScore => ShareOfMean(DownShare);

    public virtual IReadOnlyList<ILeaderboardRecord> GetAllRecords() => Top;

    public void SetNames(IEnumerable<IProfile> profiles)
    {
        var records = GetAllRecords();
        // Matches a profile's id against the row's current name; a profile without a row is passed
        // over.
        foreach (var profile in profiles)
            records.FirstOrDefault(record => record.Name == profile.id)?.Rich(profile);

        OnNamesSet();
        NamesSetted?.Invoke();
    }

    protected virtual void OnNamesSet() => Log.Info("Endless: Names Setted");

    /// <summary>An empty top has no mean; its lines stand at 0.</summary>
    protected int ShareOfMean(double share) =>
        Top.Count == 0 ? 0 : (int)(Top.Average(record => (double)record.Score) * share);
}
