/*
 * Shows the earnings of a won short run, then offers either rewards to collect and double or just
 * the button to the main menu. SetReward must come before ShowReward and CollectReward, which work
 * on the list it stores. Show keeps its two arguments in properties, and ElementsVisibility
 * chooses the buttons by them. CollectDoubleReward only sets a flag, which CollectReward reads to
 * pay twice. Nothing here clears that flag or _isCollected, so one instance pays for one win.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.RaceUi.Classic;
using Torvane.Game.Services.AdServing;

namespace Torvane.Game.Menus.Classic.ShortRuns;

/// <summary>The classic window of a won short run: earnings, rewards with their doubling, and the way on.</summary>
public sealed class UIShortRunsWinWindow : UIWindow
{
    public const string PauseMenuName = "UI_Pause_Menu(Clone)";
    public const string DoubledText = "Doubled";

    private const float HiddenX = -1000f;
    private const float RewardPanelHiddenX = -800f;
    private const float ButtonsHiddenX = 1800f;
    private const float MainMenuButtonHiddenY = -500f;
    private const float MoverDelay = 2.5f; // seconds
    private const float MoverSeconds = 2.5f;
    private static readonly Vector3 MoverTarget = new(0, 124, 0);
    private static readonly Color DoubledGrey = new(0.5f, 0.5f, 0.5f, 1f);

    private IReadOnlyList<WinReward> _winRewards = [];
    private bool _isCollected;

    /// <summary>The window's own frame, which slides in and out with everything on it.</summary>
    public required UIPositionLerp _frame { get; init; }

    public required TimedMover _timedMover { get; init; }

    /// <summary>Its grandparent object is the reward panel, which slides with a position lerp.</summary>
    public required UIRewardListRenderer _rewardRenderer { get; init; }

    public required Button _collectButton { get; init; }
    public required Button _doubleButton { get; init; }
    public required Button _mainMenuButton { get; init; }
    public required Label _earnings { get; init; }
    public UIConditionProgressShower? _uiConditionProgressShower { get; init; }

    public bool _getReward { get; private set; }
    public bool _isDoubleReward { get; private set; }
    public int _earning { get; private set; }

    protected override WindowType WindowType => WindowType.WinWindow;

    /// <summary>
    /// Looked up two levels above the renderer at each use, so the renderer must keep both parents,
    /// and the upper one its lerp.
    /// </summary>
    private UIPositionLerp RewardPanel => _rewardRenderer.Owner.Parent!.Parent!.Require<UIPositionLerp>();

    /// <summary>
    /// Being an iterator, it stores and shows nothing until a routine steps through it. The
    /// arguments are stored before the inherited Show() runs, since ElementsVisibility is handed
    /// only the state.
    /// </summary>
    public IEnumerable<Wait> Show(bool getReward, int earning)
    {
        (_getReward, _earning) = (getReward, earning);
        _uiConditionProgressShower?.Owner.SetActive(false);
        yield return Wait.For(Show());
    }

    public void SetReward(IEnumerable<WinReward> winRewards) => _winRewards = [.. winRewards];

    /// <summary>
    /// Doubled rewards are listed twice over, A and B as A, B, A, B, in step with the two payouts
    /// of CollectReward.
    /// </summary>
    public void ShowReward() => _rewardRenderer.Show(_isDoubleReward ? [.. _winRewards, .. _winRewards] : _winRewards);

    /// <summary>Grants the rewards, twice when doubled; a second press pays nothing more.</summary>
    public void CollectReward()
    {
        if (_isCollected)
            return;

        // Set before the payout, so that a repeated call stops at the check above even while this
        // one is still paying.
        _isCollected = true;
        // Held to the end of the method, so both payouts and the zone's save happen within it.
        using var together = PlayerStats.Instance.SaveTogether();
        RewardProcessor.RewardProcess(_winRewards);
        if (_isDoubleReward)
            RewardProcessor.RewardProcess(_winRewards);
        JobManager.CurrentZone?.Save();
    }

    /// <summary>
    /// The press itself doubles nothing: CollectDoubleReward goes along as a callback, and the
    /// reward stays single until that is called.
    /// </summary>
    public void GetDoubleReward() => new AdServingZorp(CollectDoubleReward, "win_window").Show();

    /// <summary>Marks the reward doubled, once, unless it was collected single already.</summary>
    public void CollectDoubleReward()
    {
        // After a single collection, doubling would show rewards that CollectReward no longer pays
        // out.
        if (_isDoubleReward || _isCollected)
            return;

        _isDoubleReward = true;
        _doubleButton.Interactable = false;
        _doubleButton.Image.Color = DoubledGrey;
        _doubleButton.Caption.Text = DoubledText;
        ShowReward();
    }

    public void RetuenToMainMenu()
    {
        Find.ByType<Game>()?.TrySetMainMenuSetting();
        var pauseMenu = Find.ByName(PauseMenuName)?.Get<UIPauseMenu>()
            ?? throw new InvalidOperationException($"The win window finds no {PauseMenuName} to leave the run by.");
        pauseMenu.MainMenu_();
    }

    public void ShowEarning(int earnings) => _earnings.Text = $"${earnings}";

    protected override IEnumerable<Wait> ElementsVisibility(bool state)
    {
        var window = _frame;
        var (collect, doubling, mainMenu) = (Lerp(_collectButton), Lerp(_doubleButton), Lerp(_mainMenuButton));
        Fade.Shown = state;
        if (state)
        {
            ShowEarning(_earning);
            window.ResetTargetPosition();
            _timedMover.Move(MoverTarget, MoverSeconds, MoverDelay);
            // What the run does not offer stays away, off the screen.
            foreach (var offer in (SceneObject[])[RewardPanel.Owner, doubling.Owner, collect.Owner])
                offer.SetActive(_getReward);
            // The opposite of the three offers above: with rewards the player gets collect and
            // double, without them only this button.
            mainMenu.Owner.SetActive(!_getReward);
            if (_getReward)
            {
                RewardPanel.ResetTargetPosition();
                doubling.ResetTargetPosition();
                collect.ResetTargetPosition();
            }
            else
            {
                mainMenu.ResetTargetPosition();
            }
        }
        else
        {
            // The elements of both layouts are sent off, so closing need not look at _getReward.
            window.TargetPositionX(HiddenX);
            RewardPanel.TargetPositionX(RewardPanelHiddenX);
            doubling.TargetPositionX(ButtonsHiddenX);
            collect.TargetPositionX(ButtonsHiddenX);
            mainMenu.TargetPositionY(MainMenuButtonHiddenY);
        }

        // Lasts one frame and does not wait for the slides to arrive.
        yield return Wait.Frame;
    }

    private ShownFade Fade => _frame.Owner.GetOrAdd<ShownFade>();

    private static UIPositionLerp Lerp(Button button) => button.Owner.Require<UIPositionLerp>();
}
