namespace Torvane.Game.Garage.Showroom;

// The garage as the main panel uses it.
public sealed partial class GarageMenu
{
    public GarageAnalitycs GarageAnalitycs { get; } = new();

    public void UpdateGarageUI(string panelName, bool skipUpdateSelectedCar = false) { }

    public void UpdateGarageBtns() { }

    /// <summary>Undoes the preview of a locked skin, through the skins panel's remembered one.</summary>
    public void SetLastAvailibleSkin() { }

    /// <summary>Takes one unit from the selected car's tank, and lets the fuel bar show the drop.</summary>
    public void SpendFuel() { }

    public void GameStartAction(GameType type) => InstantStartGame(type);

    public void InstantStartGame(GameType type)
    {
        LevelManager.SetCurrentGameType(type);
        Find.Require<MainPanel>().gameLoader.Play();
    }

    protected override void OnCreated()
    {
        GarageData.LoadCars();
        GarageData.SelectDefaultCarIfIsNull();
    }
}
