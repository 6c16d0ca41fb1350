using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Layouts;

namespace Torvane.Engine.Ui;

/// <summary>
/// The rectangle of a UI element. Its pivot lies at the object's local position, which counts from the parent's pivot,
/// y up. Anchors and layouts only shift that position when their own point moves, so they never undo what a clip does.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _sizeDelta = new(100, 100);
    private Vector2 _origin;
    private bool _isPlaced;

    /// <summary>Fractions of the parent. Where it differs from <see cref="AnchorMax"/> the element stretches.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Whether the width follows the element's text or layout. Setting a width turns it off.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Whether the height follows the element's text or layout. Setting a height turns it off.</summary>
    public bool FitHeight { get; set; }

    /// <summary>Keeps the element on its anchors even though the parent has a layout.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>The size on top of what the anchors span: the size itself, unless the element stretches.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => (_sizeDelta, FitWidth, FitHeight) = (value, false, false);
    }

    public Vector2 Size
    {
        get => _sizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => (_sizeDelta.X, FitWidth) = (value - AnchorSpan.X, false);
    }

    public float Height
    {
        get => Size.Y;
        set => (_sizeDelta.Y, FitHeight) = (value - AnchorSpan.Y, false);
    }

    /// <summary>The pivot's offset from the anchors, or from the place that a layout gave it.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPoint - _origin;
        set => LocalPoint = _origin + value;
    }

    /// <summary>The object's local position in two dimensions.</summary>
    public Vector2 LocalPoint
    {
        get => Owner.LocalPosition.AsVector2();
        set => Owner.LocalPosition = new Vector3(value, Owner.LocalPosition.Z);
    }

    /// <summary>
    /// Where the pivot is on the canvas, from the canvas's centre. Use it in place of the world position.
    /// </summary>
    public Vector2 CanvasPoint
    {
        get => ToCanvas.Translation;
        set
        {
            if (Matrix3x2.Invert(UiTree.ToCanvas(Owner.Parent), out var toParent))
                LocalPoint = Vector2.Transform(value, toParent);
        }
    }

    /// <summary>The rectangle in its own space, around the pivot.</summary>
    public UiArea Area
    {
        get
        {
            var size = Size;
            return new UiArea(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Matrix3x2 ToCanvas => UiTree.ToCanvas(Owner);

    public UiArea CanvasArea => Area.Transformed(ToCanvas);

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentArea.Size;

    private UiArea ParentArea
    {
        get
        {
            for (var parent = Owner.Parent; parent is not null; parent = parent.Parent)
            {
                if (parent.Get<UiRect>() is { } rect)
                    return rect.Area;
            }

            return Canvas.ScreenArea;
        }
    }

    /// <summary>A point of the canvas in this rectangle's own space.</summary>
    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>
    /// Brings sizes and positions below this element up to date now, without waiting for the frame's end.
    /// </summary>
    public void Rebuild() => UiLayoutPass.Run(Owner);

    internal void Fit(Vector2 content) =>
        _sizeDelta = new Vector2(FitWidth ? content.X : _sizeDelta.X, FitHeight ? content.Y : _sizeDelta.Y);

    internal void FollowAnchors(in UiArea parent) => MoveOrigin(parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot));

    internal void MoveOrigin(Vector2 origin)
    {
        if (origin != _origin)
            LocalPoint += origin - _origin;
        (_origin, _isPlaced) = (origin, true);
    }

    // Components read their element's resting place as soon as they are created, so it has to be right by then.
    protected override void OnCreated()
    {
        if (Owner.Get<Canvas>() is not null)
            return;
        if (!IgnoreLayout && Owner.Parent?.Get<UiLayout>() is { } layout)
        {
            if (!_isPlaced)
                layout.Rect.Rebuild();
            return;
        }

        Rebuild();
        FollowAnchors(ParentArea);
    }
}
