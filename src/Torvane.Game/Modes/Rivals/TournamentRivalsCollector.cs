/*
 * Keeps one live instance across scenes, with its list loaded from saved data or, when loading
 * fails, saved as it stands.
 */
namespace Torvane.Game.Modes.Rivals;

/// <summary>Keeps the rivals met in tourneys for the matchmaking, across scenes.</summary>
public sealed class TournamentRivalsCollector : Component
{
    private TourneyRivalsList _rivals = new();

    public static TournamentRivalsCollector? Instance { get; private set; }

    public TourneyRivalsList RivalsFromTournament => _rivals;

    protected override void OnCreated()
    {
        // A second collector destroys itself and returns before it can touch the saved list or
        // replace Instance.
        if (Instance.Exists())
        {
            Log.Error(Owner.Name);
            Owner.Destroy();
            return;
        }

        if (!DataProvider.TryLoad(ref _rivals, ""))
            DataProvider.Save(_rivals, "");
        Instance = this;
        Owner.KeepAcrossScenes();
    }
}
