using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Conditions;
using Torvane.Game.Missions.Flights;
using Torvane.Game.Missions.Progress;

namespace Torvane.Game.Missions.Screens;

/// <summary>One row of a mission list: the goal, its progress, its reward and the button that collects it.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The reward label is reached by both of the row's fixed names.")]
public class MissionRenderer : Component
{
    public const string InactiveClip = "MissionSlot_Inactive";

    private const int OpenLook = 0;
    private const int CollectableLook = 1;
    private const float NameWidth = 800f; // canvas units
    private const float NameHeightAlone = 280f;
    private const float NameHeightOverBar = 195f;

    /// <summary>The row's widgets, which its look puts together.</summary>
    public required MissionRowParts Parts { get; init; }

    public Image StarImg => Parts.StarImg;

    public Image ButtonImg => Parts.ButtonImg;

    /// <summary>Index 0: the open and closed look; index 1: the collectable look.</summary>
    public IReadOnlyList<Sprite> ButtonSprite => Parts.ButtonSprite;

    public IReadOnlyList<Sprite> StarSprite => Parts.StarSprite;

    public Label NameLabel => Parts.NameLabel;

    /// <summary>The collect button.</summary>
    public Button UpButton => Parts.UpButton;

    public ProgressRenderer? ProgressBarTXT => Parts.ProgressBarTXT;

    /// <summary>Without it the row shows no progress.</summary>
    public ProgressRenderer? ProgressBarRect => Parts.ProgressBarRect;

    /// <summary>The reward badge, whose own clips stop when the row starts hiding.</summary>
    public SceneObject RewardButton => Parts.RewardButton;

    public Template<GemParticle> GemParticle => Parts.GemParticle;

    public Label RewardTXT => Parts.RewardTXT;

    /// <summary>Where the row's gems start.</summary>
    public UiRect GemICO => Parts.GemICO;

    public Label RewardTxt => RewardTXT;

    public MissionAnimator Animator => Owner.Require<MissionAnimator>();

    public string MissionName => Mission?.Name ?? "";

    public Mission? Mission { get; private set; }

    /// <summary>Draws the row as open: not yet reached.</summary>
    public virtual void SetActive(Mission mission, bool isRead)
    {
        Draw(mission);
        SetUpButton(mission.Description, null);
        SetLook(OpenLook);
    }

    /// <summary>Draws the row as reached, with a button that collects it.</summary>
    public virtual void SetComplited(Mission mission, Action collect, bool isRead)
    {
        Draw(mission);
        SetUpButton(mission.Description, () =>
        {
            // A second hide that a fast tap started ends after the first has paid.
            if (MissionManager.Instance?.IsClosedMission(mission) == true)
                return;

            collect();
            PlaySound();
        });
        SetLook(CollectableLook);
    }

    public void SetClosed(Mission mission)
    {
        Mission = mission;
        ProgressBarRect?.Owner.SetActive(false);
        SetUpButton(mission.Name, null);
        SetLook(OpenLook);
    }

    /// <summary>Drawn as a closed row.</summary>
    public void SetNotAlavable(Mission mission) => SetClosed(mission);

    public virtual void ShowProgress(int current, int target)
    {
        ProgressBarTXT?.Show(current, target);
        ProgressBarRect?.Show(current, target);
    }

    public virtual void ShowProgress(Mission mission)
    {
        var condition = mission.Conditions[0];
        if (condition is ITimedMission timed)
        {
            ProgressBarTXT?.Show(timed.GetCurentTime(), timed.GetTargetTime());
            ProgressBarRect?.Show(timed.GetCurentTime(), timed.GetTargetTime());
            return;
        }

        ProgressBarTXT?.Show(condition.CurrentValue, condition.TargetValue);
        ProgressBarRect?.Show(condition.CurrentValue, condition.TargetValue);
    }

    /// <summary>What a tap on the collect button runs: the hide clip, and the collection at its end.</summary>
    public virtual Action GetAction(Action collect) => () => Animator.Hide(collect);

    public virtual void PlaySound() => UISound.Instance.PointAppeared();

    /// <summary>The appear clip, which the list plays for a row that has just come into view.</summary>
    public void Animate()
    {
        // A list redrawn behind a closed window has nothing to show.
        if (Owner.ActiveInHierarchy)
            Animator.Show(null);
    }

    protected override void OnCreated() => Owner.Name = $"mission _ {Rng.Range(0, 100000)}";

    private void Draw(Mission mission)
    {
        Mission = mission;
        if (ProgressBarRect is null)
            return;

        var target = mission.Conditions[0].TargetValue;
        ProgressBarRect.Owner.SetActive(target > 1);
        NameLabel.Rect.Size = new(NameWidth, target < 2 ? NameHeightAlone : NameHeightOverBar);
        ShowProgress(mission);
    }

    private void SetUpButton(string text, Action? collect)
    {
        NameLabel.Text = text;
        RewardTXT.Text = $"{Mission?.Rewards[0].Amount ?? 0}";
        UpButton.Owner.SetActive(true);
        UpButton.RemoveAllListeners();
        UpButton.AddListener(collect is null ? InactiveFeedback : GetAction(collect));

        // A collection under way keeps its button off; a redraw must not give it a second tap.
        UpButton.Interactable = !Animator.IsHiding;
    }

    private void SetLook(int index)
    {
        ButtonImg.Sprite = ButtonSprite[index];
        StarImg.Sprite = StarSprite[index];
    }

    private void InactiveFeedback()
    {
        Vibration.SelectInactive();
        UISound.Instance.Click();
        Owner.Get<ClipPlayer>()?.Play(InactiveClip);
    }
}
