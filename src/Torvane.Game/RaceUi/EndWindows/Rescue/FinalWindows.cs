using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.EndWindows.Rescue;

/// <summary>
/// The windows that close a rescue job, one after another: the result, the reward, which is paid as the player leaves
/// it, and the achievements, which lead back to the classic main menu.
/// </summary>
public sealed partial class FinalWindows : Component, IJobEndWindows
{
    /// <summary>The classic pause menu in the level, whose main-menu command ends the chain.</summary>
    public const string PauseMenuName = "UI_Pause_Menu(Clone)";

    public const string MainMenuCommand = "MainMenu_";

    private const float MainMenuDelay = 1.5f; // seconds of game time, while the screen fades
    private const float FadeSpeed = 1f;

    private string _status = "";
    private int _timeLeft;
    private int _totalTime;
    private int _reachedDictance;
    private int _totalDistance;
    private int _distanceReward;
    private int _unconditiontalReward;
    private int _perfectReward;
    private int _total;
    private int _rep;
    private IReadOnlyList<JobConditions> _jobCorrectConditions = [];
    private IReadOnlyList<JobConditions> _jobAllConditions = [];
    private Action<bool> _collectReward = _ => { };
    private bool _isFinish;
    private bool _isTimeFit;
    private bool _isPerfect;
    private bool _isCollected;

    public required Template<ResultWindow> _resultWindowPrefab { get; init; }
    public required Template<RewardWindow> _rewardWindowPrefab { get; init; }
    public required Template<AchievementsWindow> _achievmentsWindowPrefab { get; init; }

    /// <summary>The window of the step that is showing.</summary>
    public FinalWindow? Current { get; private set; }

    public void Initialize(int distanceReward, int unconditiontalReward, int total, int rep) =>
        (_distanceReward, _unconditiontalReward, _total, _rep) = (distanceReward, unconditiontalReward, total, rep);

    /// <param name="collectReward">Pays the job; it is told whether the player doubled the reward.</param>
    public void Initialize(string status, int timeLeft, int totalTime, int reachedDictance, int totalDistance,
        IReadOnlyList<JobConditions> allConditions, IReadOnlyList<JobConditions> correctConditions,
        int distanceReward, int unconditiontalReward, int perfectReward, int total, int rep,
        Action<bool> collectReward, bool isFinish, bool isTimeFit, bool isPerfect)
    {
        (_status, _timeLeft, _totalTime, _reachedDictance, _totalDistance) =
            (status, timeLeft, totalTime, reachedDictance, totalDistance);
        (_jobAllConditions, _jobCorrectConditions) = (allConditions, correctConditions);
        Initialize(distanceReward, unconditiontalReward, total, rep);
        _perfectReward = perfectReward;
        _collectReward = collectReward;
        (_isFinish, _isTimeFit, _isPerfect) = (isFinish, isTimeFit, isPerfect);
        _isCollected = false;
    }

    /// <summary>Sets the chain up for the current job as the run ended, with the job's own payment.</summary>
    /// <param name="status">The run's result, such as "Patients rescued".</param>
    public void Initialize(string status, int timeLeft, int totalTime, int reachedDictance, RescueJobReward reward,
        bool isTimeFit) => Initialize(status, timeLeft, totalTime, reachedDictance,
        (int)LevelManager.Level.LevelLength, reward.AllConditions, reward.CorrectConditions, reward.DistanceReward,
        reward.UnconditionalReward, reward.PerfectReward, reward.Total, reward.Reputation, reward.Collect,
        reward.IsFinish, isTimeFit, reward.IsPerfect);

    public void Show() => ShowResult();

    /// <summary>
    /// Opens the chain for the current rescue job as its run ended: won is finished, and finished with no patient
    /// harmed is perfect.
    /// </summary>
    /// <param name="timeLeft">Seconds that were left on the level's clock.</param>
    /// <param name="reachedDistance">Metres driven.</param>
    public void ShowJobEnd(GameResult result, int timeLeft, int totalTime, int reachedDistance)
    {
        var isFinish = result == GameResult.Win;
        var isPerfect = isFinish && JobManager.GetAllConditions().TrueForAll(job => job.Patient.IsNotDamaged);
        var reward = RescueJobReward.OfCurrentJob(reachedDistance, isFinish, isPerfect);
        Initialize(StatusOf(result, isPerfect), timeLeft, totalTime, reachedDistance, reward, isTimeFit: timeLeft > 0);
        Show();
    }

    /// <summary>Has the classic pause menu of the level lead to the classic main menu.</summary>
    public void OpenMainMenu()
    {
        if (Find.ByName(PauseMenuName)?.SendMessage(MainMenuCommand) == true)
            return;

        // Without the pause menu the chain would end nowhere; the classic main menu is where it leads.
        Log.Info($"No {PauseMenuName} took {MainMenuCommand}; loading the classic main menu.");
        ClassicScenes.LoadMenu();
    }

    protected override void OnCreated()
    {
        Find.ByName(LevelObjects.MainScriptsName)?.Get<ObjectsPool>()?.FinalWindows = this;
    }

    // The run's own titles know three results; an arrest, which a job with police can end in, keeps its name.
    private static string StatusOf(GameResult result, bool isPerfect) => result switch
    {
        GameResult.Win when isPerfect => "Perfect!",
        GameResult.Win or GameResult.Timeout or GameResult.CarTrashed => GameShortRuns.GetStringGameResult(result),
        _ => $"{result}",
    };

    private static IEnumerable<Patient> PatientsOf(IEnumerable<JobConditions> conditions) =>
        conditions.Select(condition => condition.Patient);

    private T Open<T>(Template<T> template, Action<T> initialize, Action next)
        where T : FinalWindow
    {
        var window = template.Instantiate(Owner);
        window.FindBackground();
        initialize(window);
        window.StartRoutine(window.Show());
        window.SetButtonAction(Once(next));
        Current = window;
        return window;
    }

    // A second press on the same button, before its window is gone, would run the step twice.
    private static Action Once(Action step)
    {
        var done = false;
        return () =>
        {
            if (!done)
            {
                done = true;
                step();
            }
        };
    }

    private void ShowResult()
    {
        ResultWindow? result = null;
        result = Open(_resultWindowPrefab, window => window.Initialize(_status, _timeLeft, _totalTime,
            _reachedDictance, _totalDistance, [.. PatientsOf(_jobAllConditions)],
            GetResultStatus(_jobAllConditions, _jobCorrectConditions, _isFinish, _isPerfect), _isFinish, _isTimeFit,
            _isPerfect), () =>
        {
            ShowReward();
            result!.Owner.SetActive(false);
        });
    }

    private void ShowReward()
    {
        RewardWindow? reward = null;
        reward = Open(_rewardWindowPrefab, window => window.Initialize(_distanceReward,
            _jobAllConditions.Count(condition => condition.Patient.IsAlive), _jobAllConditions.Count,
            _unconditiontalReward, _perfectReward, _jobCorrectConditions, _total, _rep, _isFinish, _isPerfect), () =>
        {
            Collect(reward!.IsDouble);
            reward.Owner.SetActive(false);
            ShowAchievments();
        });
    }

    private void Collect(bool isDouble)
    {
        if (_isCollected)
            return;

        _isCollected = true;
        _collectReward(isDouble);
    }

    private void ShowAchievments() =>
        Open(_achievmentsWindowPrefab, window => window.Initialize(PlayerStats.Instance.RegularCurrency),
            LeaveForMainMenu);

    private void LeaveForMainMenu()
    {
        Find.ByType<Game>()?.TrySetMainMenuSetting();
        After(MainMenuDelay, OpenMainMenu);
        Owner.SendMessageUpwards("FadeIn", FadeSpeed);
    }

    private static string GetResultStatus(IReadOnlyList<JobConditions> all, IReadOnlyList<JobConditions> met,
        bool isFinish, bool isPerfect) => GetResultStatus(all, met,
        JobManager.CurrentZone ?? throw new InvalidOperationException("No zone is chosen."), LevelManager.Level,
        isFinish, isPerfect);
}
