/*
 * Picks one game to promote from a list of offers, stores its video on disk and tells a listener
 * when that video can be played. OnCreated must run first: it sets the folder that VideoPathOf
 * builds on and tries to restore the game and video of an earlier run. Later a response chooses
 * _promoGame, and OnVideoDownloadComplete writes the bytes for that game, sets _videoInCache and
 * raises OnCrossPromotionReady. Failures of the download or the write go through OnError, which
 * removes the stored data and resets the state.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.Json;
using Torvane.Engine.Storage;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;

namespace Torvane.Sdk.CrossPromotion;

/// <summary>Keeps one promoted game of the studio's and its video for up to sixty days.</summary>
public sealed class ZorpCrossPromo : AutoSingletonMono<ZorpCrossPromo>
{
    public const string VideoFolder = "ZorpCrossVideos";
    /// <summary>
    /// Compared inclusively with the age of the stored cache time, so a video aged exactly sixty
    /// days is still kept.
    /// </summary>
    private const long CacheLifetime = 60 * UnixTime.Day;

    private bool _videoInCache;
    private long _lastCacheTime;
    private GetCrossPromotionResponse? _promoGame;
    private string _basePath = "";

    public Action? OnCrossPromotionReady { get; set; }

    public bool IsReady => _videoInCache;

    public GetCrossPromotionResponse? Game => _promoGame;

    public string BasePath => _basePath;

    /// <summary>
    /// The game's video file, or none when the offer's id or address would name a file elsewhere: they come from
    /// outside, and the file is written, played and deleted.
    /// </summary>
    public string? VideoPathOf(GetCrossPromotionResponse game) =>
        FolderFile.PathIn(_basePath, game.GameId + ExtensionOf(game.Url));

    /// <summary>
    /// The restore in OnCreated sets the flag without raising the callback, so this call announces
    /// a video found then. OnCrossPromotionReady has to be assigned beforehand; with no video yet,
    /// the announcement comes from OnVideoDownloadComplete instead.
    /// </summary>
    public void Init()
    {
        ZorpLog.Debug("Initializing Cross Promotion..");
        if (_videoInCache)
            OnCrossPromotionReady?.Invoke();
    }

    /// <summary>
    /// Finds the file through _promoGame, so callers must clear that field only afterwards, or the
    /// video would stay on disk. A failed file deletion is logged and the preference entries are
    /// still removed.
    /// </summary>
    public void DeleteLocalData()
    {
        if (_promoGame is not null)
        {
            try
            {
                if (VideoPathOf(_promoGame) is { } video)
                    File.Delete(video);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                ZorpLog.Exception(error, nameof(DeleteLocalData));
            }
        }

        PreferenceStorage.Instance.Delete(Constants.CrossPromotionData);
        PreferenceStorage.Instance.Delete(Constants.CrossPromotionCacheTime);
    }

    public void OnGetCrossPromotionResponse(IReadOnlyList<GetCrossPromotionResponse> games)
    {
        ZorpLog.Info($"Got {games.Count} Cross Promotion ads:");
        var kept = new List<GetCrossPromotionResponse>();
        // Offers keep their order, and the first one not installed wins: with A installed and B
        // and C not, kept is B, C and B is promoted.
        foreach (var game in games)
        {
            if (DeviceUtils.IsQELTAppInstalled(game.AndroidBundleId))
                ZorpLog.Debug($"Skipping installed app {game.GameName} ({game.GameId})");
            else
                kept.Add(game);
        }

        if (kept.Count == 0)
        {
            ZorpLog.Warn("Tried to show cross promo, but either there are no adverts or this device has all of " +
                "them installed.");
            DeleteLocalData();
            return;
        }

        _promoGame = kept[0];
        ZorpLog.Debug($"Promoting {_promoGame.GameName} ({_promoGame.GameId})");
    }

    public void OnGetCrossPromotionError()
    {
        ZorpLog.Debug("Cross Promotion returned error!");
        DeleteLocalData();
    }

    public void OnVideoDownloadComplete(byte[]? video)
    {
        // The pattern rejects both null and an empty array. Without a chosen game there is no id
        // to name the file by, so that counts as an error too.
        if (video is not { Length: > 0 } || _promoGame is null)
        {
            OnError();
            return;
        }

        try
        {
            if (VideoPathOf(_promoGame) is not { } path)
            {
                ZorpLog.Warn($"Not a plain file name for the video of game \"{_promoGame.GameId}\"",
                    nameof(OnVideoDownloadComplete));
                OnError();
                return;
            }

            ZorpLog.Info("Download success!");
            // The flag and time follow the write, so a write that throws goes to OnError and never
            // leaves IsReady true.
            AtomicFile.Write(path, video);
            _videoInCache = true;
            _lastCacheTime = UnixTime.Now;
            PreferenceStorage.Instance.SetString(
                Constants.CrossPromotionCacheTime, _lastCacheTime.ToString(CultureInfo.InvariantCulture));
            OnCrossPromotionReady?.Invoke();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ZorpLog.Exception(error, nameof(OnVideoDownloadComplete));
            OnError();
        }
    }

    public void OnError()
    {
        ZorpLog.Warn("Error downloading cross promo video");
        // Must come before the reset below, because the deletion needs _promoGame to locate the
        // video.
        DeleteLocalData();
        (_videoInCache, _lastCacheTime, _promoGame) = (false, 0, null);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.KeepAcrossScenes();
        _basePath = Path.Combine(HomeFolder.Saves, VideoFolder);
        Directory.CreateDirectory(_basePath);
        if (!PreferenceStorage.Instance.HasKey(Constants.CrossPromotionData))
            return;

        try
        {
            _promoGame = JsonSerializer.Deserialize<GetCrossPromotionResponse>(
                PreferenceStorage.Instance.GetString(Constants.CrossPromotionData));
            _lastCacheTime = long.Parse(PreferenceStorage.Instance.GetString(Constants.CrossPromotionCacheTime),
                System.Globalization.CultureInfo.InvariantCulture);
            // The stored id and address are checked again before they reach the file system. In
            // this case OnError has no path to delete, but it still clears the preferences and
            // fields.
            if (_promoGame is not null && VideoPathOf(_promoGame) is null)
            {
                ZorpLog.Warn($"Not a plain file name for the video of game \"{_promoGame.GameId}\"", "Awake");
                OnError();
                return;
            }

            // The record alone is not enough: the file may have gone since, and then IsReady stays
            // false.
            _videoInCache = _promoGame is not null && File.Exists(VideoPathOf(_promoGame));
            ZorpLog.Debug($"Found cached cross promo video: {_promoGame?.GameId} at {_lastCacheTime}", "Awake");
            if (UnixTime.Now - _lastCacheTime <= CacheLifetime)
            {
                ZorpLog.Debug("No requests will be made: cached Cross Promo video is ready to be played.", "Awake");
                return;
            }

            ZorpLog.Debug("Cache expired for cross promo, will be requesting a new one if necessary", "Awake");
            DeleteLocalData();
            (_videoInCache, _promoGame) = (false, null);
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException
                                          or IOException or UnauthorizedAccessException)
        {
            // A record that can't be parsed or read counts as no cached game, so start-up
            // continues with nothing ready.
            ZorpLog.Exception(error, "Awake");
            (_videoInCache, _promoGame) = (false, null);
        }
    }

    private static string ExtensionOf(string url)
    {
        // AbsolutePath leaves out the query, so an absolute address ending in "/clip.mp4?v=2"
        // gives ".mp4". Text that is no absolute address is used whole, and a path without an
        // extension gives an empty string.
        var path = Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.AbsolutePath : url;
        return Path.GetExtension(path);
    }
}
