using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Linq;
using System.Numerics;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Layouts;
using Torvane.Engine.Ui.Painting;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Content.Theme;

/// <summary>
/// Places, names and nests the kit's parts. Each method returns the part that it was called on, so a screen is one
/// expression, and <see cref="As"/> catches a part on the way: <c>Ui.Text("0").At(Anchor.Top, 0, -80).As(out var
/// score)</c>.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The analyser takes two extension blocks for one name twice.")]
public static class UiParts
{
    extension<T>(T part) where T : Component
    {
        /// <summary>Hands the part to a variable, to wire it to a component afterwards.</summary>
        public T As(out T reference) => reference = part;

        public T Named(string name)
        {
            part.Owner.Name = name;
            return part;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            part.Owner.SetActive(false);
            return part;
        }

        /// <summary>Adds children, later ones on top.</summary>
        public T With(params IEnumerable<Component> children)
        {
            part.Owner.WithChildren(children.Select(child => child.Owner));
            return part;
        }

        /// <summary>Adds a component to the part's object.</summary>
        public T Having(Component component)
        {
            part.Owner.Add(component);
            return part;
        }

        /// <summary>
        /// Pins the part's own corner, side or centre to the same point of its parent, outside any layout.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = part.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.IgnoreLayout) = (anchor, anchor, anchor, true);
            return part.Offset(x, y);
        }

        /// <summary>Puts the part's centre so far from its parent's centre, outside any layout.</summary>
        public T At(float x, float y) => part.At(Anchor.Center, x, y);

        /// <summary>
        /// Puts the part's centre so far from a point of its parent, so it scales and turns about its middle.
        /// </summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0) => part.At(anchor, x, y).Pivoted(Anchor.Center);

        /// <summary>Moves the part away from its anchor, or from its place in a row or column.</summary>
        public T Offset(float x, float y)
        {
            part.Rect.AnchoredPosition = new Vector2(x, y);
            return part;
        }

        public T Pivoted(Vector2 pivot)
        {
            part.Rect.Pivot = pivot;
            return part;
        }

        public T Sized(float width, float height)
        {
            part.Rect.SizeDelta = new Vector2(width, height);
            return part is Button button ? part.Doing(_ => Ui.FitCaption(button)) : part;
        }

        /// <summary>Fixes the width only.</summary>
        public T Wide(float width) =>
            part is Button ? part.Sized(width, part.Rect.Height) : part.Doing(p => p.Rect.Width = width);

        /// <summary>Fixes the height only.</summary>
        public T Tall(float height) =>
            part is Button ? part.Sized(part.Rect.Width, height) : part.Doing(p => p.Rect.Height = height);

        /// <summary>Fills the parent, less a margin on each side, outside any layout.</summary>
        public T Stretched(float marginX = 0, float? marginY = null)
        {
            var rect = part.At(Anchor.Center).Rect;
            (rect.AnchorMin, rect.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            rect.SizeDelta = new Vector2(marginX, marginY ?? marginX) * -2;
            return part;
        }

        public T Scaled(float scale) => part.Doing(p => p.Owner.LocalScale = new Vector3(scale));

        /// <summary>Turns the part counter-clockwise.</summary>
        public T Turned(float degrees) => part.Doing(p => p.Owner.LocalEulerAngles = new Vector3(0, 0, degrees));

        /// <summary>Gives the part a group, so that it fades as a whole.</summary>
        public T Grouped(out CanvasGroup group)
        {
            group = part.Owner.GetOrAdd<CanvasGroup>();
            return part;
        }

        /// <summary>Lets the pointer pass through the part and all below it.</summary>
        public T Untouchable() => part.Doing(p => p.Owner.GetOrAdd<CanvasGroup>().BlocksPointer = false);

        /// <summary>Cuts the children to the part's rectangle.</summary>
        public T Masked() => part.Having(new Mask());

        public T Pulsing(float share = 0.05f) => part.Having(new IdleMotion { Pulse = share });

        /// <summary>Lays the children out from left to right.</summary>
        public T InRow(float gap, float padding = 0) =>
            part.Having(new StackLayout { Gap = gap, Padding = new Vector2(padding, 0) });

        /// <summary>Lays the children out from top to bottom.</summary>
        public T InColumn(float gap, float padding = 0) =>
            part.Having(new StackLayout { Vertical = true, Gap = gap, Padding = new Vector2(0, padding) });

        /// <summary>Aligns a label's text, or the children of a row, column or grid.</summary>
        public T Aligned(Vector2 alignment)
        {
            part.Owner.Get<Label>()?.Alignment = alignment;
            part.Owner.Get<UiLayout>()?.Alignment = alignment;
            return part;
        }

        /// <summary>Sets whatever has no method of its own.</summary>
        public T Doing(Action<T> change)
        {
            change(part);
            return part;
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color) => graphic.Doing(g => g.Color = color);

        public T Tinted(UiGradient colors) => graphic.Doing(g => g.Gradient = colors);

        public T Outlined(float width, Color? color = null) =>
            graphic.Doing(g => (g.OutlineWidth, g.OutlineColor) = (width, color ?? Palette.NavyDark));
    }

    extension(Label label)
    {
        /// <summary>Shrinks the text once it would get wider than this.</summary>
        public Label Within(float width) => label.Doing(l => l.MaxWidth = width);

        /// <summary>Breaks the text into lines of this width.</summary>
        public Label Wrapped(float width) => label.Wide(width).Doing(l => l.Wrap = true);
    }

    extension(Button button)
    {
        /// <summary>Binds the click, for an action whose component is made after the button.</summary>
        public Button Does(Action action) => button.Doing(b => b.OnClick = action);

        /// <summary>
        /// Makes the button its window's close or back control: Esc presses it, as a click would, while it is the
        /// topmost such control that a click could reach. Declare one for each window.
        /// </summary>
        public Button Cancels() => button.Doing(b => b.IsCancel = true);

        public Button Styled(ButtonStyle style)
        {
            button.Image.Sprite = Plates.Button(style);
            if (button.Owner.FindChild(Ui.CaptionName)?.Get<Label>() is { } caption)
                Ui.InkCaption(caption, style);
            return button;
        }
    }
}
