namespace Torvane.Game.Missions.Progress;

/// <summary>The remote order and rewards of the missions.</summary>
public sealed class MissionSettingsList : JsonFirebaseParameter
{
    public const string ResourceName = "MissionSettings";

    public List<MissionSettings> _missionSettings = [];

    public MissionSettingsList()
    {
    }

    public MissionSettingsList(bool loadDefault)
    {
        if (loadDefault && Resources.TryLoad<string>(ResourceName) is { } json)
            RecordJson.Overwrite(json, this);
    }
}
