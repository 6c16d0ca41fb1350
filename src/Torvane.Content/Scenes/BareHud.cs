namespace Torvane.Content.Scenes;

/// <summary>The least HUD that a run can be set up with, until the race screens take its place.</summary>
internal static class BareHud
{
    public static Template Template { get; } = new("Canvas", () =>
    {
        var shop = BoosterShopScreen.Build();
        var canvas = Ui.Canvas("Canvas", 1, shop).Owner;
        return canvas.With(ObjectsPool.InScene().gamePlay_UI = new GamePlay_UI
        {
            BoosterShop = shop,
            NM_renderer = canvas.Add(NearMissPopup.Renderer()),
            KnockoutInfoPanel = canvas.AddChild("Knockout").Add<KnockoutInfoPanel>(),
            LoseWindow = canvas.AddChild("Lose").Add<NoWindow>(),
            RaceModeRespawnPanel = canvas.AddChild("Respawn"),
            bombTimerRenderer = TimerDisplay.Build(cyber: false),
            cyberTimerRenderer = TimerDisplay.Build(cyber: true),
        });
    });

    private sealed class NoWindow : EndGameWindow;
}
