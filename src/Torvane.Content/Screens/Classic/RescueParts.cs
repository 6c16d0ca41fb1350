using System.Numerics;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.RaceUi.EndWindows.Rescue;
using Torvane.Game.RaceUi.EndWindows;

namespace Torvane.Content.Screens.Classic;

/// <summary>Pieces of the windows that close a rescue job: sliding frames, reward lines and patient rows.</summary>
public static class RescueParts
{
    public const float Width = Ui.ContentWidth;
    public const float LineHeight = 140;

    /// <summary>Dark enough that the run's own panels underneath do not read through.</summary>
    public const float BackdropAlpha = 0.9f;

    private const float ConditionWidth = 1300;
    private const float ConditionHeight = 100;
    private const float ConditionStartX = -1800; // off the screen's left edge until the row is shown
    private const float PatientWidth = 430;
    private const float PatientHeight = 220;
    private const float FrameRoom = 14; // canvas units around a sliding element, for its shadow and bumps

    private static readonly Color EmptyHealth = Palette.Red;
    private static readonly Color FullHealth = Palette.Green;

    /// <summary>One line of the reward window, which slides in from the right within its own frame.</summary>
    public static Template<RewardWindowCell> Cell { get; } =
        new("RewardCell", () => Line(ElementAppearance.AppearanceSide.Right));

    /// <summary>A patient's chip that slides up into place as it is shown.</summary>
    public static Template<PatientRenderer> SlidingPatient { get; } = new("Patient", SlidingPatientRow);

    /// <summary>One row of the run-condition list, which slides in from the side when it is shown.</summary>
    public static Template<ConditionRenderer> ConditionRow { get; } = new("Condition", ConditionLine);

    /// <summary>A patient's chip over the road in a run, which only follows the health.</summary>
    public static Template<PatientRenderer> InRunPatient { get; } = new("Patient", InRunPatientRow);

    /// <summary>A frame whose content slides in from a side; it stays out of sight until it is shown.</summary>
    /// <param name="size">The content's size, for content that takes its size from its text.</param>
    public static ElementAppearance Slides(
        Component content, ElementAppearance.AppearanceSide side, Vector2? size = null)
    {
        var frame = (size ?? content.Rect.Size) + new Vector2(FrameRoom * 2);
        var lerp = content.At(0, 0).Owner.Add(new UIPositionLerp { speed_x = 14, speed_y = 14 });
        return Ui.Box(frame.X, frame.Y, content).Named($"{content.Owner.Name}Frame").Owner
            .Add(new ElementAppearance { Side = side, Element = lerp });
    }

    /// <summary>The line of a reward: what it is at the left, its value, alone or with an icon, at the right.</summary>
    public static RewardWindowCell Line(ElementAppearance.AppearanceSide side)
    {
        var description = Ui.Caption("", 72).Within(Width / 2).Tinted(Palette.Muted);
        var clear = Ui.Text("", 84).Within(Width / 2);
        var withIcon = Ui.Text("0", 84).Within(Width / 2 - 160).Named("Value");
        var icon = Ui.Icon(null, 104);
        var value = Ui.Box(Width / 2, LineHeight, Ui.Row(20, withIcon, icon).At(Anchor.Right), clear.At(Anchor.Right));
        var card = Ui.Card(Width, LineHeight,
            description.At(Anchor.Left, 60), value.At(Anchor.Right, -50)).Named("Line");
        var frame = Slides(card, side);
        return frame.Owner.Add(new RewardWindowCell
        {
            Description = description,
            ClearValue = clear,
            ValueForIcon = withIcon,
            Icon = icon,
        });
    }

    /// <summary>The amber button that leads to the next window, in its sliding frame.</summary>
    public static ElementAppearance NextButton(out Button button) =>
        Slides(Ui.Button("NEXT", ButtonStyle.Primary, icon: Icons.ArrowRight).Cancels().As(out button),
            ElementAppearance.AppearanceSide.Down);

    private static PatientRenderer SlidingPatientRow()
    {
        var chip = PatientChip(out var icon, out var heart, out var health);
        var frame = Slides(chip, ElementAppearance.AppearanceSide.Down);
        return frame.Owner.Add(new ConsistentPatientRenderer
        {
            Appearance = frame,
            _emptyHealthColor = EmptyHealth,
            _fullHealthColor = FullHealth,
            _icon = icon,
            _heart = heart,
            _health = health,
            _savedPatientSprite = Icons.Check,
        });
    }

    private static ConditionRenderer ConditionLine()
    {
        var text = Ui.Text("", 60).Within(ConditionWidth - 60);
        var row = Ui.Box(ConditionWidth, ConditionHeight, text.At(0, 0)).Named("Condition").At(ConditionStartX, 0);
        var lerp = row.Owner.Add(new UIPositionLerp());
        return row.Owner.Add(new ConditionRenderer { text = text, _positionLerp = lerp });
    }

    // Over the road the health is outlined, to read against whatever passes behind it.
    private static PatientRenderer InRunPatientRow()
    {
        var chip = PatientChip(out var icon, out var heart, out var health);
        return chip.Owner.Add(new OutlinePatientRenderer
        {
            _emptyHealthColor = EmptyHealth,
            _fullHealthColor = FullHealth,
            _icon = icon,
            _heart = heart,
            _health = health,
            _savedPatientSprite = Icons.Check,
        });
    }

    private static Image PatientChip(out Image icon, out Image heart, out Label health)
    {
        var person = Ui.Icon(Icons.Person, 130, Palette.Muted).As(out icon);
        var vitals = Ui.Row(12, Ui.Icon(Icons.Health, 72).As(out heart), Ui.Text("100%", 72).As(out health));
        return Ui.Card(PatientWidth, PatientHeight, Ui.Column(8, person, vitals)).Named("PatientChip");
    }
}
