using System;
using Torvane.Game.Menus.Main;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.Social.Services;

/// <summary>Puts the players' display names on a result's rows.</summary>
public sealed class RecordEnricher
{
    public void AddRealNames(IRecordCollection recordCollection, Action<IRecordCollection> onCollectionRiched) =>
        ActiveSocialClient.Require().LoadUsers([.. recordCollection.AllId ?? []], profiles =>
        {
            if (MainPanel.GameRun)
                return;

            recordCollection.SetNames(profiles);
            onCollectionRiched(recordCollection);
        });
}
