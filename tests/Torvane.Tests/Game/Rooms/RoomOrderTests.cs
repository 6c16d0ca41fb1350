using System.Text.RegularExpressions;
using ArchUnitNET.Domain;
using ArchUnitNET.Loader;
using ArchUnitNET.xUnit;
using static ArchUnitNET.Fluent.ArchRuleDefinition;

namespace Torvane.Tests;

/// <summary>
/// The game's top folders ("rooms") depend on each other one way: each room uses only the rooms below it. What a
/// lower room must tell a higher one it raises as an event or asks through an interface that the higher room
/// implements, never by a cast back to the higher type. This is the one place where the order is written.
/// </summary>
public sealed class RoomOrderTests
{
    private const string GameNamespace = "Torvane.Game";

    /// <summary>The rooms of the game project, lowest first; the empty name is the game's own namespace.</summary>
    public static readonly IReadOnlyList<string> Rooms =
    [
        "Foundation", // logging, storage, profile, settings, remote values, shared widgets, the play events
        "Runs", // the run's shared state that every lower room of play reads: level, mode, job, results
        "Services", // ads, analytics, consent: the game's side of the outside services
        "Cars",
        "World", // roads, traffic, police, props, set-up of a level
        "", // the base of every run, `Game`, with its score and variables
        "Modes", // the runs and their rules: career, races, rivals, endless, heist, cyber, boosters
        "Missions",
        "RaceUi", // the HUD, the loading screen and the end windows
        "Garage", // cars, upgrades, skins, shop and rewards
        "Tourneys",
        "Menus", // the lobby, the classic front-end and the settings
        "Boot", // start-up and the debug panel
    ];

    private static readonly Architecture Game =
        new ArchLoader().LoadAssemblies(typeof(Torvane.Game.Game).Assembly).Build();

    public static TheoryData<string> RoomsWithRoomsAbove => new(Rooms.Take(Rooms.Count - 1).Select(Label));

    [Fact]
    public void Every_type_of_the_game_lives_in_a_room()
    {
        var homeless = Game.Types
            .Where(type => type.Namespace.FullName.StartsWith(GameNamespace, StringComparison.Ordinal)
                && RoomOf(type.Namespace.FullName) is null)
            .Select(type => type.FullName).ToList();

        Assert.Empty(homeless);
    }

    [Theory]
    [MemberData(nameof(RoomsWithRoomsAbove))]
    public void A_room_uses_no_room_above_it(string label)
    {
        var index = Rooms.Select(Label).ToList().IndexOf(label);
        var higher = string.Join("|", Rooms.Skip(index + 1).Select(Pattern));

        Types().That().ResideInNamespaceMatching(Pattern(Rooms[index]))
            .Should().NotDependOnAnyTypesThat().ResideInNamespaceMatching(higher)
            .Because($"the rooms depend one way, lowest first: {string.Join(" < ", Rooms.Select(Label))}")
            .Check(Game);
    }

    /// <summary>
    /// A lower room that hands a higher one a value of its own type must not have that value cast back to the higher
    /// type: what the higher room needs of it belongs in the lower room's interface, where its readers see it.
    /// </summary>
    [Fact]
    public void No_value_of_a_room_is_cast_to_a_type_of_a_room_above_it()
    {
        var rooms = Rooms.Select(Pattern).ToList();
        int? Place(string type) => RoomOf(NamespaceOf(type)) is { } room ? rooms.IndexOf(Pattern(room)) : null;

        var downCasts = DownCasts.In(typeof(Torvane.Game.Game).Assembly)
            .Where(cast => Place(cast.From) < Place(cast.To))
            .Select(cast => $"{cast.Method} casts a {cast.From} to {cast.To}")
            .Distinct().ToList();

        Assert.True(downCasts.Count == 0, string.Join(Environment.NewLine, downCasts));
    }

    private static string NamespaceOf(string type)
    {
        var outer = type.Split('+')[0];
        return outer[..Math.Max(outer.LastIndexOf('.'), 0)];
    }

    private static string Label(string room) => room.Length == 0 ? "(root)" : room;

    private static string Pattern(string room) => room.Length == 0
        ? $"^{Regex.Escape(GameNamespace)}$"
        : $"^{Regex.Escape(GameNamespace + "." + room)}(\\..+)?$";

    private static string? RoomOf(string ns) => Rooms.FirstOrDefault(room => Regex.IsMatch(ns, Pattern(room)));
}
