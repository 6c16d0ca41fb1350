/*
 * Builds one search screen and hands it to either of two components. Loading and Rematch both get
 * the frame, the footer, the player's row and the rival rows from Screen, then add a component
 * holding the same set of references to them. The rival rows come from RivalRow, and Row gives
 * them and the player's own row a common layout. Names, flags and marks start empty, so the rows
 * have nothing to show until those references are filled in.
 */
using System.Linq;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.RaceUi.Loading.Modes;
using Torvane.Game.Runs.Levels;

namespace Torvane.Content.Screens.Race.Loading;

/// <summary>The search for opponents, before a race and after one.</summary>
internal static class MatchmakingScreens
{
    private const int MostRivals = 3;
    private const float SlotWidth = 1380;
    private const float SlotHeight = 200;

    /// <summary>
    /// The order counts, because each rival slot gets this same array: a double chevron up, a
    /// single one up, then one down.
    /// </summary>
    private static readonly Sprite[] SkillMarks =
    [
        Sketch.Icon(s => s.Line("M20 46L50 18L80 46M20 82L50 54L80 82", 17, Palette.Red)),
        Sketch.Icon(s => s.Line("M20 64L50 36L80 64", 17, Palette.Orange)),
        Sketch.Icon(s => s.Line("M20 36L50 64L80 36", 17, Palette.Green)),
    ];

    public static UILoadingScreenRaceMulti Loading()
    {
        var root = Screen("Race", out var footer, out var field, out var player, out var slots);
        return root.Owner.Add(new UILoadingScreenRaceMulti
        {
            InfoPanel = footer.InfoPanel,
            HelpTXT = footer.Hint,
            Bar = footer.Bar,
            PlayerNikTXT = player,
            RivalSlots = slots,
            FindingField = field,
        });
    }

    public static Matchmaking_Emittor Rematch()
    {
        var root = Screen("Matchmaking", out var footer, out var field, out var player, out var slots);
        // Only the footer's root is hidden. Its panel, hint and bar still exist and are passed on
        // below, just as in Loading.
        footer.Root.Hidden();
        return root.Owner.Add(new Matchmaking_Emittor
        {
            InfoPanel = footer.InfoPanel,
            HelpTXT = footer.Hint,
            Bar = footer.Bar,
            PlayerNikTXT = player,
            RivalSlots = slots,
            FindingField = field,
        });
    }

    private static UiRect Screen(
        string name, out LoadingFooter footer, out UiRect field, out Label player, out RivalSlot[] slots)
    {
        // The spread runs RivalRow once per rival and keeps the results, so the rows placed in the
        // column below are the very ones the caller receives.
        slots = [.. Enumerable.Range(0, MostRivals).Select(_ => RivalRow())];
        // The player's own row is framed in amber, as the car in use is in the garage.
        var own = Row(Ui.Icon(Plates.Disc, 150).Tinted(Palette.AmberFade)
            .With(Ui.Icon(Icons.Person, 96, Palette.Ink).Stretched(27)), out player)
            .With(Ui.Shape(Plates.Outline(52, 10), 0, 0, Palette.Amber).Stretched(-4));
        field = Ui.Plate(1560, 670, [own, Ui.Headline("VS", 100), .. slots]).InColumn(22).At(0, -380).Rect;
        footer = LoadingFooter.Build();
        return LoadingScreens.Frame(name, LoadingScreens.View(Map.MeridianAvenue, 600), footer, field);
    }

    private static RivalSlot RivalRow()
    {
        var flag = Ui.Picture(null, 160, 120);
        var mark = Ui.Icon(null, 110).At(Anchor.Right, -50);
        return Row(flag, out var name).With(mark).Owner.Add(new RivalSlot
        {
            Nickname = name,
            Flag = flag,
            SkillMark = mark,
            FindingSprite = Icons.Person,
            SkillSprites = SkillMarks,
        });
    }

    private static Image Row(Image picture, out Label name)
    {
        // With rich text off, markup in a name shows as plain characters. The name runs from 250
        // to at most 1170, between a picture that ends by 210 and a rival's mark that begins at
        // 1380 - 50 - 110 = 1220.
        name = Ui.Text("", 88).Within(920).At(Anchor.Left, 250).Doing(label => label.RichText = false);
        return Ui.Card(SlotWidth, SlotHeight, picture.CenteredAt(Anchor.Left, 130), name);
    }
}
