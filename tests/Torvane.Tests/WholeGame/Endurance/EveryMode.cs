namespace Torvane.Tests;

/// <summary>A player with every mode open, in the lobby, and what to say when such a long session goes wrong.</summary>
internal static class EveryMode
{
    /// <summary>Every mode is open here, and a won level's next one is of the same kind.</summary>
    public const int Level = 41;

    private const int KnockoutFromRace = 5; // races won before the race button offers the knockout
    private const int LogLinesShown = 40;

    private const string AllBannersShown =
        """{"CyberBanerShowed":true,"HeistBanerShowed":true,"KnocoutBanerShowed":true}""";

    /// <summary>Boots into the lobby with the banners seen, a name for the races, and the player signed in.</summary>
    public static void OpenLobby(Playtest game)
    {
        Preferences.SetText("BannersStartupInfo", AllBannersShown);
        Preferences.SetInt(RaceManager.ProgressKey, KnockoutFromRace);
        game.OpenMenuAt(Level);
        game.Until(() => SocialService.Instance.IsAuthenticated, 30);
        PlayerStats.Instance.ChangeNickName("Finn");
        game.Seconds(1);
    }

    /// <summary>The scene, what could be clicked, the texts shown and the end of the log.</summary>
    public static string Describe(Playtest game) =>
        $"In scene {SceneLoader.ActiveName}, clickable: {string.Join(", ", game.ClickableNames)}.\n" +
        $"Texts: {string.Join(" | ", game.Texts)}.\n" +
        $"The log ends:\n{string.Join('\n', game.LogLines.TakeLast(LogLinesShown))}";
}
