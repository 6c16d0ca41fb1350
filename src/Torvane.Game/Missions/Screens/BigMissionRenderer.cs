using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Flights;
using Torvane.Game.Missions.Progress;

namespace Torvane.Game.Missions.Screens;

/// <summary>The star bar over the missions: every collected mission is a star, and enough of them pay gems.</summary>
public sealed class BigMissionRenderer : Component
{
    public const string AddProgressClip = "Mission_BIG_AddProgress";

    private const float RedrawDelay = 0.5f; // seconds of game time

    public required Label RewardTXT { get; init; }

    public required Image StarFiller { get; init; }

    public required ProgressBarRect ProgressBarRect { get; init; }

    public required ProgressRendererText ProgressRendererText { get; init; }

    /// <summary>The big reward's levels; the scene's own when not set.</summary>
    public MissionBigReward MissionBigReward
    {
        get => field ??= Find.Require<MissionBigReward>();
        init;
    }

    /// <summary>Shown only while the reward can be taken.</summary>
    public required SceneObject ComleteButton { get; init; }

    public required ClipPlayer Star { get; init; }

    private static MissionBigRewardUserProgress Progress => PlayerStats.Instance.BigMission;

    public void Startup()
    {
        var (stars, level) = (Progress.BigMissionProgress, MissionBigReward.GetCurrentLevel());
        ProgressBarRect.Show(stars, level.StarsToReward);
        ProgressRendererText.Show(stars, level.StarsToReward);
        StarFiller.Fill = level.StarsToReward > 0 ? Scalar.Clamp01((float)stars / level.StarsToReward) : 0f;
        RewardTXT.Text = $"{level.GemsReward}";
        ComleteButton.SetActive(MissionBigReward.CanGetReward());
    }

    /// <summary>Pays the level's gems, only while its stars are there: a late second tap pays nothing.</summary>
    public void CollectReward()
    {
        if (!MissionBigReward.CanGetReward())
            return;

        MissionBigReward.GetReward();
        UISound.Instance.GetReward();
        if (Find.ByType<ILobbyPanel>() is { } panel && panel.Owner.Get<MissionAnimator>() is { } animator)
        {
            animator.AdsAnim(
                RewardTXT.Owner.Parent!.Rect.CanvasPoint, panel.CurrencyPanel.GemImg, MissionAnimator.GemsFlight);
        }
    }

    public void AddProgress()
    {
        Star.Play(AddProgressClip);
        StartRoutine(RedrawLater());
    }

    protected override void OnEnabled() => Progress.Updated += AddProgress;

    protected override void OnDisabled() => Progress.Updated -= AddProgress;

    private IEnumerable<Wait> RedrawLater()
    {
        UISound.Instance.GetReward();
        yield return Wait.Seconds(RedrawDelay);
        Startup();
    }
}
