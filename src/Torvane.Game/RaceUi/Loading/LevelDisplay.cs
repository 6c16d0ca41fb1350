/*
 * Fills the level part of a loading screen from one Accident in a single call to Show, which also
 * has the map strip placed through StartFinishSetter.
 */
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Runs;

namespace Torvane.Game.RaceUi.Loading;

/// <summary>Shows which level is loading: its picture, name and badge, and its place on the map strip.</summary>
public sealed class LevelDisplay : Component
{
    public required Image LevelImage { get; init; }
    public required Label LevelName { get; init; }

    /// <summary>The badges, with the children "Cop", "Bomb", "Wrong" and "High".</summary>
    public required SceneObject Cop_Level { get; init; }

    public required SceneObject CyberLevel { get; init; }
    public required UiRect background { get; init; }
    public required LoadingStartFinishSetter StartFinishSetter { get; init; }

    public void Show(Accident level)
    {
        StartFinishSetter.Set(background.Width);
        (LevelImage.Sprite, LevelName.Text) = (level.LoadingImage, level.Name);
        Log.Info($"level name {level.Name}");
        CyberLevel.SetActive(LevelManager.IsCyber);
        // Cyber levels show their own badge instead. An ordinary level without police shows
        // neither, so the whole group is hidden.
        Cop_Level.SetActive(!LevelManager.IsCyber && (level.HasPolice || level.LevelType != LevelType.Regular));
        foreach (var badge in Cop_Level.Children)
            badge.SetActive(badge.Name == BadgeOf(level));
    }

    /// <summary>
    /// Gives the name of the one child to switch on. The order matters: a Time level with police
    /// gets "Cop", not "Bomb". Null matches no child, so every badge goes off.
    /// </summary>
    private static string? BadgeOf(Accident level) => level switch
    {
        { HasPolice: true } => "Cop",
        { LevelType: LevelType.Time } => "Bomb",
        { LevelType: LevelType.Opposite } => "Wrong",
        { LevelType: LevelType.Highway } => "High",
        _ => null,
    };
}
