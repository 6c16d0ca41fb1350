using System;
using System.Globalization;
using System.IO;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Foundation.Profile;

/// <summary>The player's profile: loaded on first use, and written back whole after each change.</summary>
public sealed partial class PlayerStats
{
    /// <summary>Stands in a date stamp while there is no date.</summary>
    public const string NoDate = "-";

    private const int MaxBigMissionStars = 10;

    private static PlayerStats? _instance;

    private PlayerStatsData _data = new();
    private int _heldSaves;
    private bool _isSaveHeld;

    private PlayerStats()
    {
    }

    public event Action? NameChanged;

    /// <summary>Renames the signed-in player of the social service; the social client installs it.</summary>
    public static Action<string>? RenameSocialPlayer { get; set; }

    public static PlayerStats Instance
    {
        get
        {
            if (_instance is null)
            {
                // Registered before it loads: loading can start the remote parameters, which ask for the profile.
                _instance = new PlayerStats();
                _instance.Load();
            }

            return _instance;
        }
    }

    public bool isFirstLaunch { get; set; }

    /// <summary>Whether the profile was read from its file, rather than begun afresh for a new install.</summary>
    public bool IsStored { get; private set; }

    public int Experience => _data.Experience;

    public string NickName => _data.PlayerNickName;

    /// <summary>The name of the upgrade model that the cars' records follow.</summary>
    public string UpgradesMode => _data.UpgradesMode;

    /// <summary>The score in the current tourney.</summary>
    public int TotalScore => _data.TotalScore;

    public string LastHeistStartedDate => _data.LastHeistStartedDate;

    /// <summary>
    /// The store's transaction of the last consumable granted. It is not saved by itself but with the grant, so that
    /// a purchase offered again after a crash is known in the same write that gave it.
    /// </summary>
    public string LastGrantedTransaction
    {
        get => _data.LastGrantedTransaction;
        set => _data.LastGrantedTransaction = value;
    }

    public MissionBigRewardUserProgress BigMission { get; private set; } = new();

    public float EndlessRecord
    {
        get => _data.EndlessRecord;
        set
        {
            _data.EndlessRecord = value;
            Save();
        }
    }

    public int EndlessRecordCar
    {
        get => _data.EndlessRecordCar;
        set => _data.EndlessRecordCar = value;
    }

    public bool WasEndlessRecordSendedSuccessful
    {
        get => _data.EndlessRecordSendedSuccessful;
        set
        {
            _data.EndlessRecordSendedSuccessful = value;
            Save();
        }
    }

    public static T FuncInInvariantCulture<T>(Func<T> function)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            return function();
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>Forgets the profile, so that the next use loads a new one.</summary>
    public void DeliteAll() => _instance = null;

    public void ForceLoad() => Load();

    public void Save()
    {
        if (_heldSaves > 0)
        {
            _isSaveHeld = true;
            return;
        }

        // The records due go to their files only once the profile that carries them is on disk, with what paid them.
        _data.MissionBigRewardUserProgress = RecordJson.Write(BigMission);
        if (DataProvider.Save(_data, ""))
            FileRecords();
    }

    /// <summary>
    /// Holds back every save until the scope ends, and then saves once if any was asked for, so that what is granted
    /// together reaches the disk together. What the scope pays for in the preferences and the saves folder is handed
    /// to it with its value, and goes to the disk in that one save with the wallet.
    /// </summary>
    public SaveScope SaveTogether()
    {
        _heldSaves++;
        return new SaveScope(this);
    }

    /// <summary>Makes this the profile of a fresh install.</summary>
    public void SetDefaults()
    {
        isFirstLaunch = false;
        _data.FreeTicketsDate = NoDate;
        _data.LastHeistStartedDate = NoDate;
        _data.PlayerNickName = "";
        GoldCurrency = StartTickets;
        Save();
    }

    public void ChangeNickName(string newNickName)
    {
        _data.PlayerNickName = newNickName.Trim();
        Save();
        Log.Guard(RenameSocialPlayer, _data.PlayerNickName);
        Announce(() => Log.Guard(NameChanged));
    }

    public void AddScore(int amount) => _data.TotalScore = Raised(_data.TotalScore, amount);

    public void ResetScore() => _data.TotalScore = 0;

    public void SetLastHeistStartedDate(string date)
    {
        _data.LastHeistStartedDate = date;
        Save();
    }

    public void SetUpgradesMode(string mode)
    {
        _data.UpgradesMode = mode;
        Save();
    }

    public void BigMissionAddProgress() => SetBigMissionStars(BigMission.BigMissionProgress + 1);

    public void BigMissionAddLevel(int starsNeeded)
    {
        BigMission.BigMissionLevel++;
        SetBigMissionStars(Math.Clamp(BigMission.BigMissionProgress - starsNeeded, 0, MaxBigMissionStars));
    }

    private static MissionBigRewardUserProgress ReadBigMission(string json)
    {
        try
        {
            return string.IsNullOrWhiteSpace(json)
                ? new()
                : RecordJson.Read<MissionBigRewardUserProgress>(
                    json, what => StorageTrouble.OutOfRange(ProfilePath, what));
        }
        catch (System.Text.Json.JsonException error)
        {
            Log.Warning($"The profile's big-reward progress is unreadable and starts over: {error.Message}");
            return new();
        }
    }

    private void SetBigMissionStars(int stars)
    {
        BigMission.BigMissionProgress = stars;
        Save();
        Announce(BigMission.RewardUpdated);
    }

    private void Load()
    {
        var stored = new PlayerStatsData();
        IsStored = DataProvider.TryLoad(ref stored, "");
        if (IsStored)
        {
            _data = stored;
            BigMission = ReadBigMission(stored.MissionBigRewardUserProgress);
            ClampCounts();
            HoldNickName();
            SettleRecords();
        }

        if (OldRegularCurrency == 0)
            (OldRegularCurrency, OldGoldCurrency) = (RegularCurrency, GoldCurrency);

        ResumeFreeTickets();
        Log.Guard(CurrencyChanged, GoldCurrency, Currency.Gold);
    }

    /// <summary>A scope of <see cref="SaveTogether"/>, and the payment that its one save makes.</summary>
    public sealed class SaveScope(PlayerStats profile) : IDisposable
    {
        private bool _isEnded;

        /// <summary>
        /// Gives the preference this value, bought with what the scope pays: it reaches the preferences' file only
        /// after the profile that carries it with the wallet, and a game killed before then gets it at its next start.
        /// </summary>
        public void Preference(string key, int value)
        {
            profile.Payment.Preference(key, value);
            profile.Save();
        }

        /// <inheritdoc cref="Preference(string, int)"/>
        public void Preference(string key, string value)
        {
            profile.Payment.Preference(key, value);
            profile.Save();
        }

        /// <summary>Carries a record of the saves folder in the same way, in place of its own save.</summary>
        public void Record<T>(T data, string name = "") where T : notnull
        {
            profile.Payment.Record(Path.GetFileName(DataProvider.CratePath(data, name)), RecordJson.Write(data));
            profile.Save();
        }

        public void Dispose()
        {
            if (_isEnded)
                return;

            _isEnded = true;
            if (--profile._heldSaves > 0)
                return;

            if (profile._isSaveHeld)
            {
                profile._isSaveHeld = false;
                profile.Save();
            }

            profile.AnnounceHeldNews();
        }
    }
}
