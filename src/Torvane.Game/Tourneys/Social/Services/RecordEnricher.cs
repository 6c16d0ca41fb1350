/*
 * Asks the platform for the profiles of a collection's user ids, writes the names into that same
 * collection and then hands it to the callback.
 */
using System;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.Social.Services;

/// <summary>Puts the players' display names on a result's rows.</summary>
public sealed class RecordEnricher
{
    public void AddRealNames(IRecordCollection recordCollection, Action<IRecordCollection> onCollectionRiched) =>
        ActiveSocialClient.Require().LoadUsers([.. recordCollection.AllId ?? []], profiles =>
        {
            // Leaves the rows unnamed and the callback uncalled.
            if (LobbyRun.Accepted)
                return;

            recordCollection.SetNames(profiles);
            onCollectionRiched(recordCollection);
        });
}
