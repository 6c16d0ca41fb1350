/*
 * Looks up the current test in the loaded config, keeps what the player has seen and answered in
 * the preference storage, and sends the opt-in events. Lookups give null or an empty list when the
 * data, the test or the text is missing, so callers must expect that. Most stored keys start with
 * the current test's identifier, which keeps the tests' counts apart.
 */
using System.Collections.Generic;
using System.Linq;
using Qelt.Io.GameConfig.Proto.Config.V3.Resources;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Configuration;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Consent.Tracking;

public sealed partial class IDFAOptinUI
{
    private const string ZeroAdvertisingId = "00000000-0000-0000-0000-000000000000";
    /// <summary>
    /// Has no test prefix, so one stored answer holds for every test.
    /// </summary>
    private const string ResponseKey = "IDFAOptinResponse";

    public OptinConfig? GetConfig() =>
        IDFAOptin.Instance.Data?.Configs.FirstOrDefault(config => config.Identifier == CurrentTestIdentifier);

    public OptinText? GetText(long id) => IDFAOptin.Instance.Data?.Texts.FirstOrDefault(text => text.Id == id);

    /// <summary>
    /// The name is put in quotes: with a game called Foo, "Play $GAME_NAME" becomes Play "Foo".
    /// Text without the placeholder comes back unchanged.
    /// </summary>
    public string TranslateText(string text) => text.Replace("$GAME_NAME", $"\"{Settings.Instance.GameName}\"");

    /// <summary>The config's extras that this build knows, in order; none while its main text is missing.</summary>
    public IReadOnlyList<Extras> GetExtras()
    {
        // The text check also covers missing Data, whose id falls back to 0 and must match no text
        // for the read below to hold.
        if (GetConfig() is not { } config || GetText(config.Data?.TextId ?? 0) is null)
            return [];
        // A type that the map doesn't know yields no pair and so drops out, while the rest keep
        // the config's order.
        return [.. config.Data!.Extras.SelectMany(extra =>
            ExtrasMap.Where(pair => pair.Value == extra.Type).Select(pair => pair.Key))];
    }

    public bool HasExtra(Extras extra) => GetExtras().Contains(extra);

    /// <summary>
    /// Unlike HasExtra, this doesn't ask for the main text. When a type occurs twice, the first
    /// entry is taken.
    /// </summary>
    public DataExtra? GetExtraData(Extras extra) =>
        GetConfig()?.Data?.Extras.FirstOrDefault(data => data.Type == ExtrasMap[extra]);

    /// <summary>
    /// An unknown rule gives the default value here, whereas MayShow refuses it.
    /// </summary>
    public Occurence GetOccurence() =>
        GetConfig() is { } config && OccurenceMap.TryGetValue(config.Occurence, out var rule) ? rule : default;

    public int GetShownAmount() => PreferenceStorage.Instance.GetInt(CurrentTestIdentifier + "_shown_amount");

    public void SetShownAmount(int shown) =>
        PreferenceStorage.Instance.SetInt(CurrentTestIdentifier + "_shown_amount", shown);

    public bool IsShownBefore() => HasKey("_shown");

    public void SetShown() => PreferenceStorage.Instance.SetInt(CurrentTestIdentifier + "_shown", 1);

    public bool IsOptinShowed() => HasKey("_optin_shown");

    public void SetOptinShowed() => PreferenceStorage.Instance.SetInt(CurrentTestIdentifier + "_optin_shown", 1);

    /// <summary>
    /// The key's presence is what counts, so a stored no, which is 0, is an answer as much as a
    /// yes.
    /// </summary>
    public bool HasOptinResponse() => PreferenceStorage.Instance.HasKey(ResponseKey);

    public void SetOptinResponse(bool allow) => PreferenceStorage.Instance.SetInt(ResponseKey, allow ? 1 : 0);

    /// <summary>Marks the yes of the custom-choice popup, which ends its test's every-time rule.</summary>
    internal void SetCustomChoiceClicked() =>
        PreferenceStorage.Instance.SetInt(CurrentTestIdentifier + "_custom_choice_clicked", 1);

    private bool HasKey(string suffix) => PreferenceStorage.Instance.HasKey(CurrentTestIdentifier + suffix);

    /// <summary>Sends one of the opt-in events with its parameters in their fixed order.</summary>
    private void Report(string name, int? option = null, int? warmupChoice = null, float? duration = null)
    {
        var config = ZorpGameConfig.Instance;
        var user = ZorpAnalytics.Instance.UserData;
        var parameters = new OrderedDictionary<string, object>
        {
            ["test_id"] = CurrentTestIdentifier,
            ["existing_test_id"] = config.GetStringValueWithOverride(
                GlobalConfigKeys.OptinConfigIDExisting, FirebaseRemoteConfigGlobalConfigKeys.OptinConfigIDExisting),
            ["original_test_id"] = config.GetStringValueWithOverride(
                GlobalConfigKeys.OptinConfigID, FirebaseRemoteConfigGlobalConfigKeys.OptinConfigID),
            ["shown_at"] = CurrentTestPlace.ToString(),
        };
        // Tested for null and not for zero, so a no is sent as 0; likewise a warm-up choice of -1
        // is sent.
        if (option is { } chosen)
            parameters.Add("option", chosen);
        // Without user data this is 0, since null doesn't equal the constant.
        parameters.Add("is_lat", user?.AdvertisingIdentifier == ZeroAdvertisingId ? 1 : 0);
        parameters.Add("shown_times", GetShownAmount());
        if (warmupChoice is { } warmup)
            parameters.Add("warmup_choice", warmup);
        parameters.Add("progress", user?.SuccessfulLevels ?? 0);
        if (duration is { } seconds)
            parameters.Add("duration", seconds);
        ZorpAnalytics.Instance.LogGenericEventWithParams(name, parameters);
    }
}
