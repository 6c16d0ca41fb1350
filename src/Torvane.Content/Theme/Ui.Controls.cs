/*
 * Builds the controls that a player presses, types into or reads. Plated buttons go through
 * PlateButton, which picks the plate and calls Clickable; Clickable puts the Button and its
 * ControlLook on the same object as the graphic. Button then adds an optional icon and a caption
 * in a row, and FitCaption finds those children by name to scale them with the button's height.
 * Each factory returns the main component, while bars and counters hand out the part to update
 * through an out parameter.
 */
using System;
using System.Linq;
using System.Numerics;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Layouts;
using Torvane.Engine.Ui.Painting;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Content.Theme;

public static partial class Ui
{
    /// <summary>The name of a button's child that holds its caption.</summary>
    public const string CaptionName = "name";

    /// <summary>
    /// FitCaption multiplies these by the height: a button 250 high gets a 115-unit caption and a
    /// 130-unit icon.
    /// </summary>
    private const float CaptionShare = 0.46f; // of a button's height
    private const float ButtonIconShare = 0.52f;

    /// <summary>
    /// A button named after its caption. <c>.Sized</c> makes a smaller one; the caption and icon follow.
    /// </summary>
    public static Button Button(string caption, ButtonStyle style, Action? onClick = null, Sprite? icon = null)
    {
        // The gap of 0 only creates the row; FitCaption sets the real one from the button's
        // height.
        var button = PlateButton(caption, style, onClick).InRow(0);
        // A plain icon takes the style's ink to match the caption, while a coloured one is tinted
        // white to keep its own colours. It is added before the caption, so it comes first in the
        // row.
        if (icon is not null)
            button.With(Icon(icon, color: Icons.IsPlain(icon) ? style.Ink : Color.White));
        return button.With(Text(caption).Named(CaptionName)).Styled(style).Sized(1240, 250);
    }

    /// <summary>A square button with only an icon.</summary>
    public static Button IconButton(
        string name, Sprite icon, Action? onClick = null, ButtonStyle? style = null, float size = 180)
    {
        style ??= ButtonStyle.Quiet;
        // Half the lip moves the icon up 8 units, to the centre of the face rather than of the
        // whole plate with its lower edge.
        var sign = Icon(icon, size * 0.56f, Icons.IsPlain(icon) ? style.Ink : Color.White).At(0, Plates.Lip / 2);
        return PlateButton(name, style, onClick).Sized(size, size).With(sign);
    }

    /// <summary>A button with no plate, such as "NO THANKS".</summary>
    public static Button TextButton(string caption, Action? onClick = null, float size = 76) =>
        Hotspot(caption, 900, size * 2, onClick).With(Caption(caption, size).Within(900));

    /// <summary>An invisible button.</summary>
    public static Button Hotspot(string name, float width, float height, Action? onClick = null) =>
        Clickable(Part(name, new Image { Color = Color.Clear }).Sized(width, height), onClick);

    /// <summary>Turns a card or a picture, with all that is on it, into a button.</summary>
    public static Button Clickable(Graphic look, Action? onClick = null)
    {
        // Set here because a look may have had it turned off, as Bar does, and the button needs
        // the pointer to stop on it.
        look.BlocksPointer = true;
        var button = look.Owner.Add(new Button { OnClick = onClick });
        return button.Having(new ControlLook { Control = button });
    }

    /// <summary>An on/off switch.</summary>
    public static Toggle Toggle(string name, bool isOn = false, Action<bool>? onChange = null)
    {
        var track = Surface(name, Plates.Rounded(64), 240, 128, []).Tinted(Palette.SilverFade);
        var knob = Icon(Plates.Disc, 104).Tinted(Palette.SilverFade).Outlined(3, Palette.Shadow.WithAlpha(0.15f));
        var toggle = track.With(knob).Owner.Add(new Toggle { IsOn = isOn });
        // Attached after IsOn has its first value, so building the switch does not call onChange.
        toggle.Changed += onChange;
        return toggle.Having(new SwitchLook { Toggle = toggle, Track = track, Knob = knob.Rect })
            .Having(new ControlLook { Control = toggle });
    }

    public static TabBar Tabs(float width, params string[] captions)
    {
        const float gap = 20;
        // Makes the tabs and the gaps between them fill the width exactly. For 1000 and three
        // tabs: 1020 / 3 - 20 = 320, and 3 * 320 + 2 * 20 = 1000.
        var tabWidth = (width + gap) / captions.Length - gap;
        Button[] tabs = [.. captions.Select(caption => Button(caption, ButtonStyle.Quiet).Sized(tabWidth, 170))];
        var bar = Row(gap, tabs).Named("Tabs").Owner.Add(new TabBar { Tabs = tabs, Selected = 0 });
        // The bar needs the tabs to exist first, so their clicks are wired afterwards. Each pass
        // has its own index, so each handler keeps the right one.
        foreach (var (index, tab) in tabs.Index())
            tab.Does(() => bar.Pick(index));
        return bar;
    }

    public static TextInput Input(string name, string placeholder, float width = 1100, int maxLength = 16)
    {
        var caret = Shape(null, 7, 90, Palette.Amber).Pivoted(new Vector2(-1.5f, 0.5f));
        // Rich text is off so that typed markup shows as plain characters. The caret is a child of
        // the label and moves with it.
        var label = Text("", 80).Sized(width - 100, 130).Doing(text => text.RichText = false).With(caret);
        var hint = Text(placeholder, 80, Palette.Dim).Within(width - 100);
        return Well(width, 180, hint, label).Named(name).Owner
            .Add(new TextInput { Label = label, Placeholder = hint, Caret = caret, MaxLength = maxLength });
    }

    /// <summary>
    /// A hollow with a coloured bar in it; set the <see cref="Image.Fill"/> of <paramref name="fill"/>.
    /// </summary>
    public static Image Bar(float width, float height, UiGradient colors, out Image fill)
    {
        // A seventh of the height, but at least 5: a bar 70 high gets 10, and any below 35 gets 5.
        var inset = Math.Max(height / 7, 5);
        fill = Shape(Plates.Rounded(40), 0, 0, Color.White).Named("Fill").Tinted(colors).Stretched(inset);
        // A bar only shows a value, so it lets the pointer through to what lies behind it.
        return Well(width, height, fill).Named("Bar").Doing(well => well.BlocksPointer = false);
    }

    /// <summary>A row of slanted segments; set the <see cref="Image.Fill"/> of <paramref name="fill"/>.</summary>
    public static Image SegmentBar(float width, float height, int segments, Color color, out Image fill)
    {
        // Track and fill share one sprite, so lit segments lie exactly over the dark ones.
        // Plates.Segments builds a new sprite on each call and keeps none.
        var sprite = Plates.Segments(segments);
        fill = Shape(sprite, 0, 0, color).Named("Fill").Tinted(Palette.SilverFade).Stretched();
        return Shape(sprite, width, height, Palette.NavyLight).Named("Bar").With(fill);
    }

    /// <summary>A chip with an icon at the left and a number at the right.</summary>
    public static Image Counter(Sprite icon, out Label value, float width = 520, float height = 160) =>
        Chip(width, height,
        Icon(icon, height * 0.68f).At(Anchor.Left, height * 0.2f),
        Text("0", height * 0.54f).Within(width - height * 1.25f).At(Anchor.Right, -height * 0.28f).As(out value))
        .Named("Counter");

    /// <summary>
    /// Sizes the icon, gap and caption from the button's current size, so it has to run again after
    /// a resize. A button without a caption child or a row, such as one from IconButton, is left
    /// alone.
    /// </summary>
    internal static void FitCaption(Button button)
    {
        if (button.Owner.FindChild(CaptionName)?.Get<Label>() is not { } caption
            || button.Owner.Get<StackLayout>() is not { } row)
        {
            return;
        }

        var (width, height) = (button.Rect.Width, button.Rect.Height);
        var icon = button.Owner.FindChild("Icon")?.Rect.Sized(height * ButtonIconShare, height * ButtonIconShare);
        row.Gap = height * 0.15f;
        caption.FontSize = height * CaptionShare;
        caption.MinFontSize = caption.FontSize * SmallestShare;
        // Takes off side room and, with an icon, its width and the gap, so the gap has to be set
        // first. At 1240 by 250 with an icon: 1240 - 125 - (130 + 37.5) = 947.5. The side room is
        // a fifth of the width once the button is narrower than 2.5 times its height.
        caption.MaxWidth = width - Math.Min(height * 0.5f, width * 0.2f) - (icon is null ? 0 : icon.Width + row.Gap);
        caption.MaxHeight = height * 0.72f;
        caption.Offset(0, Plates.Lip / 2);
        icon?.Offset(0, Plates.Lip / 2);
    }

    internal static Label InkCaption(Label caption, ButtonStyle style)
    {
        caption.Color = style.Ink;
        // White ink gets a dark shadow made from the style's lower colour; any other ink gets a
        // faint white one, so the shadow contrasts with the letters.
        caption.ShadowColor = style.Ink == Palette.White
            ? style.Colors.Bottom.Shade(0.45f).WithAlpha(0.75f)
            : Color.White.WithAlpha(0.35f);
        return caption;
    }

    private static Button PlateButton(string name, ButtonStyle style, Action? onClick)
    {
        var button = Clickable(Part(name, new Image { Sprite = Plates.Button(style) }), onClick);
        // Clickable has already added the ControlLook, so Require has one to find; this line has
        // to stay after that call.
        button.Owner.Require<ControlLook>().DisabledPlate = Plates.Button(ButtonStyle.Disabled);
        return button;
    }
}
