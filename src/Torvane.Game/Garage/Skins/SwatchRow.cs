/*
 * Fills a row of ready-made swatches with colours or patterns, frames the chosen one and keeps the
 * scroll arrows up to date. ShowColors and ShowPatterns both switch on as many swatches as there
 * are entries, size the scrolling content to match and move the frame; entries beyond the number
 * of swatches are not shown. ScrollTo and the scroll view's own changes both go through
 * OnValueChange, which delays the arrow check a little and lets one check serve several changes.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Catalogue;

namespace Torvane.Game.Garage.Skins;

/// <summary>A scrolling row of swatches, with a frame round the chosen one and arrows where there are more.</summary>
public sealed class SwatchRow : Component
{
    public const float ColorPitch = 150; // canvas units
    public const float PatternPitch = 180;

    private const float PatternEndRoom = 20;
    private const float FrameGrowth = 10;
    private const int SwatchesInView = 6;
    private const float ArrowMargin = 0.2f; // of the scrolling range
    private const float ArrowDelaySeconds = 0.05f;
    private const float RestingAlpha = 0.5f;
    private const float ChosenAlpha = 0.9f;

    /// <summary>
    /// The last check that was put off; while it is still running, OnValueChange starts no other.
    /// </summary>
    private Routine? _arrowCheck;

    /// <summary>In index order, whatever their order in the row.</summary>
    public required IReadOnlyList<Image> Swatches { get; init; }

    public required ScrollView Scroll { get; init; }

    public required Image Frame { get; init; }

    public required Image LeftArrow { get; init; }

    public required Image RightArrow { get; init; }

    public void ShowColors(Color[] colors, int chosen, bool isUsed)
    {
        Owner.SetActive(isUsed);
        var count = ShowSwatches(colors.Length);
        for (var i = 0; i < count; i++)
            Swatches[i].Color = colors[i].WithAlpha(i == chosen ? ChosenAlpha : RestingAlpha);
        Scroll.Content.Width = count * ColorPitch;
        // Read even when the row is hidden, so chosen must be a valid index into colors in that
        // case too.
        Frame.Color = colors[chosen].WithAlpha(1f);
        PutFrameOn(chosen);
    }

    /// <param name="order">The patterns' indexes from left to right.</param>
    public void ShowPatterns(CarSkin_Pattern[] patterns, int chosen, IEnumerable<int> order)
    {
        var count = ShowSwatches(patterns.Length);
        foreach (var index in order.Where(index => index < count))
        {
            var swatch = Swatches[index];
            // A new sprite is made only when the icon differs from the one shown, so redrawing the
            // same car creates none.
            if (patterns[index].PatternICO is { } icon && swatch.Sprite?.ToTexture() != icon)
                swatch.Sprite = new Sprite(icon);
            // Sending each swatch to the end in turn leaves the row in the given order, while
            // Swatches itself keeps its index order.
            swatch.Owner.SiblingIndex = int.MaxValue;
        }

        // For 5 patterns this gives 5 * 180 + 20 = 920 units.
        Scroll.Content.Width = count * PatternPitch + PatternEndRoom;
        PutFrameOn(chosen);
    }

    /// <summary>Half a pitch for each index keeps the chosen swatch in view.</summary>
    public void ScrollTo(int index, float pitch)
    {
        Scroll.Offset = index * pitch / 2;
        OnValueChange(Scroll.Value);
    }

    protected override void OnEnabled()
    {
        Scroll.Changed += OnValueChange;
        // Changes made while the row was inactive were dropped by OnValueChange, so the arrows are
        // checked again here.
        OnValueChange(Scroll.Value);
    }

    protected override void OnDisabled() => Scroll.Changed -= OnValueChange;

    private int ShowSwatches(int count)
    {
        for (var i = 0; i < Swatches.Count; i++)
            Swatches[i].Owner.SetActive(i < count);
        // Six swatches fit without arrows and a seventh brings them in. This switches the arrow
        // objects; CheckArrows then decides which of the two is drawn.
        LeftArrow.Owner.SetActive(count > SwatchesInView);
        RightArrow.Owner.SetActive(count > SwatchesInView);
        return Math.Min(count, Swatches.Count);
    }

    private void PutFrameOn(int index)
    {
        // If the chosen entry has no swatch, the frame stays where it was.
        if (Swatches.ElementAtOrDefault(index) is not { } swatch)
            return;
        swatch.Owner.AddChild(Frame.Owner).SiblingIndex = 0;
        Frame.Rect.AnchoredPosition = Vector2.Zero;
        // The frame stands out by 10 on each side, so a swatch of 100 by 100 gets a frame of 120
        // by 120.
        Frame.Rect.Size = swatch.Rect.Size + new Vector2(FrameGrowth * 2);
    }

    private void OnValueChange(float value)
    {
        // The value passed in is not used: CheckArrows reads the position when it runs, so changes
        // during the delay still count.
        if (Owner.ActiveInHierarchy && _arrowCheck is not { IsRunning: true })
            _arrowCheck = After(ArrowDelaySeconds, CheckArrows);
    }

    private void CheckArrows()
    {
        // At 0.1 only the right arrow shows, at 0.5 both, and at 0.9 only the left.
        LeftArrow.Enabled = Scroll.Value > ArrowMargin;
        RightArrow.Enabled = Scroll.Value < 1f - ArrowMargin;
    }
}
