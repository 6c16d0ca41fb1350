/*
 * Runs the endless lobby window through a loading state and three outcomes. Open resets everything
 * to loading, after which the caller settles it with DisplayRecords, DisplayIntroduce or
 * DisplayInvalidCollection. Those share _scoressLoaded, which decides whether RunButton responds,
 * and _usersCollection, from which the list, the top three and the player's place are drawn.
 * Leaving takes two steps: a button stores what should follow in _closeAction and Close starts the
 * hide clip, then Deactivate runs that action and switches the window off.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Menus.Main;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;
using Torvane.Game.Tourneys.EndlessBoard;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Menus.EndlessWindows;

/// <summary>
/// The lobby's endless window: the first three of the group, the player's place, the whole group as a list, and the
/// start of a run for a ticket. A player without a record sees an introduction; a group that failed, a reload.
/// </summary>
public sealed class EndlessWindow : Component, IEndlessWindow
{
    public const string ShowClip = "EndlessWindow_Show";
    public const string HideClip = "EndlessWindow_Hide";

    /// <summary>
    /// The f matters: 200 / 255f is about 0.78, while whole-number division would give 0 and lose
    /// the red.
    /// </summary>
    private static readonly Color StartColor = new(200 / 255f, 0, 1);
    private static readonly Color NoTicketsColor = Color.White;

    private IRecordCollection? _usersCollection;
    private Action? _closeAction;
    /// <summary>
    /// Tells whether RunButton may act. It is false during loading and after a failed group, but
    /// DisplayIntroduce sets it without any group, so that a player without a record can start a
    /// first run.
    /// </summary>
    private bool _scoressLoaded;

    public required EndlessWindowScroll ScoresScroll { get; init; }
    public required SceneObject InvitePanel { get; init; }

    /// <summary>Name and score of the first, the second and the third, in that order.</summary>
    public required IReadOnlyList<Label> TopUsers { get; init; }
    public required Label PlayerPlace { get; init; }
    public required Button StartButton { get; init; }

    /// <summary>With tickets, then without.</summary>
    public required IReadOnlyList<Sprite> StartButtonStateSprites { get; init; }
    public required Label StartButtonText { get; init; }
    public required SceneObject InvalidCollectionPanel { get; init; }
    public required Button ReloadButton { get; init; }
    public required Button ShareButton { get; init; }
    public required ClipPlayer Clips { get; init; }

    private static MainPanel MainPanel => Find.Require<MainPanel>();

    /// <summary>
    /// Gold is the ticket balance, so a single ticket is enough and zero leads to the shop.
    /// </summary>
    private static bool CanRun => PlayerStats.Instance.GoldCurrency > 0;

    private Image StartButtonImage => StartButton.Owner.Require<Image>();

    public static bool InvalidName() => string.IsNullOrWhiteSpace(PlayerStats.Instance.NickName);

    public void Open()
    {
        var isOpen = Owner.ActiveSelf;
        // Called while the window is still inactive, so before OnEnabled subscribes Close to
        // MenuOpened; after activation, the window's own announcement could close it.
        if (!isOpen)
            MainMenuActions.OpenMenu();
        AnalyticsEventSender.Send(new EndlessOpenEvent());
        if (!isOpen)
        {
            Owner.SetActive(true);
            Clips.Play(ShowClip);
            UISound.Instance.Whoosh();
        }

        InvitePanel.SetActive(false);
        InvalidCollectionPanel.SetActive(false);
        ScoresScroll.Owner.SetActive(true);
        StartButton.Interactable = ShareButton.Interactable = false;
        ScoresScroll.ShowLoading(true);
        _scoressLoaded = false;
        // Passing false blanks the names and the place even though _usersCollection may still hold
        // the group from an earlier opening.
        DrawUsersInfo(false);
        DrawStartButton();
    }

    public void DisplayRecords(IRecordCollection? group)
    {
        if (group is null or InvalidCollection)
        {
            ScoresScroll.ShowLoading(true);
            DisplayInvalidCollection();
            return;
        }

        StartButton.Interactable = true;
        // UpdateWindow passes the group already shown back in, and without this check each such
        // redraw would add another FillSlots handler to it.
        if (_usersCollection != group)
            group.NamesSetted += FillSlots;
        _usersCollection = group;
        // The place is shared, so there must be one.
        ShareButton.Interactable = GetUserInfo(-1) is not null;
        FillSlots();
        ScoresScroll.ShowLoading(false);
        _scoressLoaded = true;
        DrawUsersInfo(true);
    }

    public void DisplayIntroduce()
    {
        _scoressLoaded = true;
        InvitePanel.SetActive(true);
        StartButton.Interactable = true;
        ScoresScroll.Owner.SetActive(false);
        InvalidCollectionPanel.SetActive(false);
    }

    public void DisplayInvalidCollection()
    {
        _scoressLoaded = false;
        InvalidCollectionPanel.SetActive(true);
        InvitePanel.SetActive(false);
        ScoresScroll.Owner.SetActive(false);
    }

    /// <summary>The record service has fetched the real names of the group that is shown.</summary>
    public void UpdateWindow()
    {
        if (Owner.ActiveSelf)
            DisplayRecords(_usersCollection);
    }

    /// <summary>
    /// Redraws the list alone, with no rows when there is no group or no Top. It also answers
    /// NamesSetted, whereas UpdateWindow goes through DisplayRecords and so redraws the top three
    /// too.
    /// </summary>
    public void FillSlots()
    {
        var rows = _usersCollection?.Top ?? [];
        Log.Info("Endless: fill slots\n" + string.Concat(rows.Select(row => row.Name + "\n")));
        ScoresScroll.FillUserSlots(rows);
    }

    public void DrawUsersInfo(bool loaded)
    {
        for (var place = 1; place <= 3; place++)
        {
            var row = loaded ? GetUserInfo(place) : null;
            // Each place owns two neighbouring labels: place 1 uses 0 and 1, place 3 uses 4 and 5,
            // so TopUsers needs at least six. A place without a row shows dashes.
            TopUsers[2 * place - 2].Text = row?.Name ?? "--";
            TopUsers[2 * place - 1].Text = row is null ? "--" : EndlessRecordSlot.Distance(row.Score);
        }

        PlayerPlace.Text = loaded && GetUserInfo(-1) is { } own ? $"{own.Rank}" : "--";
    }

    /// <summary>
    /// Changes only the look, not Interactable: without tickets the button must still be pressable,
    /// because the press then opens the shop.
    /// </summary>
    public void DrawStartButton()
    {
        var canRun = CanRun;
        StartButtonImage.Sprite = StartButtonStateSprites[canRun ? 0 : 1];
        StartButtonText.Text = canRun ? "Start" : "No tickets";
        StartButtonText.ShadowColor = canRun ? Color.Black.WithAlpha(0.5f) : Color.Clear;
        StartButtonText.Color = canRun ? StartColor : NoTicketsColor;
    }

    /// <param name="rank">−1 for the player's own row.</param>
    public ILeaderboardRecord? GetUserInfo(int rank) => _usersCollection?.Top?.FirstOrDefault(row =>
        rank == -1 ? row is IUserLeaderboardRecord : row.Rank == rank);

    public void RunButton()
    {
        if (!_scoressLoaded)
            return;
        // The choice is fixed at the press, from the tickets held at that moment, and carried out
        // only when Deactivate is called.
        _closeAction = CanRun ? RunGame : OpenShop;
        Close();
    }

    public void CloseButton()
    {
        _closeAction = null;
        Close();
    }

    public void Close()
    {
        // Only starts the clip; the window stays active until Deactivate, so the object must not
        // be switched off here or the clip would be cut short.
        Clips.Play(HideClip);
        UISound.Instance.Whoosh();
    }

    /// <summary>The end of the hide clip.</summary>
    public void Deactivate()
    {
        _closeAction?.Invoke();
        Owner.SetActive(false);
    }

    public void OpenShop() => MainPanel.ShopPanel.Show(isTicketShop: true);

    public void RunGame()
    {
        // A blank name sends the player to the name panel with this same method as its argument,
        // so the name is checked again when that is invoked and a blank one cannot start a run.
        if (InvalidName())
            MainPanel.PlayerSetting.ShowPanel(RunGame);
        else
            MainPanel.StartGame(GameType.Endless);
    }

    public void Reload()
    {
        Find.Require<Endless>().ShowWindow();
        // Disabled until the delayed callback runs, so that quick repeated presses do not each ask
        // for the window again.
        ReloadButton.Interactable = false;
        After(2, () => ReloadButton.Interactable = true);
    }

    // Tickets come and go while the window is up (the free tickets' timer, the shop), and the start button tells
    // which of a run and the shop its press leads to.
    protected override void OnEnabled()
    {
        MainMenuActions.MenuOpened += Close;
        PlayerStats.Instance.CurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnDisabled()
    {
        MainMenuActions.MenuOpened -= Close;
        PlayerStats.Instance.CurrencyChanged -= OnCurrencyChanged;
    }

    private void OnCurrencyChanged(int balance, Currency currency)
    {
        // Other currencies do not affect whether a run can start, so their changes need no redraw.
        if (currency == Currency.Gold)
            DrawStartButton();
    }
}
