using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>
/// A long list seen through six pooled rows over a scroll view whose content is only as tall as the list: scrolling
/// picks which rows they draw, and the player's own row is brought third from the top.
/// </summary>
public abstract class SixRowScroll<TRow, TSlot> : Component
    where TSlot : Component, IListSlot<TRow>
{
    public const int VisibleRows = 6;
    public const float RowHeight = 122; // canvas units
    public const float ContentWidth = 1650; // canvas units
    private const float LoadingHeight = 100; // canvas units
    private const int RowsAboveThePlayer = 2;

    private readonly List<TSlot> _userSlots = [];
    private List<TRow> _userRecords = [];
    private int _clckCounter;
    private int _oldIndex = -1;

    /// <summary>The parent of the row objects.</summary>
    public required SceneObject SlotsField { get; init; }

    public required ScrollView ScrollRect { get; init; }
    public required SceneObject Loading { get; init; }

    /// <summary>The arrows' colours: active, then dimmed.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }

    /// <summary>The up arrow, then the down arrow.</summary>
    public required IReadOnlyList<Image> Arows { get; init; }

    /// <summary>The rows as the list shows them.</summary>
    public IReadOnlyList<TRow> UserRecords => _userRecords;

    private int Count => _userRecords.Count;

    [SuppressMessage("Naming", "CA1716", Justification = "The loading switch is named on wherever the lists use it.")]
    public virtual void ShowLoading(bool on)
    {
        CollectSlots();
        if (on)
        {
            ScrollRect.Content.Size = new Vector2(ContentWidth, LoadingHeight);
            _userSlots.ForEach(slot => slot.CleanSlot());
            DrawArows(-1);
        }

        Loading.SetActive(on);
    }

    public void FillUserSlots(IReadOnlyList<TRow> rows)
    {
        CollectSlots();
        _userRecords = Arranged(rows);
        ScrollRect.Content.Size = new Vector2(ContentWidth, RowHeight * Count - RowHeight);
        CenteringUserSlot();
    }

    /// <summary>Puts the player's row third from the top, where the list allows it.</summary>
    public void CenteringUserSlot()
    {
        UISound.Instance.Click();
        _clckCounter = 0;
        if (Count == 0)
        {
            DrawSlots(0);
            DrawArows(-1);
            return;
        }

        var above = Math.Clamp(_userRecords.FindIndex(IsPlayer) - RowsAboveThePlayer, 0, Count);
        var value = Bounded(1 - (float)above / Count);
        ScrollRect.Value = value;
        var first = FirstRow(value);
        DrawSlots(first);
        DrawArows(first);
    }

    /// <summary>Follows the scrollbar: the row at its value comes first.</summary>
    public void OnValueChanged(float value)
    {
        _clckCounter = 0;
        // Nothing to follow before the list was ever filled: the group's redraw can come first.
        if (Count == 0)
            return;
        var bounded = Bounded(value);
        ScrollRect.Value = bounded;
        var first = FirstRow(bounded);
        DrawArows(first);
        if (_oldIndex != -1 && first != _oldIndex)
            UISound.Instance.Scroll();
        ScrollRect.Value = bounded;
        _oldIndex = first;
        DrawSlots(first);
    }

    /// <summary>A second tap without a scroll in between centres the player's row again.</summary>
    public void Click()
    {
        if (_clckCounter++ >= 1)
            CenteringUserSlot();
    }

    public void DrawSlots(int first)
    {
        var (row, drawn) = (first, 0);
        foreach (var slot in _userSlots)
        {
            if (row < 0 || row >= Count)
            {
                slot.CleanSlot();
                continue;
            }

            Drawing(slot);
            drawn++;
            slot.DrawPlayerSlot(_userRecords[row], IsPlayer(_userRecords[row]), drawn % 2);
            row++;
        }
    }

    public void DrawArows(int first)
    {
        var (up, down) = first switch
        {
            < 0 => (false, false),
            0 => (false, true),
            _ => (true, first != Count - VisibleRows),
        };
        Arows[0].Color = Colors[up ? 0 : 1];
        Arows[1].Color = Colors[down ? 0 : 1];
    }

    /// <summary>Whether the row is the player's own.</summary>
    protected abstract bool IsPlayer(TRow row);

    /// <summary>The rows to show for the ones given, in order.</summary>
    protected virtual List<TRow> Arranged(IReadOnlyList<TRow> rows) => [.. rows];

    /// <summary>Called on a slot just before it draws a row.</summary>
    protected virtual void Drawing(TSlot slot)
    {
    }

    protected override void OnCreated() => ScrollRect.Changed += OnValueChanged;

    // A list of fewer than six rows puts the lower bound above the upper one; the top then holds.
    private float Bounded(float value) => Math.Min(Math.Max(value, (float)VisibleRows / Count), 1f);

    private int FirstRow(float value) =>
        Math.Clamp((int)MathF.Round(MathF.Abs(1 - value) * Count, MidpointRounding.ToEven), 0, Count - 1);

    // Once, before any slot is cleaned: a cleaned row may hide its own object.
    private void CollectSlots()
    {
        if (_userSlots.Count == 0)
        {
            _userSlots.AddRange(SlotsField.Children.Where(child => child.ActiveSelf)
                .Select(child => child.Require<TSlot>()));
        }
    }
}
