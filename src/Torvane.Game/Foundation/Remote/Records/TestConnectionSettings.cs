using Torvane.Engine.Storage;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>The probe that checks for a real connection before a leaderboard request.</summary>
public sealed class TestConnectionSettings
{
    public const string EchoAddressSetting = "ip_echo_address";

    public bool IsRealTestEnabled = true;
    public string Address = UserSettings.GetText(EchoAddressSetting); // carried, not read
    public int Timeout = 7; // seconds
    public string AnswerMustContain = "\"origin\":";
}
