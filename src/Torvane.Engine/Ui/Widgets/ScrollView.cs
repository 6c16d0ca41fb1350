using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Pointing;

namespace Torvane.Engine.Ui.Widgets;

/// <summary>Moves a content element behind its own rectangle by drag, wheel and inertia.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float WheelSpeed = 1100; // canvas units per second for each notch
    private const float Friction = 4.5f; // per second
    private const float RestingSpeed = 12; // canvas units per second
    private const float SpeedSmoothing = 0.4f;
    private const float ShortestThumb = 48; // canvas units: a long list's thumb would otherwise dwindle to a speck

    private float _offset;
    private float _reportedOffset;
    private float _speed;

    /// <summary>Raised with the new <see cref="Value"/>, at most once a frame, whatever moved the content.</summary>
    public event Action<float>? Changed;

    public event Action? DragBegan;

    /// <summary>A child, anchored and pivoted at the top (or at the left, when horizontal).</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>The thumb of a vertical scrollbar, which moves within its parent.</summary>
    public UiRect? Thumb { get; init; }

    public bool IsDragging { get; private set; }

    /// <summary>How far the content can move, in canvas units.</summary>
    public float Range => Math.Max(Horizontal ? Content.Width - this.Rect.Width : Content.Height - this.Rect.Height, 0);

    /// <summary>How far the content has moved from its top or left end, in canvas units.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _offset = Math.Clamp(value, 0, Range);
            Content.AnchoredPosition = Horizontal ? new Vector2(-_offset, 0) : new Vector2(0, _offset);
        }
    }

    /// <summary>The scrollbar's value, 0..1: 1 at the top, or at the right when horizontal.</summary>
    public float Value
    {
        get => Flipped(Range > 0 ? Scalar.Clamp01(_offset / Range) : 0);
        set => Offset = Flipped(Scalar.Clamp01(value)) * Range;
    }

    public void StopMovement() => _speed = 0;

    void IDragHandler.OnBeginDrag(Vector2 point)
    {
        (IsDragging, _speed) = (true, 0);
        DragBegan?.Invoke();
    }

    void IDragHandler.OnDrag(Vector2 point, Vector2 movement)
    {
        var step = Horizontal ? -movement.X : movement.Y;
        Offset += step;
        _speed = Scalar.Lerp(_speed, step / GameTime.RealDelta, SpeedSmoothing);
    }

    void IDragHandler.OnEndDrag(Vector2 point) => IsDragging = false;

    void IDragHandler.OnWheel(float notches)
    {
        _speed -= notches * WheelSpeed;
        DragBegan?.Invoke();
    }

    protected override void OnLateFrame()
    {
        var wanted = _offset + (IsDragging ? 0 : _speed * GameTime.RealDelta);
        Offset = wanted;
        if (!IsDragging)
            _speed *= _offset != wanted || Math.Abs(_speed) < RestingSpeed ? 0 : 1 - Friction * GameTime.RealDelta;
        PlaceThumb();
        if (_offset == _reportedOffset)
            return;
        _reportedOffset = _offset;
        Changed?.Invoke(Value);
    }

    protected override void OnDisabled() => (IsDragging, _speed) = (false, 0);

    private float Flipped(float fraction) => Horizontal ? fraction : 1 - fraction;

    private void PlaceThumb()
    {
        if (Thumb is null)
            return;
        Thumb.Owner.SetActive(Range > 0);
        var track = Thumb.Owner.Parent?.Rect.Height ?? this.Rect.Height;
        var share = Math.Max(this.Rect.Height / (this.Rect.Height + Range), Math.Min(ShortestThumb / track, 1));
        var bottom = Value * (1 - share);
        (Thumb.AnchorMin, Thumb.AnchorMax) = (new Vector2(0, bottom), new Vector2(1, bottom + share));
    }
}
