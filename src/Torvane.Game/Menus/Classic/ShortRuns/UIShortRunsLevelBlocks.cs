/*
 * Fills a fixed set of buttons with zones; a click on one makes that zone current, opens the map
 * and closes this menu. The zones must come first, through Initialize or the two-argument
 * MenuToggle, as the one-argument MenuToggle throws without them. Open redraws the buttons from
 * the stored list and brings the elements in, and Close sends them out. OnStart finds the menus to
 * go to and hides this one unless it is already open.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Screens;
using Torvane.Game.Modes.Career;

namespace Torvane.Game.Menus.Classic.ShortRuns;

/// <summary>The list of zones that leads to the short-runs map: a block for each zone, and a missions button.</summary>
public sealed class UIShortRunsLevelBlocks : UIMenu
{
    private const float BackButtonHiddenX = -1000f;
    private const float BlockListHiddenY = 900f;
    private const float MissionButtonHiddenY = -500f;

    public required UIPositionLerp _backButton { get; init; }
    public required UIPositionLerp _blockList { get; init; }

    /// <summary>Slides with a position lerp on its own object.</summary>
    public required MissionButton _missionButton { get; init; }

    public required IReadOnlyList<UIShortRunsBlockButton> _blocksButtons { get; init; }

    public MapMenu? ui_ShortRuns_menu { get; private set; }
    public UIMenu? ui_main_menu { get; private set; }
    /// <summary>
    /// Null until zones are given, which MenuToggle refuses even for closing; an empty list passes
    /// its check and draws no block.
    /// </summary>
    public IReadOnlyList<Zone>? _lastLevelBlocks { get; private set; }

    private UIPositionLerp MissionButtonLerp => _missionButton.Owner.Require<UIPositionLerp>();

    public override void MenuToggle(bool state)
    {
        if (_lastLevelBlocks is null)
        {
            throw new InvalidOperationException(
                "levelBlocks is null. Use Initialize(IEnumerable<ShortRunsLevelBlock>)");
        }

        base.MenuToggle(state);
        Owner.GetOrAdd<ShownFade>().Shown = state;
    }

    public void MenuToggle(bool state, IEnumerable<Zone> levelBlocks)
    {
        _lastLevelBlocks = [.. levelBlocks];
        MenuToggle(state);
    }

    public void Initialize(IEnumerable<Zone> levelBlocks) => _lastLevelBlocks = [.. levelBlocks];

    /// <summary>
    /// Draws the buttons but stores nothing, so MenuToggle still needs a list of its own, and the
    /// next Open draws that list instead.
    /// </summary>
    public UIShortRunsLevelBlocks Configurate(IEnumerable<Zone> levelBlocks)
    {
        SetBlockButtons(levelBlocks);
        return this;
    }

    public void SetBlockButtons(IEnumerable<Zone> levelBlocks)
    {
        // With 7 zones and 5 buttons the last 2 zones are not drawn; with 3 zones the first 3
        // buttons are set and the others are left untouched.
        foreach (var (i, block) in levelBlocks.Take(_blocksButtons.Count).Index())
        {
            var button = _blocksButtons[i];
            button.Setup(block);
            // Open sets the same buttons again each time, and without this a click would also run
            // the handlers of earlier openings.
            button._button.RemoveAllListeners();
            button._button.AddListener(() =>
            {
                OpenShortRuns(block);
                MenuToggle(false);
            });
        }
    }

    /// <summary>Makes the block the current zone, and opens the map on it.</summary>
    public void OpenShortRuns(Zone levelBlock)
    {
        // The zone is set before the map is toggled, so that the map opens with it already
        // current.
        JobManager.SetupButtons(levelBlock);
        ui_ShortRuns_menu?.MenuToggle(true);
    }

    public void ElementsVisibility(bool state)
    {
        if (state)
        {
            _backButton.ResetTargetPosition();
            _blockList.ResetTargetPosition();
            MissionButtonLerp.ResetTargetPosition();
            return;
        }

        _backButton.TargetPositionX(BackButtonHiddenX);
        _blockList.TargetPositionY(BlockListHiddenY);
        MissionButtonLerp.TargetPositionY(MissionButtonHiddenY);
    }

    public void Back()
    {
        ui_main_menu?.MenuToggle(true);
        MenuToggle(false);
    }

    public void OpenMissionMenu()
    {
        var missions = missionManager?.Owner.Get<MissionsMenu>() ?? Find.ByType<MissionsMenu>(includeInactive: true);
        missions?.Configurate(() => MenuToggle(true)).MenuToggle(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ui_main_menu = Find.ByName(MapMenu.MainMenuPath)?.Get<UIMenu>();
        ui_ShortRuns_menu = Find.ByType<MapMenu>(includeInactive: true);
        // A menu that is already open by now keeps its elements in view; hiding them here would
        // undo that opening.
        if (MenuEnabled)
            return;

        ElementsVisibility(false);
        Owner.GetOrAdd<ShownFade>().HideNow();
    }

    // The blocks are drawn at each opening, so that they show the zones as they stand now.
    protected override void Open()
    {
        if (missionManager is { } manager)
            _missionButton.Setup(manager.UnreadCount, manager.ComplitedCount);
        SetBlockButtons(_lastLevelBlocks ?? []);
        ElementsVisibility(true);
    }

    protected override void Close() => ElementsVisibility(false);
}
