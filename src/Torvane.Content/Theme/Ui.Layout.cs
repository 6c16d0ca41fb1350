using System.Collections.Generic;
using System.Numerics;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Layouts;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Content.Theme;

/// <summary>
/// The kit that every screen is built from. The canvas is 1800 x 3200 units, y up. Each method makes one object and
/// returns its main component; <see cref="UiParts"/> places and nests them, and <c>.Owner</c> is the object itself.
/// </summary>
public static partial class Ui
{
    /// <summary>The room to keep between the canvas's edge and anything on it.</summary>
    public const float Margin = 56;

    public static Canvas Canvas(string name, int sortOrder, params IEnumerable<Component> children) =>
        Part(name, new Canvas { SortOrder = sortOrder }).Doing(c => c.Rect.Size = Engine.Ui.Canvas.ScreenSize)
            .With(children);

    /// <summary>
    /// A canvas in the 3D world, on which 100 canvas units measure <paramref name="unitsPerHundred"/>.
    /// </summary>
    public static Canvas WorldCanvas(string name, float unitsPerHundred, params IEnumerable<Component> children) =>
        Part(name, new Canvas { WorldSpace = true }).Scaled(unitsPerHundred / 100).With(children);

    /// <summary>An empty element that fills its parent.</summary>
    public static UiRect Screen(string name, params IEnumerable<Component> children) =>
        Box(0, 0, children).Named(name).Stretched();

    /// <summary>An empty element whose children are placed by hand.</summary>
    public static UiRect Box(float width, float height, params IEnumerable<Component> children) =>
        new SceneObject("Box").Rect.Sized(width, height).With(children);

    /// <summary>Extra room in a row or column.</summary>
    public static UiRect Space(float size) => Box(size, size).Named("Space");

    /// <summary>As large as its children, unless it is given a size.</summary>
    public static UiRect Row(float gap, params IEnumerable<Component> children) => Fitted("Row", children).InRow(gap);

    /// <summary>As large as its children, unless it is given a size.</summary>
    public static UiRect Column(float gap, params IEnumerable<Component> children) =>
        Fitted("Column", children).InColumn(gap);

    public static UiRect Grid(int columns, float gap, params IEnumerable<Component> children) =>
        Fitted("Grid", children).Having(new GridLayout { Columns = columns, Gap = new Vector2(gap) });

    /// <summary>A line of a table: one part at the left end, one at the right.</summary>
    public static UiRect Spread(float width, float height, Component left, Component right) =>
        Box(width, height, left.At(Anchor.Left), right.At(Anchor.Right));

    /// <summary>A view that scrolls its content up and down, with a thin scrollbar at its right edge.</summary>
    public static ScrollView Scroll(float width, float height, UiRect content)
    {
        var thumb = Shape(Plates.Rounded(8), 0, 0, Palette.Muted.WithAlpha(0.55f)).Stretched().Named("Thumb");
        var view = ScrollFrame(width, height, content.At(Anchor.Top), Box(14, height - 32, thumb).At(Anchor.Right, -6));
        return view.Owner.Add(new ScrollView { Content = content, Thumb = thumb.Rect });
    }

    /// <summary>A view that scrolls its content from side to side.</summary>
    public static ScrollView SideScroll(float width, float height, UiRect content) =>
        ScrollFrame(width, height, content.At(Anchor.Left))
            .Owner.Add(new ScrollView { Content = content, Horizontal = true });

    private static Image ScrollFrame(float width, float height, params IEnumerable<Component> children) =>
        Part("Scroll", new Image { Color = Color.Clear }).Sized(width, height).Masked().With(children);

    private static UiRect Fitted(string name, IEnumerable<Component> children) =>
        Box(0, 0, children).Named(name).Doing(rect => rect.FitWidth = rect.FitHeight = true);

    private static T Part<T>(string name, T component) where T : Component =>
        new SceneObject(name).With(new UiRect()).Add(component);
}
