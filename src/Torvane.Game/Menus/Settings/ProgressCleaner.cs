/*
 * Erases stored progress on request and moves the game to an empty scene under a banner that
 * outlives the scene change. OnCreated must run before Clean, since it sets Instance and hands
 * DataProvider the check that reads the cleaned flag. The flag is never lowered here, so it holds
 * for as long as this component exists.
 */
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Missions.Progress;

namespace Torvane.Game.Menus.Settings;

/// <summary>Wipes all progress, and leaves only a banner that asks for a restart.</summary>
public sealed class ProgressCleaner : Component
{
    public const string BannerResource = "ResetProgressRestartBanner";

    private bool _isCleaned;

    public static ProgressCleaner? Instance { get; private set; }

    /// <summary>While this holds, no record is saved.</summary>
    public static bool IsCleaned => Instance.Exists() && Instance._isCleaned;

    public void Clean()
    {
        // Raised before the deletions, so that a save set off by one of them already finds
        // IsCleaned true.
        _isCleaned = true;
        Preferences.DeleteAll();
        DataProvider.DeleteAll();
        PlayerStats.Instance.DeliteAll();
        ResetMissions();
        Resources.Load<Template>(BannerResource).Instantiate().KeepAcrossScenes();
        SceneLoader.LoadEmpty("stub");
    }

    protected override void OnCreated()
    {
        Instance = this;
        DataProvider.IsProgressCleaned = () => IsCleaned;
    }

    private static void ResetMissions()
    {
        if (MissionManager.MissionListStatic is not { } list)
            return;

        foreach (var mission in list.Missions)
            mission.Conditions[0].Reset();

        list.MissionProgress.Clean();
        MissionManager.MissionListStatic = null;
    }
}
