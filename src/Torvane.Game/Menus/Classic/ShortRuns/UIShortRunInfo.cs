using System;
using System.Collections.Generic;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.RaceUi.EndWindows.Rescue;

namespace Torvane.Game.Menus.Classic.ShortRuns;

/// <summary>The panel that tells of the chosen level: name, patients, length and reward, and a drive button.</summary>
public sealed class UIShortRunInfo : Component
{
    public required Label _levelName { get; init; }
    public required PatientListRenderer _pacientListRenderer { get; init; }
    public required Label _lenght { get; init; }
    public required RewardRenderer _reward { get; init; }
    public required Button _run { get; init; }

    /// <summary>Shown for a level that has been driven perfectly.</summary>
    public required SceneObject _perfect { get; init; }

    public required Sprite _moneySprite { get; init; }
    public Color _moneyColor { get; init; } = Color.White;

    /// <summary>The largest reward that the current level can still pay, as one money reward.</summary>
    public static RewardMoney GetSumRewards() => new(JobManager.GetMaxPossibleReward());

    public void Setup(string lable, IReadOnlyList<Patient> patients, int lenght, Action onClick, bool isPerfect)
    {
        _levelName.Text = lable;
        _pacientListRenderer.Show(patients);
        _lenght.Text = $"{lenght} M";
        _reward.Show(GetSumRewards(), _moneySprite, _moneyColor);
        _run.RemoveAllListeners();
        _run.AddListener(onClick);
        _perfect.SetActive(isPerfect);
        _run.Owner.SetActive(!isPerfect);
        _reward.Owner.SetActive(!isPerfect);
    }
}
