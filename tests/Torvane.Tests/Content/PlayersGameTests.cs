using System.Reflection;

namespace Torvane.Tests;

/// <summary>The classic front-end lives in scenes of its own: none of its parts reaches the player's game.</summary>
public sealed class PlayersGameTests
{
    private static readonly string[] ClassicNamespaces =
    [
        "Torvane.Game.Menus.Classic", "Torvane.Game.RaceUi.Classic", "Torvane.Game.Modes.Classic",
        "Torvane.Game.Garage.Classic", "Torvane.Game.RaceUi.EndWindows.Rescue",
    ];

    // The run's debug text and condition popups stood in the player's runs before the classic front-end came.
    private static readonly Type[] SharedWithPlayersRuns = [typeof(UIDebug), typeof(UIConditionProgressShower)];

    [Fact]
    public void In_the_players_game_nothing_changed() => Play.Game(game =>
    {
        var scenes = TorvaneContent.Game.Scenes.Where(scene => !IsClassicScene(scene.Name)).ToList();
        Assert.Equal(["Boot", "000"], scenes.Take(2).Select(scene => scene.Name));
        Assert.Equal(LevelNames.TutorialScene, TorvaneContent.Game.Scenes[^1].Name);

        var found = new List<string>();
        var templates = new HashSet<Template>();
        foreach (var scene in scenes)
        {
            foreach (var root in scene.Build())
                Walk(root, scene.Name, found, templates);
        }

        Assert.Empty(found);
        Assert.Contains(templates, template => template.Name == "Canvas"); // the run's HUD was looked into too
    });

    private static bool IsClassicScene(string name) =>
        name == ClassicScenes.MenuName || name.StartsWith(ClassicScenes.LevelPrefix, StringComparison.Ordinal);

    private static bool IsClassic(Type type) => !SharedWithPlayersRuns.Contains(type) && ClassicNamespaces.Any(space =>
        type.Namespace == space || type.Namespace?.StartsWith(space + ".", StringComparison.Ordinal) == true);

    // Into every template that a component holds as well, since a run makes its HUD and windows from them.
    private static void Walk(SceneObject root, string scene, List<string> found, HashSet<Template> templates)
    {
        foreach (var component in root.SelfAndDescendants().SelectMany(item => item.Components))
        {
            if (IsClassic(component.GetType()))
                found.Add($"{scene}: {component}");
            foreach (var template in TemplatesOf(component).Where(templates.Add))
                Walk(template.Build(), $"{scene} > {template.Name}", found, templates);
        }
    }

    private static IEnumerable<Template> TemplatesOf(Component component) => component.GetType()
        .GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(property => typeof(Template).IsAssignableFrom(property.PropertyType)
            || typeof(IEnumerable<Template>).IsAssignableFrom(property.PropertyType))
        .Select(property => property.GetValue(component))
        .SelectMany(value => value switch
        {
            Template one => [one],
            IEnumerable<Template> many => many,
            _ => Enumerable.Empty<Template>(),
        });
}
