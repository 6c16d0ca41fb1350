/*
 * Holds the pieces shared by the tourney window and the result window. Step builds one reward card
 * and returns its TourneyRewardSlot, which has the references needed to fill it in later; Item
 * makes the picture-and-text lines inside the card. WindowClips takes a window's root and body and
 * calls showGarage with 0 at the end of showing, with 1 at 0.3 seconds into hiding, and with -1
 * when hiding ends.
 */
using System;
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Tourneys.Ui;

namespace Torvane.Content.Screens.Tourney;

/// <summary>What the tourney's two windows have in common: the reward steps and the window's clips.</summary>
internal static class TourneyParts
{
    /// <summary>
    /// The result window sizes its covers from these two values, so a cover keeps matching its card
    /// when they change.
    /// </summary>
    public const float StepWidth = 400;
    public const float StepHeight = 460;
    public const int Canvas = 5;

    /// <summary>A reward step: its places on a chip, and the gems, tickets and prize that they win.</summary>
    public static TourneyRewardSlot Step(TourneyRewardSlot.TourneyRewardStep step, SceneObject? activeMarker = null)
    {
        // The card starts with the first set of plates; the slot below gets all three sets for the
        // same two images, face first and chip second.
        var face = Ui.Shape(TourneyArt.StepPlates[0][0], 0, 0, Color.White).Named("Face").Stretched();
        var chip = Ui.Shape(TourneyArt.StepPlates[0][1], StepWidth - 60, 92, Color.White).Named("Places")
            .At(Anchor.Top, 0, -22)
            .With(Ui.Text("", 58, Palette.Ink).Doing(l => l.ShadowColor = Color.Clear).Within(StepWidth - 100)
                .As(out var places));
        // The prize line starts hidden on each step, while gems and tickets start hidden only on
        // the NoReward step.
        var rewards = Ui.Column(6,
                Item(TourneyRewardSlot.SpecBonusName, 120, hidden: true),
                Item(TourneyRewardSlot.GemsName, 80, hidden: step == TourneyRewardSlot.TourneyRewardStep.NoReward),
                Item(TourneyRewardSlot.TicketsName, 80, hidden: step == TourneyRewardSlot.TourneyRewardStep.NoReward))
            .Named("Rewards").At(Anchor.Top, 0, -130);
        var none = step == TourneyRewardSlot.TourneyRewardStep.NoReward
            ? Ui.Caption("NO REWARD", 56).CenteredAt(Anchor.Center, 0, -40)
            : null;
        // Without a caption an empty array is spread here, so the box is not given a null child.
        var root = Ui.Box(StepWidth, StepHeight, [face, chip, rewards, .. none is null ? [] : (Component[])[none]])
            .Named($"Step{step}");
        if (activeMarker is not null)
            root.Owner.WithChildren(activeMarker);
        return root.Owner.Add(new TourneyRewardSlot
        {
            Step = step,
            RewardObject = rewards.Owner,
            SelectedSlotSprite = TourneyArt.SelectedStep,
            GoldLigueSprites = TourneyArt.StepPlates[0],
            SilverLigueSprites = TourneyArt.StepPlates[1],
            BronzeLigueSprites = TourneyArt.StepPlates[2],
            LiguePanelImages = [face, chip],
            PlacesCount = places,
            IsActiveObject = activeMarker,
            Pictures = TourneyArt.PictureOf,
        });
    }

    /// <summary>The window's show clip hides the garage behind it at its end; the hide clip brings the garage
    /// back before it puts the window away.</summary>
    public static Clip[] WindowClips(UiRect root, Component body, Action<int> showGarage) =>
    [
        UiClips.New(TourneyWindow.ShowClip, 0.36f).FadeGroup(root, 0, 1).Slide(body, new(0, -160), Vector2.Zero)
            .AtEnd(() => showGarage(0)),
        UiClips.New(TourneyWindow.HideClip, 0.4f).Between(0, 0.3f).FadeGroup(root, 1, 0)
            .Slide(body, Vector2.Zero, new(0, -160), Ease.InQuad).Between(0, 0.4f)
            .Event(0.3f, () => showGarage(1)).AtEnd(() => showGarage(-1)),
    ];

    private static UiRect Item(string name, float size, bool hidden)
    {
        // The text gets what the picture leaves: with size 80 the picture is 112 wide and the text
        // 400 - 112 - 40 = 248.
        var item = Ui.Row(14,
                Ui.Picture(null, size * 1.4f, size).Named(TourneyRewardSlot.ImageName),
                Ui.Text("", size * 0.62f).Within(StepWidth - size * 1.4f - 40).Named(TourneyRewardSlot.TextName))
            .Named(name);
        return hidden ? item.Hidden() : item;
    }
}
