using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.RaceUi.EndWindows.Rescue;

namespace Torvane.Content.Screens.Classic;

/// <summary>What the short-run screens share: the docks their sliding parts rest in, and the patients' rows.</summary>
internal static class ShortRunsParts
{
    /// <summary>
    /// The short-run screens slide their parts by fixed offsets that were measured for a smaller canvas; a dock
    /// counts its child's offsets in those units, so that a part sent off screen leaves it.
    /// </summary>
    public const float MenuUnits = 1.8f; // canvas units to one offset unit

    private const float RowWidth = 460; // three rows side by side fit the run information

    public static Template<PatientRenderer> PatientRow { get; } = new("PatientRow", BuildPatientRow);

    /// <summary>Holds the part, at its own size, at a point of the parent, and gives it a position lerp.</summary>
    public static UiRect Dock(Component part, Vector2 anchor, float x, float y, out UIPositionLerp lerp)
    {
        var dock = Ui.Box(0, 0, part.Scaled(1 / MenuUnits).At(0, 0)).Named("Dock").At(anchor, x, y).Scaled(MenuUnits);
        lerp = part.Owner.Add<UIPositionLerp>();
        return dock;
    }

    /// <summary>The back button at the left and the screens' title.</summary>
    public static UiRect TopBar(out Button back)
    {
        back = Ui.IconButton("Back", Icons.ArrowLeft).Cancels();
        return Ui.Box(1688, 200, back.At(Anchor.Left),
            ClassicParts.TitleChip("SHORT RUNS").At(0, 0)).Named("TopBar");
    }

    // The run information's row also tells what saving the patient pays, or that the patient was saved already.
    private static DetailedPatientRenderer BuildPatientRow()
    {
        var icon = Ui.Icon(Icons.Person, 64, Palette.Muted);
        var heart = Ui.Icon(ShortRunsArt.Heart, 52);
        var health = Ui.Text("100%", 50);
        var rewardIcon = Ui.Icon(Icons.Gem, 44);
        var reward = Ui.Text("0", 48, Palette.Cyan);
        var rescued = Ui.Text("SAVED", 44, Palette.Green).Hidden();
        var row = Ui.Card(RowWidth, 120, Ui.Row(8, icon, heart, health, rewardIcon, reward, rescued));
        return row.Owner.Add(new DetailedPatientRenderer
        {
            _emptyHealthColor = Palette.Red,
            _fullHealthColor = Palette.Green,
            _icon = icon,
            _health = health,
            _heart = heart,
            _savedPatientSprite = Icons.Check,
            _rewardIcon = rewardIcon,
            _reward = reward,
            _rescued = rescued,
        });
    }
}
