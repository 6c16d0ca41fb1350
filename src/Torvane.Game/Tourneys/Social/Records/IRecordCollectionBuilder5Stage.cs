namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>The builder with the rows around the player.</summary>
public interface IRecordCollectionBuilder5Stage
{
    IUserRecordCollection Build();
}
