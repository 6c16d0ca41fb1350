namespace Torvane.Game.Tourneys.Progress;

/// <summary>The board the player last played on, kept across launches.</summary>
public interface ITourneyProgress
{
    string TourneyID { get; }

    int Rank { get; }

    void Save();

    void Add(int score);

    void Cleanup();

    ITourneyProgress Load();

    void UpdateTourneyID(string currentTourneyId);

    bool IsTourneySwitched(string currentTourneyId);
}
