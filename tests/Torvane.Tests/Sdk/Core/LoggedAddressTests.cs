namespace Torvane.Tests;

/// <summary>A password written into a host setting stays out of the log, whatever becomes of the host.</summary>
public sealed class LoggedAddressTests
{
    private const string Password = "hunter2";

    [Theory]
    [InlineData($"user:{Password}@127.0.0.1:1", "127.0.0.1:1/mycountry")] // refused
    [InlineData($"https://user:{Password}@127.0.0.1:1/", "127.0.0.1:1/mycountry")]
    [InlineData($"user:{Password}@bad host", "bad host/mycountry")] // no host name, no address
    public void A_user_part_of_a_host_setting_never_reaches_the_log(string host, string shown)
    {
        using var home = new TestHome().WithSettings(("game_config_host", host), ("event_host", host),
            ("geo_ip_host", host), ("consent_countries_host", host), ("time_server_host", host));
        Play.Game(game =>
        {
            game.ExpectError("is not a host name");
            game.OpenMenu();
            game.Seconds(5);
        }, home.Options);

        var log = home.Read("logs/torvane.log");
        Assert.DoesNotContain(Password, log + home.Read("logs/analytics.jsonl"));
        Assert.Contains($"url=https://***@{shown}", log);
    }
}
