using Torvane.Engine.Animation;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Events;

namespace Torvane.Game.Modes.NearMisses;

/// <summary>The "+N" of a near miss. Near misses in quick succession add up in one popup.</summary>
public sealed class NearMissRewardUI : Component
{
    private int _curAmount;

    public required Label CountText { get; init; }

    /// <summary>Its clips hide the popup at their end.</summary>
    public required Animator Animator { get; init; }

    public void Show(int gems)
    {
        PlayEvents.Happened(new NearMissOvertakeEvent());
        _curAmount += gems;
        CountText.Text = $"+{_curAmount}";
        var wasVisible = Owner.ActiveSelf;
        Owner.SetActive(true);
        Animator.Play(wasVisible ? "Add" : "Show");
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }

    protected override void OnDisabled() => _curAmount = 0;
}
