using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Pointing;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Menus.EndlessWindows;

/// <summary>
/// The endless group as a list of six rows that are drawn again as it scrolls, centred on the player's own row.
/// </summary>
public sealed class EndlessWindowScroll : Component, IPointerHandler
{
    public const int VisibleRows = 6;
    public const float RowHeight = 122;
    public const float Width = 1650;

    private readonly List<EndlessRecordSlot> _userSlots = [];
    private IReadOnlyList<ILeaderboardRecord> _userRecords = [];
    private int _clckCounter;
    private int _oldIndex = -1;

    public required SceneObject SlotsField { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required SceneObject Loading { get; init; }

    /// <summary>The colour of an arrow that can be used, then of one that cannot.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }

    /// <summary>The up arrow, then the down arrow.</summary>
    public required IReadOnlyList<Image> Arows { get; init; }

    private int Count => _userRecords.Count;

    public void ShowLoading(bool on)
    {
        if (on)
        {
            ScrollRect.Content.Size = new Vector2(Width, 100);
            _userSlots.ForEach(slot => slot.CleanSlot());
            DrawArows(-1);
        }

        Loading.SetActive(on);
        SlotsField.SetActive(!on);
        if (!on && _userSlots.Count == 0)
        {
            _userSlots.AddRange(SlotsField.Children.Where(child => child.ActiveSelf)
                .Select(child => child.Require<EndlessRecordSlot>()));
        }
    }

    public void FillUserSlots(IReadOnlyList<ILeaderboardRecord> rows)
    {
        _userRecords = rows;
        ScrollRect.Content.Size = new Vector2(Width, RowHeight * Count - RowHeight);
        CenteringUserSlot();
    }

    public void CenteringUserSlot()
    {
        UISound.Instance.Click();
        _clckCounter = 0;
        var own = IndexOfUser();
        var above = Math.Clamp(own - 2, 0, Count);
        // The clamped value, as the list reads it back: a group that fits the view starts at its first row.
        var value = ClampValue(Count == 0 ? 1 : 1 - (float)above / Count);
        ScrollRect.Value = value;
        var first = FirstRow(value);
        DrawSlots(first);
        DrawArows(first);
    }

    /// <summary>Follows the scrollbar: the row at its value comes first.</summary>
    public void OnValueChanged(float changed)
    {
        _clckCounter = 0;
        // The list goes no further than its last six rows.
        var value = ClampValue(ScrollRect.Value);
        ScrollRect.Value = value;
        var first = FirstRow(value);
        DrawArows(first);
        if (_oldIndex != -1 && first != _oldIndex)
            UISound.Instance.Scroll();
        _oldIndex = first;
        DrawSlots(first);
    }

    public void DrawSlots(int first)
    {
        var counter = 0;
        foreach (var slot in _userSlots)
        {
            if (first > Count - 1)
            {
                slot.CleanSlot();
                continue;
            }

            counter++;
            slot.DrawPlayerSlot(_userRecords[first], _userRecords[first] is IUserLeaderboardRecord, counter % 2);
            first++;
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

    /// <summary>A second tap after the last scroll or centring brings the player's row back.</summary>
    public void Click()
    {
        if (_clckCounter++ >= 1)
            CenteringUserSlot();
    }

    void IPointerHandler.OnPointerClick(Vector2 point) => Click();

    protected override void OnCreated() => ScrollRect.Changed += OnValueChanged;

    private int IndexOfUser()
    {
        for (var i = 0; i < Count; i++)
        {
            if (_userRecords[i] is IUserLeaderboardRecord)
                return i;
        }

        return -1;
    }

    private float ClampValue(float value) => Count == 0 ? 1 : Math.Clamp(value, Math.Min(6f / Count, 1), 1);

    private int FirstRow(float value) =>
        Math.Clamp((int)MathF.Round(MathF.Abs(1 - value) * Count, MidpointRounding.ToEven), 0, Math.Max(Count - 1, 0));
}
