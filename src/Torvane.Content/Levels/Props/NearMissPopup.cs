/*
 * Builds the near-miss popup, which starts inactive, and the HUD component that holds its
 * template. NearMissRewardUI gets the count's label and an animator with two clips, which differ
 * only in the scale they pop from.
 */
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Game.Modes.NearMisses;

namespace Torvane.Content.Levels.Props;

/// <summary>The gems of a near miss, as they spring up beside the player's car.</summary>
public static class NearMissPopup
{
    private const float Seconds = 1.3f;

    private static readonly Template<NearMissRewardUI> Template = new("NearMissReward", Build);

    /// <summary>The HUD's component that puts the popup on the car.</summary>
    public static NearMissReward_renderer Renderer() => new() { NM_Reward_onCar_prefub = Template };

    private static NearMissRewardUI Build()
    {
        var content = Ui.Column(0,
            Ui.Headline("NEAR MISS", 62),
            Ui.Amount(Icons.Gem, "+0", out var count, 100)).At(0, 420);
        count.Outlined(6, Palette.Ink);
        var root = new SceneObject("NearMissReward").SetActive(false)
            .WithChildren(Ui.WorldCanvas("Canvas", 0.5f, content).Owner);
        // Show grows from 0.3 of full size, while Add shrinks from 1.4, a bump for a popup already
        // in view.
        var animator = root.Add(new Animator(Spring("Show", 0.3f), Spring("Add", 1.4f)));
        return root.Add(new NearMissRewardUI { CountText = count, Animator = animator });

        // The pop takes the first 0.25 s and the fade the last 0.3 s, from 1.0 to 1.3; then the
        // root is hidden again, as it began.
        Clip Spring(string name, float fromScale) => new Clip(name, Seconds)
            .Slide(content, Vector2.Zero, new Vector2(0, 90))
            .Between(0, 0.25f).Pop(content, fromScale)
            .Between(Seconds - 0.3f, Seconds).FadeGroup(content, 1, 0).HideAtEnd(root);
    }
}
