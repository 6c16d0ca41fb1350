using System.Collections.Generic;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;

namespace Torvane.Content.Theme;

public static partial class Ui
{
    /// <summary>The width of a standard window's plate.</summary>
    public const float WindowWidth = 1560;

    /// <summary>The width that a standard window has for its content.</summary>
    public const float ContentWidth = 1400;

    /// <summary>
    /// A backdrop and a plate that stacks a title and the content, as tall as they need. Follow it with
    /// <see cref="WindowFrame.ClosedBy"/> for a close button and <see cref="WindowFrame.Animated"/> for clips.
    /// </summary>
    public static WindowFrame Window(string title, params IEnumerable<Component> content)
    {
        var heading = Title(title, 124).Within(ContentWidth - 240);
        var close = IconButton("Close", Icons.Close, style: ButtonStyle.Danger, size: 160).Cancels()
            .CenteredAt(Anchor.TopRight, -44, -44).Hidden();
        var rule = Shape(Plates.Ribbon, 260, 16, Color.White).Tinted(Palette.AmberFade);
        var panel = Panel(WindowWidth, 48, [Column(14, heading, rule).Named("Header"), .. content, close]);
        var root = Screen(title, Backdrop().As(out var backdrop), panel).Grouped(out _);
        return root.Owner.Add(
            new WindowFrame { Backdrop = backdrop, Panel = panel, Title = heading, CloseButton = close });
    }
}
