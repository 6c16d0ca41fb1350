/*
 * Lays out the debug panel from the options that SROptions.Current lists at the time of the call.
 * Build() groups them by category, Section() turns each group into a heading, property rows and a
 * grid of action buttons, and Row() picks the editor for one option. Whichever method makes a
 * widget also adds a DebugField, tying option to widget, to one list shared by the whole build.
 * DebugPanel receives that list, so a new kind of editor must add its own entry to be known to the
 * panel.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Content.Theme;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Widgets;
using Torvane.Engine.Ui;
using Torvane.Game.Boot.Debugging;

namespace Torvane.Content.Screens.Debugging;

/// <summary>The debug panel: every debug option under its category, in a window that scrolls.</summary>
internal static class DebugScreen
{
    // Over the game's own screens, and under the rating, store, ad and restart screens that its options open.
    private const int Order = 600;
    private const float ViewHeight = 2300;
    private const float RowWidth = Ui.ContentWidth - 80; // clear of the scrollbar
    private const float RowHeight = 190;
    /// <summary>
    /// The stepper is the widest editor: 130 + 16 + 300 + 16 + 130 = 592, which leaves 38 of the
    /// 630 free.
    /// </summary>
    private const float NameWidth = RowWidth - 630; // clear of the widest editor
    private const float StepperSize = 130;
    private const float InputWidth = 300;
    private const float ActionHeight = 150;
    private const float Gap = 24;

    public static SceneObject Build()
    {
        // Filled as a side effect while the sections are built, then handed to the panel.
        var fields = new List<DebugField>();
        // The query is lazy: Section() runs, and fields fills, only when the column below walks
        // it. Walking it a second time would build a second set of widgets and add their fields
        // twice. Categories keep the order in which they first appear.
        var sections = SROptions.Current.Options.GroupBy(option => option.Category)
            .Select(group => Section(group.Key, [.. group], fields));
        var scroll = Ui.Scroll(Ui.ContentWidth, ViewHeight, Ui.Column(56, sections).Named("Options"));
        var window = Ui.Window("DEBUG", scroll).Named("DebugPanel").Hidden();
        var canvas = Ui.Canvas("Debugging", Order, window).Owner;
        // The panel sits on the canvas object and not on the window, which starts hidden.
        var panel = canvas.Add(new DebugPanel { Window = window.Owner, Fields = fields, Scroll = scroll });
        window.ClosedBy(panel.Hide);
        canvas.KeepAcrossScenes();
        return canvas;
    }

    private static UiRect Section(string category, DebugOption[] options, List<DebugField> fields)
    {
        // Lazy as well, and walked only in the return statement. The actions below are built at
        // once, so their fields enter the list before those of the rows that stand above them.
        var properties = options.Where(option => option.Kind != DebugOptionKind.Action)
            .Select(option => Row(option, fields));
        Component[] actions = [.. options.Where(option => option.Kind == DebugOptionKind.Action)
            .Select(option => Action(option, fields))];
        // A category without actions gets no grid at all, so no empty gap follows its rows.
        Component[] grid = actions.Length == 0 ? [] : [Ui.Grid(2, Gap, actions)];
        return Ui.Column(Gap,
            [Ui.Text(category.ToUpperInvariant(), 70, Palette.Cyan).Within(RowWidth), Ui.Divider(RowWidth),
            .. properties, .. grid]).Named(category);
    }

    private static UiRect Row(DebugOption option, List<DebugField> fields)
    {
        Component name = Ui.Text(option.Name, 58).Within(NameWidth);
        // Only numbers show their limits, as a small caption under the name.
        if (option.Kind == DebugOptionKind.Number)
            name = Ui.Column(8, name, Ui.Caption(RangeOf(option), 42).Within(NameWidth)).Aligned(Anchor.Left);
        // Any kind other than toggle and number gets the plain text field; actions don't reach
        // this point, because Section() filters them out.
        Component editor = option.Kind switch
        {
            DebugOptionKind.Toggle => Toggle(option, fields),
            DebugOptionKind.Number => Stepper(option, fields),
            _ => Typed(option, fields),
        };
        return Ui.Spread(RowWidth, RowHeight, name, editor).Named(option.Name);
    }

    /// <summary>
    /// Up to three decimals and a decimal point in every culture: limits of 0 and 2.5 read "0 to
    /// 2.5".
    /// </summary>
    private static string RangeOf(DebugOption option) => string.Create(
        CultureInfo.InvariantCulture, $"{option.Minimum:0.###} to {option.Maximum:0.###}");

    private static Toggle Toggle(DebugOption option, List<DebugField> fields)
    {
        var toggle = Ui.Toggle(option.Name, option.Flag);
        fields.Add(new DebugField { Option = option, Switch = toggle });
        return toggle;
    }

    private static UiRect Stepper(DebugOption option, List<DebugField> fields)
    {
        var less = Ui.IconButton("Less", Icons.Minus, size: StepperSize);
        var more = Ui.IconButton("More", Icons.Plus, size: StepperSize);
        var input = Ui.Input("Value", option.Text, InputWidth, maxLength: 10);
        fields.Add(new DebugField { Option = option, Input = input, Less = less, More = more });
        return Ui.Row(16, less, input, more);
    }

    private static TextInput Typed(DebugOption option, List<DebugField> fields)
    {
        // As wide as the input and both step buttons together, 300 + 2 * 130 = 560, so it stays
        // within the 630 kept for editors.
        var input = Ui.Input("Value", option.Text, InputWidth + StepperSize * 2, maxLength: 24);
        fields.Add(new DebugField { Option = option, Input = input });
        return input;
    }

    private static Button Action(DebugOption option, List<DebugField> fields)
    {
        // Two buttons and the gap between them fill exactly one row's width.
        var button = Ui.Button(option.Name, ButtonStyle.Primary).Sized((RowWidth - Gap) / 2, ActionHeight);
        fields.Add(new DebugField { Option = option, Run = button });
        return button;
    }
}
