/*
 * Evaluates backend segments when a level ends or an ad pays, and sends the events of each segment
 * whose rules are met. ConnectToTarn has to come before segments can be fetched or events sent.
 * OnLevelFinished gathers identifiers, fetches segments if none are held, updates the metadata and
 * evaluates; AdPaidEvent evaluates against the segments already held. Both go through
 * TryProcessEvent, Process and Trigger, and share the segment list, the metadata and the sent
 * marks in the preferences.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Grpc.Core;
using Qelt.Io.Tarn.Client.Event;
using Qelt.Io.Tarn.Core.Event;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Platform.Advertising;
using Torvane.Sdk.Configuration.Backend;
using Torvane.Sdk.Core;
using Torvane.Sdk.Device;
using TarnPlatform = Qelt.Io.Tarn.Core.Event.Platform;

namespace Torvane.Sdk.Segments;

/// <summary>Checks the backend's segments against level ends and ad revenue, and reports each hit once.</summary>
public sealed class EventManager : Component
{
    private const string LogPrefix = "[TARN]: ";
    private const int FetchDeadline = 3; // seconds of the game's clock; the fetch blocks the game

    private readonly SegmentIdentity _identity = new();
    private ClientSegmentService.ClientSegmentServiceClient? _client;
    private List<Segment> _currentSegments = [];

    /// <summary>
    /// Loaded at first use and then kept, so both kinds of event update and read the same instance.
    /// </summary>
    private SegmentMetadata Metadata => field ??= SegmentMetadata.Load();

    public static bool EventSent(string segmentId) => Preferences.GetInt(SentKey(segmentId)) == 1;

    public static void SetEventSent(string segmentId) => PreferenceStorage.Instance.SetInt(SentKey(segmentId), 1);

    /// <summary>Connects in plain text, through the given channel or else to the host of the settings.</summary>
    public void ConnectToTarn(ChannelBase? channel = null)
    {
        try
        {
            // A failure here is only logged. While _client is null, HydrateSegments logs an error
            // and Trigger sends nothing.
            _client = new(channel ?? BackendChannel.Open(Uri.UriSchemeHttp, Settings.Instance.EventHost));
            LogTagged("Connected to TARN");
        }
        catch (Exception error)
        {
            LogTagged($"Error connecting to TARN: {error.Message}");
        }
    }

    /// <summary>
    /// Replaces the list with a copy, so later changes to the caller's collection have no effect
    /// here.
    /// </summary>
    public void Init(IEnumerable<Segment> segments) => _currentSegments = [.. segments];

    public void OnLevelFinished(int progress, int level, bool isSuccessful)
    {
        _identity.GatherIdentifiers();
        // An empty list is fetched again at each level end, so a backend that returns no segments
        // costs one blocking call every time.
        if (_currentSegments.Count == 0)
            HydrateSegments();

        // Recorded before the evaluation, because the rules are given this metadata and must see
        // the level that has just ended.
        Metadata.RecordLevelEnd(progress, level, isSuccessful);
        var levelEnd = new LevelEventInfo { LevelProgress = progress, Level = level, LevelStatus = isSuccessful };
        TryProcessEvent(new EventInfo { LevelEventInfo = levelEnd }, EventType.Level, isCallback: false);
        Metadata.Save();
    }

    /// <summary>Has the shape of the mediation service's revenue notification.</summary>
    public void AdPaidEvent(string adUnitId, AdInfo? ad)
    {
        if (ad is null)
        {
            Log.Info("AdInfo or revenue is null");
            return;
        }

        // Added before the evaluation, so the rules see this ad as well. The notification carries
        // no level, so the progress and status below come from the last recorded level end.
        Metadata.AdManager.Add(ad);
        var revenue = new RevenueEventInfo
        {
            LevelProgress = Metadata.Progress,
            Revenue = StringUtils.ToText(ad.Revenue),
            LevelStatus = Metadata.LastLevelStatus,
        };
        TryProcessEvent(new EventInfo { RevenueEventInfo = revenue }, EventType.Revenue, isCallback: true);
    }

    public void HydrateSegments()
    {
        try
        {
            // The missing client is thrown into the catch below, so it ends like a failed call:
            // logged, with the present segments kept.
            var client = _client ?? throw new InvalidOperationException("The client is not connected.");
            var request = new GetSegmentsRequest
            {
                AppBundleId = DeviceDataUtil.BundleId,
                Platform = TarnPlatform.Android,
            };
            using var deadline = BackendChannel.Deadline(TimeSpan.FromSeconds(FetchDeadline));
            // Blocks until the answer arrives or the token cancels the call. Cancellation surfaces
            // as an exception, and Init is then skipped.
            var answer = client.GetSegments(request, cancellationToken: deadline.Token);
            LogTagged($"Received {answer.Segments.Count} segments");
            Init(answer.Segments);
        }
        catch (Exception error)
        {
            LogTagged($"Exception while hydrating segments: {error.Message}");
        }
    }

    /// <summary>The segments that are enabled, have a receiver, and hold a rule of the given type.</summary>
    public List<Segment> GroupSegmentsByEventType(EventType eventType) => _currentSegments.FindAll(segment =>
        segment is { Enabled: true, Receivers.Count: > 0, EventConfigSet: { } rules }
        && rules.Events.Any(rule => rule.Type == eventType));

    /// <summary>A level rule that cannot be read ends the whole evaluation, but not the caller.</summary>
    public void TryProcessEvent(EventInfo eventInfo, EventType eventType, bool isCallback)
    {
        Log.Info("trying to process event");
        try
        {
            // One rules object serves all segments of this event. If a later segment throws, those
            // handled before it have already been triggered and marked.
            var rules = new SegmentRules(eventInfo, isCallback, Metadata);
            foreach (var segment in GroupSegmentsByEventType(eventType))
                Process(segment, rules);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    internal static void LogTagged(string text) => Log.Info(LogPrefix + text);

    private static string SentKey(string segmentId) => $"s2s_event_{segmentId}";

    private void Process(Segment segment, SegmentRules rules)
    {
        // Checked first, so a segment already sent is not evaluated again. After that, null from
        // Evaluate means the conditions failed, while any list, even an empty one, triggers.
        if (EventSent(segment.Id))
            Log.Info($"{segment.Id}already sent, skipping...");
        else if (rules.Evaluate(segment) is { } events)
            Trigger(segment.Id, events);
        else
            Log.Info("Event conditions are not met");
    }

    /// <summary>The segment counts as sent whatever becomes of the call, whose outcome nobody reads.</summary>
    private void Trigger(string segmentId, List<ClientEvent> events)
    {
        // Marked before the call starts, so an event that arrives while the call is under way
        // finds the segment sent and does not report it twice.
        SetEventSent(segmentId);
        Log.Info($"All conditions are met, triggering the event id: {segmentId} event count: {events.Count}");
        _client?.TriggerAsync(new TriggerRequest
        {
            AppBundleId = DeviceDataUtil.BundleId,
            Platform = TarnPlatform.Android,
            SegmentId = segmentId,
            Events = { events },
            CustomerData = new CustomerData { Id = _identity.Snapshot() },
            EventMetadata = new EventMetadata { CreatedAt = UnixTime.Now },
        });
    }
}
