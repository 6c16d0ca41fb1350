namespace Torvane.Testing;

/// <summary>The run that is measured: the career's last chase, three police cars in thick traffic by night.</summary>
public static class BusiestRun
{
    private const int Level = 61;

    public static MainPanel OpenMenu(Playtest game) => game.OpenMenuWithSuitableCar(Level);

    /// <summary>Drives until the run is over, and tells what each of its frames cost.</summary>
    public static void Drive(Playtest game, Action<FrameCost> record)
    {
        game.FrameRan += record;
        new TestDriver(game).Drive();
        game.FrameRan -= record;
    }

    /// <summary>
    /// Drives until the run is over, and tells what its frames cost and the bytes that the game allocated on all its
    /// threads, per frame: its background work, such as dents and sounds, counts; the driver's thinking between
    /// frames does not.
    /// </summary>
    public static (List<FrameCost> Frames, double BytesPerFrame) DriveMeasured(Playtest game) =>
        Measured(game, () => new TestDriver(game).Drive());

    /// <summary>Measures the frames of a drive as <see cref="DriveMeasured"/> does.</summary>
    public static (List<FrameCost> Frames, double BytesPerFrame) Measured(Playtest game, Action drive)
    {
        var frames = new List<FrameCost>(capacity: 1 << 14);
        var (everywhere, here) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        game.FrameRan += frames.Add;
        drive();
        game.FrameRan -= frames.Add;
        everywhere = GC.GetTotalAllocatedBytes(precise: true) - everywhere;
        here = GC.GetAllocatedBytesForCurrentThread() - here;

        var byTheDriver = here - frames.Sum(frame => frame.Bytes);
        return (frames, (double)(everywhere - byTheDriver) / frames.Count);
    }
}
