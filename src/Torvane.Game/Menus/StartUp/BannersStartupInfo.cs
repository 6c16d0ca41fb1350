/*
 * Keeps one flag per mode banner in a stored record. Load returns the saved record or builds and
 * saves a first one from the player's progress, and MarkShown changes memory only, so a caller
 * must follow it with Save.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Racing;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.StartUp;

/// <summary>Which of the mode banners this install has shown.</summary>
public sealed class BannersStartupInfo
{
    private const string Key = nameof(BannersStartupInfo);

    /// <summary>
    /// These are fields because FlagOf returns references to them, which an auto-property does not
    /// allow.
    /// </summary>
    public bool CyberBanerShowed;
    public bool HeistBanerShowed;
    public bool KnocoutBanerShowed;

    /// <summary>The stored record. A player who has none is not told of modes that were reached long ago.</summary>
    public static BannersStartupInfo Load()
    {
        if (StoredRecord.Read<BannersStartupInfo>(Key) is { } stored)
        {
            Log.Info($"BannersInfo: {RecordJson.Write(stored)}");
            return stored;
        }

        // The comparison is strict: with an unlock level of 5, progress 5 leaves the flag false
        // and the banner can still appear, while progress 6 counts it as shown.
        return new BannersStartupInfo
        {
            CyberBanerShowed = JobManager.Progress > FirebaseParameters.CyberUnlockLevel,
            HeistBanerShowed = JobManager.Progress > FirebaseParameters.HeistUnlockLevel,
            KnocoutBanerShowed = RaceManager.Progress > FirebaseParameters.RaceUnlockLevel,
        }.With(info => info.Save());
    }

    public void Save() => StoredRecord.Write(Key, this);

    public bool WasShown(StartupActionType banner) => FlagOf(banner);

    public void MarkShown(StartupActionType banner) => FlagOf(banner) = true;

    /// <summary>
    /// Returning a reference lets WasShown read and MarkShown assign through one mapping; an action
    /// that is no banner throws in both.
    /// </summary>
    private ref bool FlagOf(StartupActionType banner)
    {
        switch (banner)
        {
            case StartupActionType.CyberBanner: return ref CyberBanerShowed;
            case StartupActionType.HeistBanner: return ref HeistBanerShowed;
            case StartupActionType.KnockOutBanner: return ref KnocoutBanerShowed;
            default: throw new ArgumentOutOfRangeException(nameof(banner), banner, "This action is no banner.");
        }
    }
}
