namespace Torvane.Game.Tourneys.Opponents;

/// <summary>The tuning of the simulated opponents, and the source of their names.</summary>
public sealed class AndroidUserList : JsonFirebaseParameter
{
    public const string UsernamesResource = "Usernames";

    private static readonly (int Size, float RacesPerHour, float Skill)[] BaseGroups =
    [
        (5, 0.25f, 1.25f),
        (10, 0.1f, 1.3f),
        (15, 0.25f, 1f),
        (30, 0.35f, 0.1f),
        (50, 0.5f, 0.75f),
        (75, 0.35f, 0.9f),
        (25, 0.04f, 0.9f),
    ];

    private static bool _isNamesUpdated;

    public float RacePerHourMultiplayer = 1f;
    public float SkillMultiplayer = 1f;

    [Saved]
    private readonly List<AndroidUserGropSettings> _settings =
    [
        .. GroupsOf(Mode.Endless, 1f),
        .. GroupsOf(Mode.TourneyBronze, 34f),
        .. GroupsOf(Mode.TourneySilver, 38f),
        .. GroupsOf(Mode.TourneyGold, 42f),
        new() { GroupSize = 2, RacePerHour = 16f, Skill = 1.3f, Mode = Mode.TourneyBronze },
        new() { GroupSize = 3, RacePerHour = 19f, Skill = 1.32f, Mode = Mode.TourneySilver },
        new() { GroupSize = 4, RacePerHour = 21f, Skill = 1.33f, Mode = Mode.TourneyGold },
    ];

    [Saved]
    private readonly List<ActivityZone> _activityZones =
        [new(1, 3, 0.6f), new(3, 7, 0.25f), new(7, 10, 0.6f), new(10, 14, 0.8f)];

    public AndroidUserList() : this(null)
    {
    }

    /// <summary>The first list of the process renames the rivals, steering clear of the player's name.</summary>
    public AndroidUserList(string? userName)
    {
        if (_isNamesUpdated)
            return;

        _isNamesUpdated = true;
        UpdateNames(userName);
    }

    public IReadOnlyList<AndroidUserGropSettings> Groups => _settings;

    public IReadOnlyList<ActivityZone> ActivityZones => _activityZones;

    private static IPlayerInfoStorage Enemies => RaceMode_EnemyList.Load();

    public void UpdateNames(string? userName)
    {
        Log.Info("Name Updating..");
        var names = CreateNameGenerator(userName).Generate(Enemies.Players.Count);
        for (var i = 0; i < names.Length; i++)
            Enemies.UpdateName(names[i], i);
    }

    public string GetRandomName() => CreateNameGenerator(null).Generate(1)[0];

    private static NameGenerator CreateNameGenerator(string? userName)
    {
        var generator = new NameGenerator(Resources.Load<string>(UsernamesResource)!.Split('\n'));
        generator.SetUnallowableNames(Enemies.Players.Select(player => player.Name).Append(userName ?? ""));
        return generator;
    }

    private static IEnumerable<AndroidUserGropSettings> GroupsOf(Mode mode, float pace) => BaseGroups.Select(
        group => new AndroidUserGropSettings
        {
            GroupSize = group.Size,
            RacePerHour = group.RacesPerHour * pace,
            Skill = group.Skill,
            Mode = mode,
        });
}
