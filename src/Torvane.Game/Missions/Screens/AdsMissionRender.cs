using System;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Missions.Progress;
using Torvane.Game.Services.AdServing;

namespace Torvane.Game.Missions.Screens;

/// <summary>The row of a mission that pays after a rewarded ad: it always offers its ad.</summary>
public sealed class AdsMissionRender : MissionRenderer
{
    public const string Placement = "main_menu_mission";

    private Action? _adStart;

    /// <summary>Raised whenever the row is drawn open.</summary>
    public event Action? AdsMissionClick;

    /// <summary>What runs after the ad was watched to its end.</summary>
    public Action? clickAction { get; private set; }

    public override void SetActive(Mission mission, bool isRead)
    {
        AdsMissionClick?.Invoke();
        Prepare(mission);
        base.SetComplited(mission, _adStart!, isRead);
    }

    public override void SetComplited(Mission mission, Action collect, bool isRead)
    {
        // Drawn as reached (the debug option does that) before it was ever drawn open.
        if (clickAction is null)
            Prepare(mission);
        base.SetComplited(mission, collect, isRead);
    }

    // The lobby's message is its main panel's; a classic menu, which has no main panel, brings its own.
    private static IAdMessage? AdMessage => Find.ByType<ILobbyPanel>()?.AdMessage ?? Find.ByType<IAdMessage>();

    public override Action GetAction(Action collect) => _adStart ?? collect;

    public override void PlaySound() => Vibration.MediumImpact();

    // The piggy's share of the ad is saved with the mission that it pays for, so that a game killed in between can
    // neither keep the share with the mission open nor pay the share again for a second ad.
    private static void Pay(MissionsMenu menu, Mission mission)
    {
        using (PlayerStats.Instance.SaveTogether())
        {
            menu.GetReward(mission);
            PiggyBank.Instance.AddCurrencyFromAd(mission.Rewards[0].Amount);
        }
    }

    private void Prepare(Mission mission)
    {
        var menu = Owner.GetInParents<MissionsMenu>();
        clickAction = () =>
        {
            if (Animator.IsHiding || menu is null || !menu.CanCollect(mission))
                return;

            // An ad started as its window was closing ends with the row out of sight, where nothing plays: the
            // mission is taken at once.
            if (Owner.ActiveInHierarchy)
                Animator.Hide(() => Pay(menu, mission));
            else
                Pay(menu, mission);
            UISound.Instance.PointAppeared();
        };
        _adStart = () =>
        {
            if (AdMessage?.CanShow() == true)
                new AdServingZorp(clickAction, Placement).Show();
        };
    }
}
