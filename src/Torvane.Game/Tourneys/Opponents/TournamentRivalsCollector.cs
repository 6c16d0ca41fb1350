/*
 * Gathers the names seen on tourney leaderboards as rivals, gives each a country guessed from its
 * letters, and saves the list. On creation the component loads the saved rivals, publishes itself
 * as Instance and gives TourneyRivals a way to read them. TryAddNewRivals later passes each record
 * through CanAddRival; for a new name GetFlag finds a script number, which GetCountryByLanguageID
 * turns into a country, for many scripts by a random draw. The draw happens when the rival is
 * added, so calling GetFlag again for the same name may give another country.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Modes.Rivals;
using Torvane.Game.Tourneys.Social;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.Opponents;

/// <summary>Keeps the rivals met in tourneys for the matchmaking, across scenes.</summary>
public sealed class TournamentRivalsCollector : Component
{
    private const int NoScript = -1;
    /// <summary>
    /// Differs from NoScript so that GetFlag stops at such a letter instead of reading on to the
    /// next one.
    /// </summary>
    private const int CherokeeScript = -2;

    // The repeats weigh the draw.
    private static readonly Country[] ArabicGroup =
        [Country.Algeria, Country.Egypt, Country.Morocoo, Country.SaudiArabia];

    private static readonly Country[] RusGroup =
    [
        Country.Russia, Country.Russia, Country.Russia, Country.Russia, Country.Ukraine, Country.Ukraine,
        Country.Poland,
    ];

    private static readonly Country[] EngGroup =
    [
        Country.USA, Country.USA, Country.USA, Country.UnitedKingdom, Country.UnitedKingdom, Country.Australia,
        Country.Canada,
    ];

    private static readonly Country[] EngDiffGroup =
    [
        Country.USA, Country.USA, Country.USA, Country.UnitedKingdom, Country.UnitedKingdom, Country.Italy,
        Country.France, Country.Brasil, Country.Brasil, Country.Brasil, Country.Australia, Country.Germany,
        Country.Spain, Country.Turkey, Country.Mexico, Country.Mexico, Country.Mexico,
    ];

    private static readonly Country[] SpainGroup =
    [
        Country.Spain, Country.Brasil, Country.Brasil, Country.Brasil, Country.Argentina, Country.Mexico,
        Country.Mexico, Country.Mexico,
    ];

    private static readonly Country[] AsiaGroup = [Country.China, Country.Malaysia, Country.Thailand];

    private static readonly Country[] JewGroup =
    [
        Country.Algeria, Country.Australia, Country.Canada, Country.France, Country.Russia, Country.Russia,
        Country.Poland, Country.Ukraine,
    ];

    /// <summary>The script of a character by its code: the first range that holds it decides.</summary>
    private static readonly (int From, int To, int Script)[] Scripts =
    [
        (884, 1011, 1), (7936, 8190, 1), (1024, 1273, 2), (1329, 1418, 3), (1425, 1524, 4), (1548, 1790, 5),
        (1792, 1866, 6), (2305, 3572, 7), (3585, 3675, 8), (3713, 3805, 9), (3840, 4047, 10), (4096, 4185, 11),
        (4256, 4347, 12), (4352, 4601, 13), (12593, 12703, 13), (4608, 4988, 14), (5024, 5108, CherokeeScript),
        (5121, 5750, 15), (6016, 6121, 16), (6144, 6313, 17), (7680, 7929, 18), (12353, 12542, 19),
        (13056, 13310, 19), (12549, 12591, 20), (12800, 13054, 20), (63744, 64045, 20), (64336, 65019, 21),
        (65136, 65276, 21),
    ];

    /// <summary>
    /// Not readonly, because Load passes it by reference.
    /// </summary>
    private TourneyRivalsList _rivals = new();

    public static TournamentRivalsCollector? Instance { get; private set; }

    public TourneyRivalsList RivalsFromTournament => _rivals;

    /// <summary>Takes the players of a leaderboard in as rivals, but for the player and those already known.</summary>
    public void TryAddNewRivals(IEnumerable<ILeaderboardRecord> records)
    {
        // AddRival appends before the next record is checked, so a name that comes twice in one
        // batch is added once.
        foreach (var record in records)
            AddRival(record.Name);
        // One save covers the whole batch; AddRival alone changes only the list in memory.
        Save();
    }

    public void AddRival(string name)
    {
        if (CanAddRival(name))
            _rivals.enemy.Add(new RaceModeEnemy(name, GetFlag(name)));
    }

    /// <summary>
    /// Names must match exactly, case included, to count as the player's own or as known.
    /// </summary>
    public bool CanAddRival(string name) =>
        name != PlayerStats.Instance.NickName && name != SocialService.Instance.UserName
        && _rivals.enemy.All(rival => rival.Name != name);

    /// <summary>Guesses a country from the script of the first letter that has one.</summary>
    public static Country GetFlag(string name)
    {
        foreach (var character in name)
        {
            // The result is a script number, not a yes or no. In "7Иван" the digit gives NoScript
            // and is passed over, then И (1048) falls in 1024 to 1273 and gives script 2, a draw
            // from RusGroup.
            if (IsLatinChar(character) is var script and not NoScript)
                return GetCountryByLanguageID(script);
        }

        return GetCountryByLanguageID(NoScript);
    }

    /// <summary>The script of a character, or -1 for one outside every listed range (Latin letters, digits).</summary>
    public static int IsLatinChar(char character)
    {
        foreach (var (from, to, script) in Scripts)
        {
            if (character >= from && character <= to)
                return script;
        }

        return NoScript;
    }

    /// <summary>
    /// NoScript falls to the last arm, the Latin draw. For script 20 the roll runs from 1 to 5, so
    /// four in five give China outright, and the fifth draws from AsiaGroup, which holds China too.
    /// </summary>
    public static Country GetCountryByLanguageID(int script) => script switch
    {
        1 => Country.Greece,
        2 or 3 or 12 => Rng.Pick(RusGroup),
        4 => Rng.Pick(JewGroup),
        5 or 6 or 14 or 21 => Rng.Pick(ArabicGroup),
        7 => Country.India,
        8 => Country.Thailand,
        9 or 10 or 11 or 13 or 16 => Rng.Pick(AsiaGroup),
        15 => Country.Canada,
        17 => Country.Mongolia,
        18 => Rng.Pick(SpainGroup),
        19 => Country.Japan,
        20 => Rng.Range(1, 6) != 1 ? Country.China : Rng.Pick(AsiaGroup),
        CherokeeScript => Country.USA,
        _ => Rng.Pick(LatinGroup()),
    };

    protected override void OnCreated()
    {
        // A second copy must leave before Load and the lines after it, or it would replace the
        // living Instance and the source of rivals.
        if (Instance.Exists())
        {
            Log.Error(Owner.Name);
            Owner.Destroy();
            return;
        }

        Load();
        Instance = this;
        // A delegate reads the list at each call, so rivals added later are seen as well.
        TourneyRivals.Kept = () => RivalsFromTournament;
        Owner.KeepAcrossScenes();
    }

    private static Country[] LatinGroup()
    {
        // Each roll runs from 1 to 100 and is made anew: 69% take EngGroup, 59% of the remaining
        // 31% (about 18%) EngDiffGroup, and the last 13% or so split 41 to 59 between RusGroup and
        // AsiaGroup.
        if (Rng.Range(1, 101) < 70)
            return EngGroup;
        if (Rng.Range(1, 101) < 60)
            return EngDiffGroup;
        return Rng.Range(1, 101) >= 60 ? RusGroup : AsiaGroup;
    }

    private void Load()
    {
        // When nothing could be loaded, the list in memory is written out at once.
        if (!DataProvider.TryLoad(ref _rivals, ""))
            Save();
    }

    private void Save() => DataProvider.Save(_rivals, "");
}
