/*
 * Opens the endless window and picks its content by the sent flag and the best distance: the
 * group's records, the introduction, or a report of the score that must succeed before the records
 * load. ListenToWindow ties this to the lobby button and to the group's updates, and needs
 * _recordService to be set.
 */
using System;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Menus.EndlessWindows;
using Torvane.Game.Menus.Modes;

namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>The opening and filling of the lobby's endless window.</summary>
public sealed partial class Endless
{
    private EndlessWindow? _window;

    private EndlessWindow Window => _window ??= Find.ByType<EndlessWindow>(includeInactive: true)
        ?? throw new InvalidOperationException("The menu has no endless window.");

    /// <summary>Opens the window, and fills it with the group once the stored record has reached the board.</summary>
    public void ShowWindow()
    {
        Window.Open();
        if (PlayerStats.Instance.WasEndlessRecordSendedSuccessful)
        {
            LoadLeaderboard(group =>
            {
                SavePlayerAndLead(group);
                Window.DisplayRecords(group);
            });
            return;
        }

        if (BestDistance == 0f)
        {
            Window.DisplayIntroduce();
            return;
        }

        ReportScore(BestDistance, success =>
        {
            _wasRecordUpdate = success;
            if (!success)
            {
                Window.DisplayInvalidCollection();
                return;
            }

            // Set before the call below, which then takes the loading branch; otherwise it would
            // report the score again.
            PlayerStats.Instance.WasEndlessRecordSendedSuccessful = true;
            ShowWindow();
        });
    }

    private void ListenToWindow()
    {
        if (Find.ByType<EndlessButton>(includeInactive: true) is { } button)
            button.ShowWindowButton.OnClick = ShowWindow;
        // Reads the field, not the property, so an update before the first opening neither
        // searches for the window nor throws.
        _recordService!.GroupUpdated += () => _window?.UpdateWindow();
    }
}
