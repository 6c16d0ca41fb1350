/*
 * Starts the game on a home with two unreadable saves and follows the notice about them: held back
 * while the consent screen waits, shown with both file names after Accept, and gone after OK.
 */
namespace Torvane.Tests;

/// <summary>The picture of the notice of damaged saves.</summary>
public class StorageNoticePictureTests
{
    [LinuxFact]
    public void The_notice_of_damaged_saves_waits_for_the_consent_and_fits_its_window()
    {
        // The JSON lacks its closing brace, so parsing it fails.
        using var home = new TestHome().Write("preferences.json", "{\"IsTutorial\": 1");
        // A directory takes the save's name, so opening it as a file fails.
        Directory.CreateDirectory(home.PathOf("saves/PlayerStatsData_.json"));
        Play.Game(game =>
        {
            game.ExpectError("cannot be read");
            game.Frames();
            game.Until(() => game.CanClick("Accept"));
            game.Seconds(1);
            // The second's wait gives a notice that ignored the consent time to appear.
            Assert.False(game.Shows("could not be read"));
            game.Screenshot("storage-notice-after-consent");
            game.Click("Accept");
            game.Until(() => game.CanClick("OK"));
            game.Seconds(1);
            Assert.True(game.Shows("PlayerStatsData_.json could not be read"));
            Assert.True(game.Shows("preferences.json could not be read"));
            game.CheckScreen("storage-notice");
            game.Click("OK");
            game.Seconds(1);
            Assert.False(game.Shows("could not be read"));
        }, PlayOptions.InWindow with { Home = home });
    }
}
