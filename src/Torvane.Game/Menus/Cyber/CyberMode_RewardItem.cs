using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Menus.Cyber;

/// <summary>One win bonus of a cyber map: its picture in a frame, and its name.</summary>
public sealed class CyberMode_RewardItem : Component
{
    private const int StarSpeedSteps = 50;
    private const float StarSpeedStep = 0.02f;
    private const float SlowestStar = 0.25f;

    /// <summary>The frame, which says whether the bonus is a car or a skin.</summary>
    public required Image Frame { get; init; }
    public required Image Picture { get; init; }
    public required Label RewardName { get; init; }

    public void UpdateRewardItem(SubscriptionBonus bonus)
    {
        Picture.Sprite = bonus.Visual;
        RewardName.Text = bonus.PetName;
    }

    public void ChangeSpite(Sprite frame) => Frame.Sprite = frame;

    // The stars twinkle out of step with each other.
    protected override void OnCreated()
    {
        foreach (var clips in Owner.GetAllInChildren<ClipPlayer>(includeInactive: true))
        {
            if (clips.Owner.Name.Contains("Star"))
                clips.Speed = Rng.Range(0, StarSpeedSteps) * StarSpeedStep + SlowestStar;
        }
    }
}
