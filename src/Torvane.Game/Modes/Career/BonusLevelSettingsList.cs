/*
 * Pairs each bonus reward with a level number counted from 1, and finds it again by a level's ID
 * counted from 0.
 */
using System.Linq;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Career;

/// <summary>The remote record of bonus level rewards.</summary>
public sealed class BonusLevelSettingsList : JsonFirebaseParameter
{
    public BonusLevelSettings[] _settings =
    [
        .. JobManager.GetBonusRewards()
            .Select((reward, index) => new BonusLevelSettings { _level = index + 1, _reward = reward }),
    ];

    /// <summary>
    /// ID 0 finds entry 1; a bonus level without an entry throws, and other types get a reward of
    /// 0.
    /// </summary>
    public BonusLevelSettings GetSettings(Accident level) => level.LevelType == LevelType.Bonus
        ? _settings.First(entry => entry.Id == level.ID + 1)
        : new BonusLevelSettings { _level = LevelManager.Level.ID };

    public override string ToString() => string.Join('\n', _settings.AsEnumerable());
}
