namespace Torvane.Benchmarks;

/// <summary>The run that is measured: the career's last chase, three police cars in thick traffic by night.</summary>
public static class BusiestRun
{
    private const int Level = 61;

    public static MainPanel OpenMenu(Playtest game) => CareerCheck.OpenMenuWithSuitableCar(game, Level);

    /// <summary>Drives until the run is over, and tells what each of its frames cost.</summary>
    public static void Drive(Playtest game, Action<FrameCost> record)
    {
        game.FrameRan += record;
        new TestDriver(game).Drive();
        game.FrameRan -= record;
    }
}
