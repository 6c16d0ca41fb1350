/*
 * Builds the record that opens a launch, pairing the session's generated id with the player's
 * running session number.
 */
namespace Torvane.Sdk.Analytics.Records;

/// <summary>The start of a launch.</summary>
public sealed class SessionStartEvent : EventBase
{
    public SessionStartEvent(long sessionId, int sessionNumber) : base("session_start")
    {
        AppendData("session_id", sessionId);
        AppendData("session_number", sessionNumber);
    }
}
