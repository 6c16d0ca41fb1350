using System.Collections.Generic;
using Torvane.Sdk.Configuration;

namespace Torvane.Sdk.Rating;

/// <summary>When and how the rating request is shown; -1 means "not by level" or "not by session".</summary>
public sealed record RateUsConfig(int ShowLevel, int ShowSession, int ShowType)
{
    private const int NotSet = -1;

    public bool UsesOwnPanel => ShowType == 0;

    public static RateUsConfig Read() => new(
        ZorpGameConfig.Instance.GetIntValueWithOverride(GlobalConfigKeys.RateUsShowLevel),
        ZorpGameConfig.Instance.GetIntValueWithOverride(GlobalConfigKeys.RateUsShowSession),
        ZorpGameConfig.Instance.GetIntValueWithOverride(GlobalConfigKeys.RateUsType));

    /// <summary>Due at one exact win, or at the first win of one session; never when both or neither are set.</summary>
    public bool IsDue(int successfulLevels, int session, int levelsCompletedInSession) => ShowSession == NotSet
        ? ShowLevel != NotSet && ShowLevel == successfulLevels
        : ShowLevel == NotSet && ShowSession == session && levelsCompletedInSession == 1;

    internal Dictionary<string, object> ToEventData() => new()
    {
        ["config_show_level"] = ShowLevel,
        ["config_show_session"] = ShowSession,
        ["config_show_type"] = ShowType,
    };
}
