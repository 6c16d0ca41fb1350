using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>
/// Keeps a steady set of favourite opponents from the endless group, so that the same ghosts stand on the road run
/// after run. A favourite keeps the row it had when it was chosen.
/// </summary>
public sealed class FavoriteRecordFilter : Component
{
    private List<LeaderboardData> _favorites = [];

    public IReadOnlyList<LeaderboardData> Favorites => _favorites;

    /// <summary>
    /// Favourites are rows of the endless group, which holds no more than its size, and a set holds no more than its
    /// count: a saved set is read only that far.
    /// </summary>
    public static int MostFavorites =>
        Math.Max(FirebaseParameters.EndlessConfig.FavoritesCount, FirebaseParameters.EndlessGroupSize);

    /// <summary>Takes the saved favourites; without a file the current ones stay.</summary>
    public void Load()
    {
        var saved = new LeaderboardsDataCollection();
        if (!DataProvider.TryLoad(ref saved))
            return;

        var path = DataProvider.CratePath(saved);
        SavedRange.Bound(path, "favourites", saved.Data, MostFavorites);
        _favorites = [.. saved.Data.Select(row => row.Checked(path))];
    }

    /// <summary>Keeps the favourites that are still in the group, fills the gaps from it, and saves them.</summary>
    public List<LeaderboardData> Filter(List<LeaderboardData> others, int target)
    {
        var favorites = new List<LeaderboardData>(_favorites);
        while (favorites.Count > target)
        {
            var removed = favorites[Rng.Range(0, favorites.Count)];
            favorites.Remove(removed);
            Log.Info($"Removed over count {removed}");
        }

        favorites.RemoveAll(favorite => others.TrueForAll(row => row.Name != favorite.Name));
        var missing = target - favorites.Count;
        for (var added = 0; added < missing; added++)
        {
            var candidates = others.FindAll(row => favorites.TrueForAll(favorite => favorite.Name != row.Name));
            if (candidates.Count == 0)
                break;

            var chosen = Rng.Pick(candidates);
            favorites.Add(chosen);
            Log.Info($"Endless: Add favorite {chosen}");
        }

        if (target - favorites.Count > missing)
            throw new InvalidOperationException("Add Favorites Remove data");

        _favorites = favorites;
        DataProvider.Save(new LeaderboardsDataCollection { Data = favorites });
        return favorites;
    }
}
