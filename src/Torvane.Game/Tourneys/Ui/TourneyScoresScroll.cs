using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>
/// The board of a group: six row widgets over a scroll view whose content is only as tall as the board, so that
/// scrolling picks which records the rows draw. Separators mark the promotion and relegation lines.
/// </summary>
public sealed class TourneyScoresScroll : Component
{
    public const float RowHeight = 122;
    public const float ContentWidth = 1650;
    public const int VisibleRows = 6;
    public const string TransferUp = "Transfer up";
    public const string TransferDown = "Transfer down";

    private readonly List<TourneyPlayerSlot> _userSlots = [];
    private List<ILeaderboardRecord> _userRecords = [];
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

    public TourneyWindow? TourneyWindow { get; set; }

    public IReadOnlyList<ILeaderboardRecord> UserRecords => _userRecords;

    private float Count => _userRecords.Count;

    public void ShowLoading(bool show)
    {
        if (show)
        {
            ScrollRect.Content.SizeDelta = new Vector2(ContentWidth, 100);
            CollectSlots();
            _userSlots.ForEach(slot => slot.CleanSlot());
            DrawArows(-1);
        }

        Loading.SetActive(show);
    }

    public void FillUserSlots(IReadOnlyList<ILeaderboardRecord> records)
    {
        CollectSlots();
        _userRecords = [.. records];
        var n = _userRecords.Count;
        var league = TourneyWindow?.SelectedLigue;
        if (league is not null && league.UpRank < n)
        {
            var shift = 0;
            if (league.Type != LeagueType.GOLD)
            {
                _userRecords.Insert(league.UpRank, Separator(TransferUp));
                shift = 1;
            }

            if (league.DownRank + shift < _userRecords.Count && league.Type != LeagueType.BRONZE)
                _userRecords.Insert(league.DownRank + shift, Separator(TransferDown));
        }
        else
        {
            Log.Error($"_userRecords = {string.Join(", ", _userRecords)} _userRecords.Count = {n}");
        }

        ScrollRect.Content.SizeDelta = new Vector2(ContentWidth, _userRecords.Count * RowHeight - RowHeight);
        CenteringUserSlot();
    }

    /// <summary>Puts the player's row third from the top, where the board allows it.</summary>
    public void CenteringUserSlot()
    {
        UISound.Instance.Click();
        _clckCounter = 0;
        if (_userRecords.Count == 0)
            return;
        var i = _userRecords.FindIndex(record => record is IUserLeaderboardRecord);
        var j = Math.Clamp(i - 2, 0, _userRecords.Count);
        var b = Bounded(1 - j / Count);
        ScrollRect.Value = b;
        var first = FirstOf(b);
        DrawSlots(first);
        DrawArows(first);
    }

    public void OnValueChanged(float value)
    {
        _clckCounter = 0;
        if (_userRecords.Count == 0)
            return;
        var v = Bounded(value);
        ScrollRect.Value = v;
        var first = FirstOf(v);
        DrawArows(first);
        if (_oldIndex != -1 && first != _oldIndex)
            UISound.Instance.Scroll();
        ScrollRect.Value = v;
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
        var (r, c) = (first, 0);
        foreach (var slot in _userSlots)
        {
            if (r < 0 || r >= _userRecords.Count)
            {
                slot.CleanSlot();
                continue;
            }

            if (TourneyWindow is not null)
                slot.SetTourneyWindow(TourneyWindow);
            c++;
            slot.DrawPlayerSlot(_userRecords[r], _userRecords[r] is IUserLeaderboardRecord, c % 2);
            r++;
        }
    }

    public void DrawArows(int first)
    {
        var (up, down) = first switch
        {
            < 0 => (Colors[1], Colors[1]),
            0 => (Colors[1], Colors[0]),
            _ => (Colors[0], (float)(Count - VisibleRows) == first ? Colors[1] : Colors[0]),
        };
        (Arows[0].Color, Arows[1].Color) = (up, down);
    }

    protected override void OnCreated() => ScrollRect.Changed += OnValueChanged;

    private static LeaderboardRecord Separator(string name) => new(-1, -1, name);

    // A board of fewer than six rows puts the lower bound above the upper one; the top then holds.
    private float Bounded(float value) => Math.Min(Math.Max(value, VisibleRows / Count), 1f);

    private int FirstOf(float value) =>
        Math.Clamp((int)Math.Round(Math.Abs(1 - value) * Count), 0, _userRecords.Count - 1);

    private void CollectSlots()
    {
        if (_userSlots.Count > 0)
            return;
        foreach (var child in SlotsField.Children.Where(child => child.ActiveSelf))
        {
            if (child.Get<TourneyPlayerSlot>() is { } slot)
                _userSlots.Add(slot);
        }
    }
}
