using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Routines;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Progress;
using Torvane.Game.Missions.Screens;

namespace Torvane.Game.RaceUi.EndWindows.Rescue;

/// <summary>The last window at a rescue job's end: the gem balance, and the missions whose rewards it takes.</summary>
public sealed class AchievementsWindow : FinalWindow
{
    private const float NextButtonDelay = 0.5f; // seconds after the missions' own pacing

    private PlayerStats? _profile;

    public required ElementAppearance _currentMoney { get; init; }
    public required Label _currentMoneyCount { get; init; }
    public required ShortMissionListRederer _missionListRenderer { get; init; }

    /// <summary>Seconds of game time that pace the window's appearance.</summary>
    public float _delay { get; init; } = 0.3f;

    protected override WindowType WindowType => WindowType.AchievementsWindow;

    private static MissionManager? Manager => MissionManager.Instance;

    public void Initialize(int balance)
    {
        _currentMoneyCount.Text = $"{balance}";
        _profile = PlayerStats.Instance;
        _profile.CurrencyChanged += UpdateCurrency;
        _missionListRenderer.MissionShowed += () => PlayWhooshSound(0f);
    }

    /// <remarks>The rows are those of the missions that the menu published; with none, the list stays empty.</remarks>
    public void ShowMissions(bool animateOpening)
    {
        if (Manager is not { } manager)
            return;

        _missionListRenderer.Show(manager.MissionList, (mission, _) => GetReward(mission), GetReward, null,
            manager.OngoingMission + manager.ClosedCount, manager.IsReadedMission, manager.IsClosedMission,
            animateOpening);
    }

    /// <summary>Takes a mission's reward, once: a closed mission pays nothing more.</summary>
    public void GetReward(Mission mission)
    {
        if (Manager is not { } manager || manager.IsClosedMission(mission))
            return;

        manager.PayMission(mission);
        ShowMissions(false);
        // The list slides its rows in only once; a mission that opens now would wait out of sight.
        foreach (var row in _missionListRenderer.Rows.Where(row => row.Owner.ActiveSelf))
            row.Owner.Get<ElementAppearance>()?.Show();
        manager.Save();
    }

    public void UpdateCurrency(int amount, Currency currency)
    {
        if (currency != Currency.Gold)
            _currentMoneyCount.Text = $"{amount}";
    }

    protected override void OnDestroyed()
    {
        if (_profile is not null)
            _profile.CurrencyChanged -= UpdateCurrency;
    }

    protected override IEnumerable<Wait> ElementsVisibility(bool state)
    {
        if (!state)
            yield break;

        _currentMoney.Show();
        PlayWhooshSound(0f);
        yield return Wait.Seconds(_delay);
        ShowMissions(true);
        yield return Wait.Seconds(3 * _delay + NextButtonDelay);
        ShowNextButton();
        PlayWhooshSound(0f);
    }
}
