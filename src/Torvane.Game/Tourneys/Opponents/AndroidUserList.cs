/*
 * Builds fixed groups of opponents and their hours of activity, then makes one User for each place
 * in a group. Load works in a set order, names, groups, zones, users, because BuildUsers reads the
 * other three. The words for names and the flag of the first renaming are static and shared by the
 * process, while groups, zones and users belong to each instance. UpdateNames can run again later
 * and keeps rivals and opponents in step.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Modes.Rivals;
using Torvane.Game.Tourneys.Opponents.Names;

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
    private static List<string>? _rawNames;

    /// <summary>
    /// Both multipliers are read only while users are built, so a value set after construction has
    /// no effect on them until Load runs again.
    /// </summary>
    public float RacePerHourMultiplayer = 1f;
    public float SkillMultiplayer = 1f;

    [Saved] private readonly List<AndroidUserGropSettings> _settings = [];
    [Saved] private readonly List<ActivityZone> _activityZones = [];

    private readonly List<User> _users = [];
    private RaceMode_EnemyList _names = null!;

    public AndroidUserList() : this(null)
    {
    }

    /// <summary>The first list of the process renames the rivals, steering clear of the player's name.</summary>
    public AndroidUserList(string? userName) => Load(userName);

    public IReadOnlyList<AndroidUserGropSettings> Groups => _settings;

    public IReadOnlyList<ActivityZone> ActivityZones => _activityZones;

    /// <summary>The simulated opponents, by id from "1"; a list read from JSON keeps the ones first built.</summary>
    public IReadOnlyList<User> All => _users;

    public void Load(string? userName)
    {
        LoadNameStorage(userName);
        _settings.Clear();
        // The seven base groups hold 210 opponents, so four modes make 840, and the nine fast ones
        // of the last three groups bring the total to 849.
        _settings.AddRange([
            .. GroupsOf(Mode.Endless, 1f),
            .. GroupsOf(Mode.TourneyBronze, 34f),
            .. GroupsOf(Mode.TourneySilver, 38f),
            .. GroupsOf(Mode.TourneyGold, 42f),
            new() { GroupSize = 2, RacePerHour = 16f, Skill = 1.3f, Mode = Mode.TourneyBronze },
            new() { GroupSize = 3, RacePerHour = 19f, Skill = 1.32f, Mode = Mode.TourneySilver },
            new() { GroupSize = 4, RacePerHour = 21f, Skill = 1.33f, Mode = Mode.TourneyGold },
        ]);
        _activityZones.Clear();
        _activityZones.AddRange([new(1, 3, 0.6f), new(3, 7, 0.25f), new(7, 10, 0.6f), new(10, 14, 0.8f)]);
        BuildUsers();
    }

    /// <summary>Gives the rivals new names, and each opponent who carried a rival's old name the new one.</summary>
    public void UpdateNames(string? userName)
    {
        Log.Info("Name Updating..");
        var names = CreateNameGenerator(userName).Generate(_names.Players.Count);
        // Opponents can share a name, since BuildUsers goes round the rival list; TryAdd keeps the
        // first of them.
        var opponents = new Dictionary<string, User>(StringComparer.Ordinal);
        foreach (var user in _users)
            opponents.TryAdd(user.userName, user);

        for (var i = 0; i < names.Length; i++)
        {
            // The lookup needs the rival's old name, so it must come before UpdateName. Removing
            // the entry means that an opponent is renamed once at most.
            if (opponents.Remove(_names.Players[i].Name, out var opponent))
                opponent.userName = names[i];
            _names.UpdateName(names[i], i);
        }
    }

    public string GetRandomName() => CreateNameGenerator(null).Generate(1)[0];

    private void LoadNameStorage(string? userName)
    {
        Log.Info("LoadNameStorage");
        _names = RaceMode_EnemyList.Load();
        _rawNames ??= [.. Resources.Load<string>(UsernamesResource).Split('\n')];
        if (_isNamesUpdated)
            return;

        _isNamesUpdated = true;
        // The first call comes from a constructor, before any user exists, so only the rivals are
        // renamed here and BuildUsers then picks up their new names.
        UpdateNames(userName);
    }

    private void BuildUsers()
    {
        // An empty list would also make the remainder below divide by zero.
        if (_names.Players.Count == 0)
            throw new InvalidOperationException("The rival list is empty, so the opponents can have no names.");

        var zones = _activityZones.ToArray();
        var number = 0;
        _users.Clear();
        foreach (var group in _settings)
        {
            for (var i = 0; i < group.GroupSize; i++)
            {
                number++;
                // The number is raised first, so with 100 rivals opponent 1 takes entry 1,
                // opponent 100 takes entry 0 and opponent 101 takes entry 1 again.
                var name = _names.Players[number % _names.Players.Count].Name;
                _users.Add(new User(zones, name, number.ToString(CultureInfo.InvariantCulture),
                    group.RacePerHour * RacePerHourMultiplayer, group.Skill * SkillMultiplayer, group.Mode));
            }
        }
    }

    private NameGenerator CreateNameGenerator(string? userName)
    {
        Log.Info($"names {_names is null}");
        Log.Info($"Players {_names?.Players is null}");
        var generator = new NameGenerator([.. _rawNames!]);
        // The rivals' names are taken as they are now, so during a renaming their old names are
        // banned as well.
        generator.SetUnallowableNames(_names!.Players.Select(player => player.Name).Append(userName ?? ""));
        return generator;
    }

    /// <summary>
    /// Only the pace differs between modes: at 34 the first group's 0.25 races an hour become 8.5.
    /// </summary>
    private static IEnumerable<AndroidUserGropSettings> GroupsOf(Mode mode, float pace) => BaseGroups.Select(
        group => new AndroidUserGropSettings
        {
            GroupSize = group.Size,
            RacePerHour = group.RacesPerHour * pace,
            Skill = group.Skill,
            Mode = mode,
        });
}
