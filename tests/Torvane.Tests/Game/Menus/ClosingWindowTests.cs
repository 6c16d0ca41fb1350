namespace Torvane.Tests;

/// <summary>
/// Lobby windows on their way out: clicks during the closing clip do nothing more, and a second click of a double
/// click does not press what the window uncovered.
/// </summary>
public sealed class ClosingWindowTests
{
    private static PlayerStats Profile => PlayerStats.Instance;

    /// <summary>
    /// A lobby window that a press pays or buys through, on its way out: what opens it, the component that it shows,
    /// the place of that press, what makes the window go, and the presses that making it go takes.
    /// </summary>
    private sealed record Closing(
        Action<Playtest> Open,
        Func<Component> Window,
        Func<Playtest, Vector2> Pay,
        Action<Playtest, Vector2> Leave,
        string[] Leaving);

    private static readonly Dictionary<string, Closing> Windows = new()
    {
        // A mission ready to collect, in the missions window that goes by its close button.
        ["missions"] = new(
            game =>
            {
                if (Find.ByType<MissionMenuWindow>() is not { IsOpen: true })
                    game.Click("Missions");
                game.Seconds(1);
            },
            () => Find.Require<MissionMenuWindow>().MissionsMenu,
            _ => Playtest.PointerPositionOf(Find.Require<MissionsMenu>().MissionList.Rows
                .First(row => row.MissionName == Find.Require<MissionManager>().MissionList.ActiveMissions[0].Name)
                .UpButton),
            (game, _) => game.Click("Close"),
            ["Close"]),

        // The name panel, which its SAVE closes: a double click saves once.
        ["name"] = new(
            game =>
            {
                if (!game.CanClick("PlayerName"))
                    game.Click("Settings");
                game.Click("PlayerName");
            },
            Find.Require<PlayerSetting_Panel>,
            game => game.PlaceOf("SAVE"),
            (game, save) => game.ClickAt(save),
            ["SAVE"]),

        // The piggy bank, full enough to break, that goes by Esc, as by its close button.
        ["piggy"] = new(
            game => game.Click("Piggy"),
            Find.Require<PiggyBankMenu>,
            game => game.PlaceOf("BreakPig"),
            (game, _) => game.Press(Key.Escape),
            ["Close"]),
    };

    public static TheoryData<string> WindowNames => [.. Windows.Keys];

    /// <summary>
    /// Clicks meant for a window's button as the window goes, at once and as it has gone, pay nothing, save nothing
    /// more, ask for nothing, and press nothing that the window uncovers; once no double click can be under way, a
    /// click there is the lobby's.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowNames))]
    public void A_click_as_a_lobby_window_goes_pays_nothing_and_reaches_nothing_under_it(string name) =>
        Play.Game(game =>
        {
            var window = Windows[name];
            game.OpenMenu();
            ConditionsProgress.MissionProcessEvent(new OvertakeEvent(40));
            Find.Require<MissionManager>().MissionList.Save();
            Profile.AddPiggyBank(PiggyBankMenu._minimumToPurchase, percent: 100);
            SceneLoader.Load(LevelNames.MenuScene);
            game.Seconds(3);
            game.PassDailyBonus();

            window.Open(game);
            var plate = Plate(window.Window());
            game.Click("Close");
            game.Seconds(1);
            var place = PlaceUnder(game, plate);
            window.Open(game);
            var (shown, pay, pressed) = (window.Window(), window.Pay(game), Spy());
            var (gems, saved) = (Profile.RegularCurrency, 0);
            Profile.NameChanged += () => saved++;

            window.Leave(game, pay);
            game.ClickAt(pay);
            game.ClickAt(place);
            game.Seconds(UiClips.HideSeconds);
            game.ClickAt(place);
            game.ClickAt(pay);
            game.Until(() => !shown.Owner.ActiveInHierarchy, seconds: 2);
            game.Seconds(1);
            Assert.Equal(window.Leaving, pressed.Select(button =>
                button.Caption is { Text.Length: > 0 } caption ? caption.Text : button.Owner.Name));
            Assert.Equal((gems, window.Leaving.Contains("SAVE") ? 1 : 0), (Profile.RegularCurrency, saved));
            Assert.False(game.CanClick("CONFIRM"));
            Assert.True(Find.Require<MainPanel>().CanUseBattons());

            game.ClickAt(place);
            Assert.Equal(window.Leaving.Length + 1, pressed.Count);
        });

    private static UiArea Plate(Component window) => window.Owner.Require<WindowFrame>().Panel.Rect.CanvasArea;

    /// <summary>The middle of a button that a click could reach now and that lies under a window's plate.</summary>
    private static Vector2 PlaceUnder(Playtest game, UiArea plate)
    {
        var reachable = game.ClickableNames;
        var under = Find.AllByType<Button>().First(button => reachable.Contains(button.Owner.Name)
            && button.Owner.ActiveInHierarchy && plate.Contains(button.Rect.CanvasArea.Center));
        return Playtest.PointerPositionOf(under);
    }

    /// <summary>Notes every press of a button on the screen now.</summary>
    private static List<Button> Spy()
    {
        var pressed = new List<Button>();
        foreach (var button in Find.AllByType<Button>())
            button.AddListener(() => pressed.Add(button));
        return pressed;
    }
}
