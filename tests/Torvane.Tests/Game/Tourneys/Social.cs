namespace Torvane.Tests;

/// <summary>Short ways into the local social platform for the tests of the tourney's social side.</summary>
internal static class Social
{
    /// <summary>Signs in to a client that answers inside each call.</summary>
    public static ISocialClient SignInWithoutDelay()
    {
        FirebaseParameters.AndroidSocialSettings.IsFakeDelayEnabled = false;
        SocialService.Instance.Authenticate(null, noCallback: false);
        return ActiveSocialClient.Require();
    }

    public static ProgressSocialServer Server => (ProgressSocialServer)AndroidLocalSocialService.Server!;

    public static IScoreEntry[] Scores(ISocialClient client, string board)
    {
        IScoreEntry[]? entries = null;
        client.LoadScores(board, loaded => entries = loaded);
        return entries ?? throw new InvalidOperationException($"The board {board} did not answer at once.");
    }

    public static IScoreEntry Entry(ISocialClient client, string board, string userID) =>
        Scores(client, board).Single(entry => entry.userID == userID);
}
