namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>The builder before the label.</summary>
public interface IRecordCollectionBuilder1Stage
{
    IRecordCollectionBuilder2Stage WithID(string id);
}
