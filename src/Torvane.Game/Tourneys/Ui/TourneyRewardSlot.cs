/*
 * Draws one step of a league's rewards and marks it when the player's rank falls in it.
 * DrawRewardStepSlot picks the reward group by the step's number, then sets the league's pictures,
 * the places and the reward items. Without an IsActiveObject the slot marks itself: UpdateRank
 * compares the tourney's rank with the step, after a draw and on each RankLoaded while enabled.
 * That path relies on the tourney and window found in OnCreated, and on the window's selected
 * league being set before the draw.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Rewards;

namespace Torvane.Game.Tourneys.Ui;

/// <summary>One reward step beside a board: its places and the gems, tickets and prize that they win.</summary>
public sealed class TourneyRewardSlot : Component
{
    public const string GemsName = "Reward_Gems";
    public const string TicketsName = "Reward_Tickets";
    public const string SpecBonusName = "Reward_SpecBonus";
    public const string TextName = "Text";
    public const string ImageName = "Image";

    // The step after the last group shows this many places more.
    private const int NoRewardSpan = 49;

    private Tourney? _tourney;
    private TourneyWindow? _tourneyWindow;

    public enum TourneyRewardStep
    {
        /// <summary>
        /// The first three values index the league's reward groups, and 3 equals what
        /// RewardStepIndex returns for a place outside them, so the numbers must stay in step with
        /// the group order.
        /// </summary>
        First = 0,
        Second = 1,
        Third = 2,
        NoReward = 3,
    }

    public required TourneyRewardStep Step { get; init; }

    /// <summary>Holds the children <see cref="GemsName"/>, <see cref="TicketsName"/> and <see cref="SpecBonusName"/>.
    /// </summary>
    public required SceneObject RewardObject { get; init; }

    public required Sprite SelectedSlotSprite { get; init; }
    public required IReadOnlyList<Sprite> BronzeLigueSprites { get; init; }
    public required IReadOnlyList<Sprite> SilverLigueSprites { get; init; }
    public required IReadOnlyList<Sprite> GoldLigueSprites { get; init; }
    public required IReadOnlyList<Image> LiguePanelImages { get; init; }
    public required Label PlacesCount { get; init; }

    /// <summary>The result window's steps show it on the player's step; the tourney window's have none.</summary>
    public SceneObject? IsActiveObject { get; init; }

    /// <summary>The picture of a reward item.</summary>
    public required Func<SubscriptionBonus, Sprite?> Pictures { get; init; }

    public RewardRange RewardRange { get; private set; }

    public void DrawRewardStepSlot(ILeague league)
    {
        // The league must have at least three groups, since the last step reads the third one's
        // upper bound and a shorter list throws.
        var collections = league.Reward.AllCollections.ToList();
        RewardRange = Step == TourneyRewardStep.NoReward
            ? new RewardRange(collections[2].RewardRange.Max, collections[2].RewardRange.Max + NoRewardSpan)
            : collections[(int)Step].RewardRange;
        DrawLeaguePictures(league);
        if (Step == TourneyRewardStep.NoReward)
        {
            // Min here is the last winning place, hence the added one: a third group ending at 50
            // gives the range 50 to 99 and the text "51+".
            PlacesCount.Text = $"{RewardRange.Min + 1}+";
        }
        else
        {
            PlacesCount.Text = $"{RewardRange.Min} - {RewardRange.Max}";
            DrawRewardObject(collections[(int)Step]);
        }

        // The draw above has put back the league's plain pictures, so the player's mark has to be
        // set again once the rank is known.
        if (IsActiveObject is null && IsActiveAndEnabled)
            StartRoutine(WaitForRank());
    }

    public void UpdateRank()
    {
        // Compares the league objects, not their types: the mark belongs only on the player's own
        // league, and on another the pictures stay as drawn.
        if (_tourneyWindow?.SelectedLigue is not { } shown || _tourney is null
            || !ReferenceEquals(_tourney.GetPlayerLeague(), shown) || _tourney.UserTourneyInfo is not { } info)
        {
            return;
        }

        // A rank in the second group gives index 1 and selects Second. With a total score of zero
        // no step is selected, whatever the rank.
        var selected = TourneyWindow.RewardStepIndex(info.Rank) == (int)Step && PlayerStats.Instance.TotalScore != 0;
        SelectSlot(selected, shown);
    }

    public void SelectSlot(bool selected, ILeague league)
    {
        // Selecting changes only the first panel image, so redrawing the league's pictures is
        // enough to undo it.
        if (selected)
            LiguePanelImages[0].Sprite = SelectedSlotSprite;
        else
            DrawLeaguePictures(league);
    }

    public void SetActive(bool active) => IsActiveObject?.SetActive(active);

    protected override void OnCreated()
    {
        _tourney = Find.ByType<Tourney>(includeInactive: true);
        _tourneyWindow = Find.ByType<TourneyWindow>(includeInactive: true);
    }

    protected override void OnEnabled() => _tourney?.RankLoaded += UpdateRank;

    protected override void OnDisabled() => _tourney?.RankLoaded -= UpdateRank;

    private IEnumerable<Wait> WaitForRank()
    {
        // Passes when the info is already there, which covers a rank loaded before this slot
        // subscribed to RankLoaded.
        yield return Wait.Until(() => _tourney?.UserTourneyInfo is not null);
        UpdateRank();
    }

    private void DrawLeaguePictures(ILeague league)
    {
        var pictures = league.Type switch
        {
            LeagueType.BRONZE => BronzeLigueSprites,
            LeagueType.SILVER => SilverLigueSprites,
            _ => GoldLigueSprites,
        };
        // Stops at the shorter list, so images without a matching picture keep the sprite they
        // had.
        for (var k = 0; k < LiguePanelImages.Count && k < pictures.Count; k++)
            LiguePanelImages[k].Sprite = pictures[k];
    }

    private void DrawRewardObject(ITournayBonusCollection collection)
    {
        foreach (var item in collection.Bonuses)
        {
            switch (item)
            {
                case GemBonus:
                    Fill(GemsName, item);
                    break;
                case TicketBonus:
                    Fill(TicketsName, item);
                    break;
                default:
                    // Items other than gems and tickets are drawn on the first step only; the
                    // others ignore them.
                    if (Step != TourneyRewardStep.First)
                        break;
                    var spec = RewardObject.RequireChild(SpecBonusName);
                    // An item of type Nothing hides the part, and the check below then skips
                    // filling it.
                    spec.SetActive(item.Type != BonusType.Nothing);
                    if (spec.ActiveSelf)
                        Fill(SpecBonusName, item);
                    break;
            }
        }
    }

    private void Fill(string name, SubscriptionBonus item)
    {
        var part = RewardObject.RequireChild(name);
        part.RequireChild(TextName).Require<Label>().Text = item.ShortName;
        part.RequireChild(ImageName).Require<Image>().Sprite = Pictures(item);
    }
}
