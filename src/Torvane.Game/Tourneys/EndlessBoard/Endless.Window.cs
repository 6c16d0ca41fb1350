/*
 * Decides what the endless window shows when it opens. If the best distance has reached the board,
 * ShowWindow loads the group, keeps its rows and displays them; with no distance it shows the
 * introduction; otherwise it reports first and then calls itself again.
 */
using System;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Tourneys.EndlessBoard;

/// <summary>The opening and filling of the lobby's endless window.</summary>
public sealed partial class Endless
{
    private IEndlessWindow? _window;

    /// <summary>
    /// Looked up on first use and then kept; inactive objects count, since a closed window may be
    /// one.
    /// </summary>
    private IEndlessWindow Window => _window ??= Find.ByType<IEndlessWindow>(includeInactive: true)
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

            // Must be set before the call below, which then takes the loading branch instead of
            // reporting again.
            PlayerStats.Instance.WasEndlessRecordSendedSuccessful = true;
            ShowWindow();
        });
    }

    private void ListenToWindow()
    {
        if (Find.ByType<IEndlessWindowButton>(includeInactive: true) is { } button)
            button.ShowWindowButton.OnClick = ShowWindow;
        // Reads the field, not the property, so a group update before the first opening does not
        // search for the window. The record service must already exist here.
        _recordService!.GroupUpdated += () => _window?.UpdateWindow();
    }
}
