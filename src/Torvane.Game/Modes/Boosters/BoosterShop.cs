using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Runs;
using Torvane.Game.Services.AdServing;
using Torvane.Game.Services.Analytics;
using Torvane.Sdk.Advertising;

using static Torvane.Game.Modes.Boosters.BoosterManager;

namespace Torvane.Game.Modes.Boosters;

/// <summary>The window before a run in which the player may buy, try or earn one booster.</summary>
public sealed class BoosterShop : Component
{
    private const string CanShowKey = "BoosterShopActive";
    private const float LargeFont = 220f;
    private const float SmallFont = 150f;

    private readonly List<BoosterTile> _tiles = [];
    private BoosterInfo? _selected;
    private bool _isClosing;

    /// <summary>Whether the player wants to be offered boosters at all.</summary>
    public static bool CanShow
    {
        get => Base.Int2Bool(Preferences.GetInt(CanShowKey, 1));
        set => Preferences.SetInt(CanShowKey, Base.Bool2Int(value));
    }

    public required Template<BoosterTile> TileTemplate { get; init; }

    /// <summary>Holds the tiles.</summary>
    public required SceneObject Panel { get; init; }
    public required Label BoosterName { get; init; }
    public required Label BoosterDescription { get; init; }
    public required Label GemsCount { get; init; }
    public required Button Start { get; init; }

    /// <summary>The start button's look for: regular, police, bonus, highway, time and opposite levels.</summary>
    public required IReadOnlyList<Sprite> StartButtonSprites { get; init; }
    public required Button FreeButton { get; init; }

    /// <summary>Shown when the start button would take tickets.</summary>
    public required SceneObject ForTicket { get; init; }

    /// <summary>Takes the choice back; shown while a booster is selected.</summary>
    public required SceneObject DisableButton { get; init; }

    /// <summary>The mark that the shop is switched off.</summary>
    public required SceneObject DeactiveShopToggle { get; init; }
    public required ClipPlayer Clips { get; init; }
    public required ClipPlayer InfoClips { get; init; }

    /// <summary>How often the window has opened in this scene.</summary>
    public int ShowedTimes { get; private set; }
    public bool IsOpen => Owner.ActiveInHierarchy;

    private static int StartSpriteIndex => LevelManager.Level.LevelType switch
    {
        LevelType.Regular => Base.Bool2Int(LevelManager.Level.HasPolice),
        LevelType.Bonus => 2,
        LevelType.Highway => 3,
        LevelType.Time => 4,
        _ => 5,
    };

    private BoosterType SelectedType => _selected?.BoosterType ?? BoosterType.Nothing;
    private bool IsFree => BoosterForFree(SelectedType);
    private bool CanBuy => _selected is not null && (IsFree || _selected.IsAffordable);

    public void StartUP()
    {
        ShowedTimes++;
        _isClosing = false;
        Owner.SetActive(true);
        DeactiveShopToggle.SetActive(!CanShow);
        Start.Image.Sprite = StartButtonSprites[StartSpriteIndex];
        Clips.Play("BoosterShop_Show");
        CreateTiles();
        SelectBooster(0);
        SetStartCaption("Start", LargeFont);
        UpdateGemsCount(0, Currency.Regular);
    }

    /// <param name="index">The booster's place in the shop, from 1; 0 is no booster.</param>
    public void SelectBooster(int index)
    {
        if (_isClosing)
            return;

        var before = _selected;
        _selected = index == 0 ? null : _tiles[index - 1].BoosterInfo;
        UISound.Instance.Click();
        if (_selected != before)
            ChangeInfo();
        foreach (var tile in _tiles)
            tile.SetSelected(tile.BoosterInfo == _selected);
        DisableButton.SetActive(_selected is not null);
    }

    public void StartButton()
    {
        if (_isClosing)
            return;

        AnalyticsEventSender.Send(new BoosterEvent(SelectedType));
        if (CanBuy)
        {
            UISound.Instance.Purchased();
            if (!IsFree)
                PlayerStats.Instance.RemoveCurrency(_selected!.Price.Amount, _selected.Price.Currency);
            SetBoosterToGame(SelectedType);
        }

        Close();
    }

    /// <summary>
    /// Closes the window as its close button and Esc do: the run starts with no booster, as a press of start with none
    /// chosen, and nothing is paid.
    /// </summary>
    public void StartWithout()
    {
        if (_isClosing)
            return;

        SelectBooster(0);
        StartButton();
    }

    /// <summary>Gives the selected booster for a rewarded ad.</summary>
    public void FreeBooster()
    {
        if (_isClosing)
            return;

        var type = SelectedType;
        AnalyticsEventSender.Send(new BoosterEvent(type));
        var serving = new AdServingZorp(() => SetBoosterToGame(type), "free_booster").SetAsSkipable();
        serving.EndServing += Close;
        serving.Show();
    }

    public void DontShowAgain()
    {
        UISound.Instance.Click();
        CanShow = !CanShow;
        DeactiveShopToggle.SetActive(!CanShow);
    }

    /// <summary>Called at the end of the hide clip; the run goes on once the window is inactive.</summary>
    public void DisableShop() => Owner.SetActive(false);

    protected override void OnEnabled() => PlayerStats.Instance.CurrencyChanged += UpdateGemsCount;

    protected override void OnDisabled() => PlayerStats.Instance.CurrencyChanged -= UpdateGemsCount;

    private void Close()
    {
        _isClosing = true;
        UISound.Instance.Whoosh();
        Clips.Play("BoosterShop_Hide");
    }

    private void CreateTiles()
    {
        _tiles.ForEach(tile => tile.Owner.Destroy());
        _tiles.Clear();
        foreach (var booster in BoosterManager.BoostersList.AllBoosters)
        {
            var tile = TileTemplate.Instantiate(Panel);
            _tiles.Add(tile);
            tile.StartUp(booster, this, _tiles.Count);
        }
    }

    private void UpdateGemsCount(int amount, Currency currency)
    {
        GemsCount.Text = $"{PlayerStats.Instance.RegularCurrency}";
        _tiles.ForEach(tile => tile.DrawPrice());
    }

    private void ChangeInfo()
    {
        InfoClips.Restart("BoosterInfo_Select");
        BoosterDescription.Text = _selected?.BoosterDescription ?? "Game booster";
        BoosterName.Text = _selected?.BoosterName ?? "Choose";
        var needsAd = _selected is not null && !CanBuy;
        Start.Owner.SetActive(!needsAd);
        FreeButton.Owner.SetActive(needsAd);
        ForTicket.SetActive(CanBuy && !IsFree && _selected!.TicketsCost > 0);
        if (needsAd)
        {
            FreeButton.Interactable = ZorpAds.Instance.IsRewardedLoaded(false);
            FreeButton.Caption.Text = FreeButton.Interactable ? "Get free" : "The Ad is not\nready yet";
        }
        else if (_selected is null)
            SetStartCaption("START", LargeFont);
        else
            SetStartCaption(IsFree ? "TRY FOR FREE" : "Buy booster", SmallFont);
    }

    private void SetStartCaption(string text, float fontSize) =>
        (Start.Caption.Text, Start.Caption.FontSize) = (text, fontSize);
}
