/*
 * Builds the record of a rating answer and merges in the entries of the RateUsConfig that the
 * caller passes, so answer and settings travel in one event.
 */
using Torvane.Sdk.Device;
using Torvane.Sdk.Rating;

namespace Torvane.Sdk.Analytics.Records;

/// <summary>The player's answer to the rating panel.</summary>
public sealed class RateUsChoiceEvent : EventBase
{
    public RateUsChoiceEvent(int showedSession, int showedLevel, bool choice, RateUsConfig config)
        : base("rate_us_choice")
    {
        AppendData("showed_session", showedSession);
        AppendData("showed_level", showedLevel);
        AppendData("choice", StringUtils.ToFlag(choice));
        AppendAll(config.ToEventData());
    }
}
