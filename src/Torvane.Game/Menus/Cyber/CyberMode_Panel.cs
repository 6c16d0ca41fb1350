using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Garage.Rewards;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Menus.Main;
using Torvane.Game.Modes.Cyber;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.Cyber;

/// <summary>
/// The lobby's window of the cyber event: the markers of its levels map by map, the bonuses of each map, and the
/// way to the next level or to a finished map's bonuses. The picture of the maps glides to the selected one.
/// </summary>
public sealed class CyberMode_Panel : Component, ICyberPanel
{
    public const string ShowClip = "CyberPanel_Show";
    public const string BonusShowClip = "Settings_Show";
    public const string BonusHideClip = "Settings_Hide";

    private const int LevelsPerMap = 5;
    private const int ManyTickets = 100;
    private const float ArrivedDistance = 0.05f; // canvas units
    private const float SlowingDistance = 1000f;
    private const float SlowingScale = 900f;
    private const float Acceleration = 8f; // per second of physics time
    private const float TopSpeed = 30f;
    private const float SpeedScale = 600f; // canvas units per second, for a speed of 1
    private const float CoinLoudness = 2f;

    private SubscriptionBonusCollector _collector = null!;
    private int? _grantedTier;

    public MainPanel MainPanel => field ??= Find.Require<MainPanel>();

    /// <summary>Plays <see cref="ShowClip"/>.</summary>
    public required ClipPlayer Animation { get; init; }

    /// <summary>Plays <see cref="BonusShowClip"/> and <see cref="BonusHideClip"/>.</summary>
    public required ClipPlayer GetBonusPanel { get; init; }
    public required CyberMode_TierReward GetBonusTierReward { get; init; }

    /// <summary>The ticket count; beside it lies the button "FreeButton".</summary>
    public required Label TicketsCNT { get; init; }

    /// <summary>The picture of the maps, which moves under the window.</summary>
    public required UiRect Map { get; init; }

    /// <summary>Five markers for each map, in play order.</summary>
    public required IReadOnlyList<CyberMode_MissionVisual> Level { get; init; }
    public required IReadOnlyList<CyberMode_TierReward> TierReward { get; init; }
    public required SceneObject StartButton { get; init; }
    public required SceneObject ReciveButton { get; init; }
    public required Label LevelNumber { get; init; }

    /// <summary>The testers' buttons of the window, hidden as it is made; the debug panel reaches the same.</summary>
    public IReadOnlyList<SceneObject> DebugButtons { get; init; } = [];

    /// <summary>Shown only while the cyber levels cost tickets.</summary>
    public IReadOnlyList<SceneObject> TicketsObjects_FB_control { get; init; } = [];

    /// <summary>Where the picture of the maps stands for each map.</summary>
    public IReadOnlyList<Vector3> MapPositions { get; init; } =
        [new(725f, 1545f, 0f), new(-470f, 310f, 0f), new(725f, -1380f, 0f)];

    public bool IsShowed { get; private set; }

    public int TierSelected { get; private set; }

    public Routine? MapMoving { get; private set; }

    public CyberManager CyberManager => field ??= Find.Require<CyberManager>();

    public bool IsOpen => Owner.ActiveSelf;

    /// <summary>Raised when another map is selected; the tier buttons redraw on it.</summary>
    public event Action? SetNewTier;

    public void Show()
    {
        WriteTickets();
        Owner.SetActive(true);
        Animation.Play(ShowClip);
        IsShowed = true;
        TierSelected = CyberManager.GetMapIndex();
        GetBonusPanel.Owner.SetActive(false);
        DrawPanel();
        MapMoving = StartRoutine(MoveMap());
        SetNewTier?.Invoke();
        UISound.Instance.Whoosh();
    }

    public void Hide()
    {
        IsShowed = false;
        Owner.SetActive(false);
    }

    public void SelectNewTier(int index)
    {
        if (Animation.IsPlaying || CyberManager.CanGetReward)
            return;
        TierSelected = Math.Clamp(index, 0, CyberManager.TotalMaps - 1);
        ApplyButtonRule(CyberManager.CanGetReward);
        MapMoving ??= StartRoutine(MoveMap());
        SetNewTier?.Invoke();
    }

    public void StartLevel()
    {
        if (PlayerStats.Instance.IsEnough(1, Currency.Gold) || !FirebaseParameters.CyberTicketsEnable)
        {
            MainPanel.StartGame(GameType.Cyber);
            return;
        }

        Hide();
        MainPanel.ShopPanel.Show(isTicketShop: true);
    }

    public void ShowGetBonusPanel(bool show)
    {
        UISound.Instance.Whoosh();
        if (show)
        {
            GetBonusTierReward.DrawTierReward(CyberManager.GetMapIndex());
            GetBonusPanel.Owner.SetActive(true);
            GetBonusPanel.Play(BonusShowClip);
            StartRoutine(GrantBonuses());
        }
        else
        {
            GetBonusPanel.Play(BonusHideClip);
            StartRoutine(CloseBonuses());
        }
    }

    /// <summary>For testers: counts one more level won, with the map it leads to, and shows the window so.</summary>
    public void TestButton()
    {
        if (CyberManager.Progress < CyberManager.AllLevels)
            CyberManager.AddProgress();
        ShowTestedProgress();
    }

    /// <summary>For testers: takes back one level won.</summary>
    public void TestButtonBack()
    {
        CyberManager.RemoveProgress();
        ShowTestedProgress();
    }

    public int CheckSkinBonusInRewards(int carId, int pattern)
    {
        for (var map = 0; map < Math.Min(MapPositions.Count, CyberManager.TotalMaps); map++)
        {
            if (CyberManager.GetMap(map).WinBonus.OfType<SkinBonus>()
                .Any(skin => skin.CarID == carId && skin.Skin == pattern))
                return map;
        }

        return -1;
    }

    protected override void OnCreated()
    {
        foreach (var debug in DebugButtons)
            debug.SetActive(false);
        foreach (var ticketsOnly in TicketsObjects_FB_control)
            ticketsOnly.SetActive(FirebaseParameters.CyberTicketsEnable);
        _collector = new SubscriptionBonusCollector(Find.ByType<GarageMenu>(includeInactive: true));
        if (TicketsCNT.Owner.Parent?.FindChild("FreeButton")?.Get<Button>() is { } free)
        {
            free.RemoveAllListeners();
            free.AddListener(MainPanel.OneTicketForAd);
        }
    }

    protected override void OnEnabled() => PlayerStats.Instance.CurrencyChanged += OnCurrencyChanged;

    protected override void OnDisabled()
    {
        PlayerStats.Instance.CurrencyChanged -= OnCurrencyChanged;
        MapMoving = null;
    }

    private void OnCurrencyChanged(int amount, Currency currency) => WriteTickets();

    private void WriteTickets()
    {
        var tickets = PlayerStats.Instance.GoldCurrency;
        TicketsCNT.Text = tickets >= ManyTickets ? "99+" : $"{tickets}";
    }

    private void DrawPanel()
    {
        var progress = CyberManager.Progress;
        foreach (var (index, marker) in Level.Index())
        {
            var map = index / LevelsPerMap;
            var level = CyberManager.GetMap(map).Levels[index - LevelsPerMap * map];
            marker.UpdateVisual(level, index == progress ? CyberMode_MissionVisual.CyberLevelState.Current
                : index < progress ? CyberMode_MissionVisual.CyberLevelState.Checked
                : CyberMode_MissionVisual.CyberLevelState.Disable);
        }

        foreach (var row in TierReward)
            row.DrawTierReward();
        LevelNumber.Text = $"Level    {progress + 1}";
        ApplyButtonRule(CyberManager.CanGetReward);
    }

    // START plays the next level, which lies on the open tier whichever tier is being looked at.
    private void ApplyButtonRule(bool canGet)
    {
        StartButton.SetActive(!canGet);
        ReciveButton.SetActive(canGet);
    }

    private IEnumerable<Wait> MoveMap()
    {
        var (distance, speed) = (1_000_000f, 0f);
        while (distance > ArrivedDistance)
        {
            var slowing = distance < SlowingDistance ? distance / SlowingScale : 1f;
            var target = MapPositions[Math.Clamp(TierSelected, 0, CyberManager.TotalMaps - 1)];
            var here = new Vector3(Map.AnchoredPosition, 0f);
            distance = Vector3.Distance(here, target);
            speed = Math.Clamp(speed + Acceleration * GameTime.PhysicsStep, 0f, TopSpeed);
            var step = Vector3.MoveTowards(here, target, GameTime.PhysicsStep * slowing * speed * SpeedScale);
            Map.AnchoredPosition = new Vector2(step.X, step.Y);
            yield return Wait.PhysicsStep;
        }

        MapMoving = null;
    }

    // The map's index moves on as its bonuses are granted, and is written at once with their gems and the skins that
    // they unlock, so that a game ended at any moment has all of them or none; the close only shows the taking.
    private IEnumerable<Wait> GrantBonuses()
    {
        var tier = CyberManager.GetMapIndex();
        using (var payment = PlayerStats.Instance.SaveTogether())
        {
            foreach (var bonus in CyberManager.GetMap(tier).WinBonus)
                bonus.Accept(_collector);
            payment.Preference(CyberManager.MapProgressKey, CyberManager.NextMapProgress);
        }

        _grantedTier = tier;
        yield return Wait.While(() => GetBonusPanel.IsPlaying);
        GetBonusTierReward.PlayAnimation(CyberMode_TierReward.TierRewardState.Spread);
        RefreshGarage();
    }

    private IEnumerable<Wait> CloseBonuses()
    {
        UISound.Instance.GetCoin(CoinLoudness);
        yield return Wait.While(() => GetBonusPanel.IsPlaying);
        GetBonusPanel.Owner.SetActive(false);
        if (_grantedTier is { } tier && tier < TierReward.Count)
        {
            TierReward[tier].PlayAnimation(CyberMode_TierReward.TierRewardState.GetReward);
            yield return Wait.While(() => TierReward[tier].IsAnimating);
        }

        _grantedTier = null;
        if (CyberManager.IsFullPassed)
        {
            Hide();
        }
        else
        {
            SelectNewTier(CyberManager.GetMapIndex());
            DrawPanel();
        }

        RefreshGarage();
    }

    private void ShowTestedProgress()
    {
        CyberManager.CheckMapProgress();
        Show();
    }

    private static void RefreshGarage() =>
        Find.ByType<GarageMenu>(includeInactive: true)?.UpdateGarageUI(GarageMenu.ViewPanel);
}
