/*
 * Owns the player's stored record, the session id and counter, and the outlets that reports go
 * through. OnCreated loads or makes the record, lets Init send the opening events and starts a
 * routine that checks session length and frame rate. Pauses and returns meet in
 * HandleApplicationOnBackground, which ignores them until Init has finished. GameConfigFetched
 * decides, when the configuration arrives, whether this user reports line items. A change to
 * UserData has to end in SaveUserData, directly or through ChangeUserData, or it lasts only in
 * memory.
 */
using System;
using System.Collections.Generic;
using System.Text.Json;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Storage;
using Torvane.Sdk.Analytics.Records;
using Torvane.Sdk.Analytics.Sessions;
using Torvane.Sdk.Configuration;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;
using Torvane.Sdk.Segments;
using Torvane.Sdk.Startup;

namespace Torvane.Sdk.Analytics;

/// <summary>The SDK's analytics layer: owns the player's record and the session, and takes every report.</summary>
public sealed partial class ZorpAnalytics : PersistentSingleton<ZorpAnalytics>
{
    private const float CheckInterval = 5f; // game seconds
    private const int SamplingStream = 1;

    private readonly SessionCounter _sessionCounter = new();
    private readonly LowPerformanceIndicator _lowPerfTicker = new();

    // Seeded, and apart from the game's sequence: the configuration arrives when the network decides.
    private readonly Random _sampling = Rng.Stream(SamplingStream);
    private long _sessionId;
    /// <summary>
    /// Starts at creation and moves to the present on a return from the background, so
    /// CalculateEngagementTime counts from the later of the two.
    /// </summary>
    private long _lastEngagementSentTime = UnixTime.Now;
    private long _lastTimeSpentInBackground; // milliseconds
    private bool _didInit;

    public UserData UserData { get; private set; } = new();

    public AnalyticsGRPC AnalyticsServer { get; } = new();

    /// <summary>The way out to the product analytics service.</summary>
    public FirebaseHandler Bridge { get; } = new();

    public EventManager EventManager => Zorp.Instance.Owner.GetOrAdd<EventManager>();

    public bool IsFirstSession { get; private set; }

    /// <summary>Whether the player limits ad tracking.</summary>
    public bool IsLAT { get; private set; }

    public bool LineItemSamplingUser { get; private set; }

    public bool StepbackSamplingUser { get; private set; }

    /// <summary>
    /// Either kind of sampling is enough for LogLineItemEvent to report.
    /// </summary>
    public bool ReportsLineItems => LineItemSamplingUser || StepbackSamplingUser;

    /// <summary>In Unix milliseconds; 0 until the first pause.</summary>
    public long LastAppWentIntoBackgroundTime { get; private set; }

    public long GetSessionId() => _sessionId;

    public void SetSessionId(long id) => _sessionId = id;

    public long GetLastTimeSpentInBackground() => _lastTimeSpentInBackground;

    public long CalculateEngagementTime(long now) => now - _lastEngagementSentTime;

    /// <summary>
    /// Integer division counts full days since the first touch, not calendar days: 47 hours give 1,
    /// 48 hours give 2.
    /// </summary>
    public int GetDaysPassedSinceInstall() => (int)((UnixTime.Now - UserData.FirstTouchTimestamp) / UnixTime.Day);

    public string GetFirebaseInstanceId() => Bridge.GetInstanceID();

    public string GetFCMToken() => Bridge.GetFCMToken();

    public void InitPushNotifications() => Bridge.Init();

    public void IncreaseSessionNumber() => ChangeUserData(user => user.AmountSession++);

    public void IncreasePlayCount() => ChangeUserData(user => user.PlayCount++);

    public void IncreaseProgress() => ChangeUserData(user => user.Progress++);

    public void SetAdvertisingIdentifier(string id)
    {
        // The flag stays set once it is true, so a different id later in this launch does not
        // clear it.
        IsLAT |= id == AdvertisingIdFetcher.ZeroId;
        ZorpLog.Debug($"Set IDFA to {id} IsLAT: {IsLAT}");
        ChangeUserData(user => user.AdvertisingIdentifier = id);
    }

    /// <summary>
    /// Writes the whole record under one key, so earlier unsaved changes, such as the counters in
    /// OnLevelWon, go along.
    /// </summary>
    public void SaveUserData() =>
        PreferenceStorage.Instance.SetString(Constants.AnalyticsData, JsonSerializer.Serialize(UserData));

    /// <summary>Reads the stored record; when there is none, or it cannot be read, makes and saves a new one.</summary>
    public void LoadUserData()
    {
        try
        {
            if (Preferences.Has(Constants.AnalyticsData))
            {
                // A stored JSON null deserializes without an error; the throw sends it down the
                // same path as damaged text.
                UserData = JsonSerializer.Deserialize<UserData>(Preferences.GetText(Constants.AnalyticsData))
                    ?? throw new JsonException("The stored user record is null.");
                // Only a readable record leaves here. A missing key falls through and a damaged
                // record arrives by way of the catch, both at the new record below.
                return;
            }
        }
        catch (JsonException error)
        {
            // Edited or damaged, it is logged as the SDK logs what it cannot read, kept aside for whoever wants to see
            // it, and told to the player as other stored values are.
            ZorpLog.Exception(error);
            // The raw text has to be copied before SaveUserData overwrites it below. There is one
            // such copy, which the next damaged record replaces.
            var setAside = $"{Constants.AnalyticsData}.corrupt";
            Preferences.SetText(setAside, Preferences.GetText(Constants.AnalyticsData));
            StorageTrouble.OutOfRange(Preferences.FilePath,
                $"{Constants.AnalyticsData} cannot be read; it is kept as {setAside}, and a new record is made");
        }

        // AmountSession starts at 1 to count the current launch, since Init does not raise it when
        // IsFirstSession is true.
        UserData = new UserData
        {
            UserId = Guid.NewGuid().ToString(),
            Location = new GeoLocation(),
            AmountSession = 1,
            FirstTouchTimestamp = UnixTime.Now,
        };
        SaveUserData();
    }

    public void OnApplicationResign() => HandleApplicationOnBackground(true);

    public void ApplicationWillEnterForeground() => HandleApplicationOnBackground(false);

    /// <summary>Keeps time in the background out of level durations and session lengths.</summary>
    public void HandleApplicationOnBackground(bool pause)
    {
        // A signal that comes before Init is done is dropped, as the opening events have not been
        // sent yet.
        if (!_didInit)
            return;

        if (pause)
        {
            LastAppWentIntoBackgroundTime = UnixTime.Now;
            // Reports the time played up to this pause, so the next report starts from here.
            _sessionCounter.OnApplicationResignOrPause();
        }
        else if (LastAppWentIntoBackgroundTime > 0)
        {
            // Reached only after an earlier pause; without one, the subtraction below would start
            // from 0 and yield the whole time since the Unix epoch.
            _lastEngagementSentTime = UnixTime.Now;
            _lastTimeSpentInBackground = _lastEngagementSentTime - LastAppWentIntoBackgroundTime;
            // MeasureLevel moves the level's start forward by this amount.
            _lastBackgroundTimeLostLevelEvent = _lastTimeSpentInBackground;
            // Whole seconds only: 2,900 milliseconds away take 2 seconds off the session clock,
            // while the level's duration loses the full 2.9.
            var seconds = _lastTimeSpentInBackground / UnixTime.Second;
            ZorpLog.Debug($"Time spent in background: {seconds} seconds");
            _sessionCounter.SetTimeSpentInBackground(seconds);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _ = Zorp.Instance; // the configuration's defaults come with the facade
        // Needed before Init, which sends the id in SessionStartEvent.
        _sessionId = SessionCounter.GetNewSession();
        ZorpGameConfig.Instance.GameConfigFetched += GameConfigFetched;
        // Has to be read before LoadUserData, which saves a new record under this key and would
        // make a first launch look like a return.
        IsFirstSession = !Preferences.Has(Constants.AnalyticsData);
        LoadUserData();
        Init();
        StartRoutine(CheckPeriodically());
    }

    /// <summary>
    /// Without this, the configuration's event would keep the destroyed instance reachable and go
    /// on calling it.
    /// </summary>
    protected override void OnDestroyed() => ZorpGameConfig.Instance.GameConfigFetched -= GameConfigFetched;

    protected override void OnAppPause(bool paused)
    {
        HandleApplicationOnBackground(paused);
        // Comes after the time away has been taken off. In the other order, an absence of 1,800
        // seconds would count as play and start a new session.
        _sessionCounter.Check();
    }

    private void ChangeUserData(Action<UserData> change)
    {
        change(UserData);
        SaveUserData();
    }

    private void Init()
    {
        // With no stored version the current one stands in, so a first launch sends no update
        // event. The new version is stored only after the comparison, or an update would go
        // unnoticed.
        var lastVersion = Preferences.GetText(Constants.AppVersion, DeviceDataUtil.AppVersion);
        if (lastVersion != DeviceDataUtil.AppVersion)
            AnalyticsServer.Send(new AppUpdateEvent(lastVersion, DeviceDataUtil.AppVersion));
        PreferenceStorage.Instance.SetString(Constants.AppVersion, DeviceDataUtil.AppVersion);

        ZorpLog.Info($"Initializing Analytics. IsFirstSession: {IsFirstSession} Sessions: {UserData.AmountSession}");
        // A new record already counts this launch. For a returning player the count rises before
        // the session start is sent, so a stored 4 goes out as 5.
        if (IsFirstSession)
            AnalyticsServer.Send(new FirstOpenEvent(UserData.FirstTouchTimestamp));
        else
            IncreaseSessionNumber();
        AnalyticsServer.Send(new SessionStartEvent(_sessionId, UserData.AmountSession));
        ZorpLog.Info($"User ID: {UserData.UserId}");
        _didInit = true;
    }

    private void GameConfigFetched()
    {
        var config = ZorpGameConfig.Instance;
        // The stored mark carries stepback sampling across launches until the session count
        // reaches the configured limit: with a limit of 10, session 9 still samples and session 10
        // deletes the mark.
        if (Preferences.Has(Constants.WasStepbackSamplingUser))
        {
            if (UserData.AmountSession >= config.GetIntValue(GlobalConfigKeys.StepbackSamplingResetInSessions))
                PreferenceStorage.Instance.Delete(Constants.WasStepbackSamplingUser);
            else
                StepbackSamplingUser = true;
        }

        // The draw is 0 to 99, so 0 percent selects nobody, 100 percent everybody, and 5 percent
        // the draws 0 to 4. A further fetch draws again and can add the user, but a failed draw
        // does not clear the flag.
        if (_sampling.Next(100) < config.GetIntValue(GlobalConfigKeys.LineItemSamplingPercentage))
        {
            LineItemSamplingUser = true;
            ZorpLog.Debug("CONGRATS! You have been selected as a line item sampling user");
        }
    }

    private IEnumerable<Wait> CheckPeriodically()
    {
        while (true)
        {
            // Waits first, so the first check comes one interval after the start. The loop has no
            // end of its own and depends on this yield to hand control back.
            yield return Wait.Seconds(CheckInterval);
            _sessionCounter.Check();
            _lowPerfTicker.Tick();
        }
    }
}
