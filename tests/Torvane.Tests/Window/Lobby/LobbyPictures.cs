namespace Torvane.Tests;

public sealed class LobbyPictures
{
    [Fact]
    public void Every_window_of_the_lobby_fits_the_screen() => Play.Game(game =>
    {
        void Picture(string name)
        {
            game.Seconds(0.7f);
            game.CheckScreen($"lobby-{name}");
        }

        Preferences.SetInt("IsTutorial", 1);
        game.CheckScreen("boot");
        game.OpenMenu();
        PlayerStats.Instance.AddCurrency(12350, Currency.Regular);
        PlayerStats.Instance.RemoveCurrency(4, Currency.Gold);
        PlayerStats.Instance.AddPiggyBank(1240, 100);
        game.Seconds(1);
        Picture("main");

        game.Click("Settings");
        game.Click("VIBRATION");
        Picture("settings");
        game.Click("PlayerName");
        Picture("name");
        game.Click("SAVE");
        game.Click("Close");

        game.Click("Tickets");
        Find.Require<MainPanel>().NoAds_Panel.ShowMessge(NoAds_Panel.BuyNoAds);
        Picture("tickets");
        game.Click("Close");
        game.Seconds(3);
        game.Click("Shop");
        Picture("shop");
        game.Click("HundredTickets/Row/ForMoney");
        Picture("store");
        game.Click("CONFIRM");
        Picture("bought");
        game.Click("Close");

        game.Home.Write("cache/picture.png", "pixels");
        Outside.ShareSheet.Share(game.Home.PathOf("cache/picture.png"), "Torvane 3D", "Look at my run");
        Picture("shared");
        Assert.True(game.Shows(Assert.Single(Directory.GetFiles(game.Home.PathOf("shared")))));
    }, PlayOptions.InWindow);
}
