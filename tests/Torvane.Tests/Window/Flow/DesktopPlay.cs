namespace Torvane.Tests;

/// <summary>How a window test works the real program: presses that wait for their effect, and what the game tells.
/// </summary>
public static class DesktopPlay
{
    private const float SettleMargin = 0.5f; // seconds
    private const float ClickAnswer = 15f; // seconds within which a click must have shown its effect
    private const int Clicks = 3;

    /// <summary>Clicks once the screen has settled, and again while nothing comes of it on a busy machine.</summary>
    /// <exception cref="PlayException">The game ended, or no click brought the effect.</exception>
    public static void ClickUntil(this DesktopGame game, Aim aim, Func<bool> effect, string what) =>
        game.Until(() => game.Click(aim.Place), aim.Settle, effect, what);

    public static void Until(this DesktopGame game, Action press, float settle, Func<bool> effect, string what)
    {
        Thread.Sleep(TimeSpan.FromSeconds(settle + SettleMargin));
        for (var click = 0; click < Clicks; click++)
        {
            press();
            if (game.Process.WaitFor(effect, what, ClickAnswer))
                return;
        }

        game.Picture("failed-press");
        throw new PlayException($"{Clicks} presses, {ClickAnswer} s apart, brought no {what}.\n{game.Process.Output}");
    }

    /// <summary>How many times the log has told that a scene came on screen.</summary>
    public static int TimesShown(this DesktopGame game, string scene) =>
        game.LogText.Split('\n').Count(line => line.EndsWith($"On screen: {scene}", StringComparison.Ordinal));

    public static bool HasShown(this DesktopGame game, string scene) => game.TimesShown(scene) > 0;

    /// <summary>The game's last word on where the player is, as it tells the crash reports.</summary>
    public static string? CrashState(this TestHome home) =>
        Report.Of(home, "crashes", "custom_key").LastOrDefault(key => key.Parameters.Contains("\"state\""))?["state"];
}
