/*
 * Decides which readouts a run has and passes values to them. SetUpPanels keeps either the level's
 * bar or the endless one and destroys the other, so later code checks that a bar exists before
 * touching it. RegisterTimer picks the countdown that the rest of the class then shows and hides,
 * and RegisterSafe ties the gem and ticket counters to a heist's safe. SetupUIAfterContinue brings
 * the readouts back when a run goes on after an end window.
 */
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Modes.Bombs;
using Torvane.Game.Modes.Heist;
using Torvane.Game.RaceUi.Hud.Counters;
using Torvane.Game.RaceUi.Hud.Guides;
using Torvane.Game.RaceUi.Hud.Police;
using Torvane.Game.Runs;

namespace Torvane.Game.RaceUi.Hud;

// The counters, bars and timers that the HUD shows, hides and feeds.
public sealed partial class GamePlay_UI
{
    /// <summary>
    /// Null until RegisterTimer runs, so levels without a countdown skip every step that touches
    /// it.
    /// </summary>
    private CyberTimerRenderer? _currentTimerRenderer;

    public required LevelProgressBar LevelProgressBar { get; init; }
    public required SceneObject HealthBar { get; init; }
    public required GemCnt_Renderer GemTakePanel { get; init; }
    public required TicketCountRenderer TicketTakePanel { get; init; }
    public required CyberTimerRenderer CyberTimerRenderer { get; init; }
    public required CyberTimerRenderer BombTimerRenderer { get; init; }

    /// <summary>
    /// These two are the same renderers that RegisterTimer chooses between; the interface only
    /// exposes them as countdowns.
    /// </summary>
    ICountdownDisplay IRaceHud.BombCountdown => BombTimerRenderer;

    ICountdownDisplay IRaceHud.CyberCountdown => CyberTimerRenderer;
    public required SceneObject RaceModeRespawnPanel { get; init; }
    public required Label RespawnCounter { get; init; }
    public required Template<TryNewCarRenderer> TryNewCarPanel_prefub { get; init; }
    public required Template<GamePlayRadar> RadarTemplate { get; init; }
    public required SceneObject UnderPanelsField { get; init; }

    /// <summary>The car's damage chip, which leaves the screen while a window covers the run.</summary>
    public required CarDamageRenderer DamageChip { get; init; }

    /// <summary>Takes the place of the level's bar in endless runs.</summary>
    public EndlessProgressBar? EndlessProgressBar { get; init; }

    /// <summary>The distance readout above the endless bar.</summary>
    public SceneObject? EndlessMileage { get; init; }

    public GamePlayRadar? Radar { get; private set; }

    public bool TimerRegistered => _currentTimerRenderer is not null;

    /// <summary>
    /// Looked up on each read, and null without a registered timer or without a group on its
    /// object.
    /// </summary>
    public CanvasGroup? CyberTimerCanvasGroup => _currentTimerRenderer?.Owner.Get<CanvasGroup>();

    /// <summary>
    /// Any one of the three is enough: coins in the level's traffic, a trailer, or an endless run.
    /// </summary>
    private static bool CollectsGems => LevelManager.Level.DefaultTrafficSettings.IsCoin
        || LevelManager.Level.UseTrailer || LevelManager.GameType == GameType.Endless;

    public void RegisterTimer()
    {
        // The local copy keeps the handlers below on this timer, even if another is registered
        // later.
        var timer = _currentTimerRenderer = LevelManager.IsCyber ? CyberTimerRenderer : BombTimerRenderer;
        timer.Owner.SetActive(true);
        // The endless bar makes room only if it is showing at this moment.
        if (EndlessProgressBar is { } bar && bar.Owner.ActiveSelf)
            bar.MakeRoomFor(timer.Rect);
        objectsPool.GameShortRuns?.Timeouted += () => timer.Owner.SetActive(false);
        objectsPool.GameShortRuns?.Won += timer.TurnOff;
    }

    public void RegisterSafe(Safe safe)
    {
        // Shown here whatever CollectsGems says. If the panel was hidden, its routine first reads
        // the count at the frame's end, after ShowLoot, so the safe's loot appears without a roll
        // from zero.
        GemTakePanel.Owner.SetActive(true);
        ShowLoot(safe);
        // The event's arguments are ignored: the safe is read afresh, so both counters roll to
        // what it holds now.
        safe.GemsLossed += (_, _) =>
        {
            Log.Info($"set new count{safe.CurrentGems}");
            ShowLoot(safe);
        };
    }

    public void BuildRadar() => Radar = RadarTemplate.Instantiate(UnderPanelsField);

    public void DrawTryNewCarPane(CarProps car) => TryNewCarPanel_prefub.Instantiate(Owner).StartTryNewCarRenderer(car);

    /// <summary>
    /// Undoes what the end of a run hid: the health bar, the pause button, the progress readouts
    /// and the counters.
    /// </summary>
    public void SetupUIAfterContinue()
    {
        HealthBar.SetActive(true);
        PauseButton.SetActive(true);
        // Only one of the two bars outlives SetUpPanels, so each is checked before it is shown.
        if (LevelProgressBar.Exists())
            LevelProgressBar.Owner.SetActive(true);
        if (EndlessProgressBar.Exists())
            EndlessProgressBar.Owner.SetActive(true);
        if (EndlessMileage.Exists())
            EndlessMileage.SetActive(true);
        // In other modes the countdown is left as it is.
        if (LevelManager.Level.LevelType == LevelType.Time || LevelManager.GameType == GameType.Endless)
            _currentTimerRenderer?.Owner.SetActive(true);
        // Asks the level again rather than showing both counters outright, so a level without a
        // trailer gets no ticket counter.
        ShowRunCounters();
    }

    public void HidePanels() => SwitchPanels(false);

    public void SwitchPanels(bool state)
    {
        OvertakeRendered.Owner.SetActive(state);
        HealthBar.SetActive(state);
        GemTakePanel.Owner.SetActive(state);
        PousePanel.Owner.SetActive(state);
        TicketTakePanel.Owner.SetActive(state);
        _currentTimerRenderer?.Owner.SetActive(state);
    }

    /// <summary>Tells the player how many more times this race will put the car back.</summary>
    public void ShowRespawnPanel(int respawnsLeft)
    {
        RespawnCounter.Text = $"{respawnsLeft}";
        RaceModeRespawnPanel.SetActive(true);
    }

    /// <summary>
    /// The end windows call this too as they open, so the panel can't stay over them.
    /// </summary>
    public void HideRespawnPanel() => RaceModeRespawnPanel.SetActive(false);

    private void SetUpPanels()
    {
        if (LevelManager.GameType == GameType.Endless)
        {
            // Destroyed rather than hidden, so that nothing later can show the bar of the wrong
            // mode.
            LevelProgressBar.Owner.Destroy();
            EndlessProgressBar?.StartBar(objectsPool);
        }
        else
        {
            EndlessProgressBar?.Owner.Destroy();
            EndlessMileage?.Destroy();
            LevelProgressBar.StartProgressBar(objectsPool);
        }

        OvertakeRendered.Owner.SetActive(false);
        WinWindow.Owner.SetActive(false);
        LoseWindow.Owner.SetActive(false);
        ShowRunCounters();
    }

    private void ShowRunCounters()
    {
        // A trailer level shows both counters, as UseTrailer also satisfies CollectsGems; an
        // endless run without a trailer shows the gems alone.
        GemTakePanel.Owner.SetActive(CollectsGems);
        TicketTakePanel.Owner.SetActive(LevelManager.Level.UseTrailer);
    }

    /// <summary>
    /// A badly hurt car keeps its chip in view, where the veil of a window over the run would only dim it.
    /// </summary>
    private void KeepDamageChipOffWindows() => DamageChip.Owner.SetActive(!WindowCoversRun());

    /// <summary>
    /// The knockout window is optional, so a HUD without one yields null here, which counts as not
    /// open.
    /// </summary>
    private bool WindowCoversRun() => IsPausePanelShown || BoosterShop.Owner.ActiveSelf
        || WinWindow.Owner.ActiveSelf || LoseWindow.Owner.ActiveSelf || KnockOutEndWindow?.Owner.ActiveSelf == true;

    /// <summary>
    /// Sets only the values to roll to; the tickets go one at a time, the gems in steps that shrink
    /// near the end.
    /// </summary>
    private void ShowLoot(Safe safe) =>
        (GemTakePanel.GemsCnt, TicketTakePanel.GemsCnt) = (safe.CurrentGems, safe.TicketCount);
}
