using Torvane.Benchmarks;

if (PlayProcess.IsRequested(args))
    Environment.Exit(PlayProcess.Serve(args));

if (args is not ([] or ["--quick"]))
{
    Console.Error.WriteLine("Usage: bench [--quick]");
    return 2;
}

var quick = args is ["--quick"];
Print(Simulation.Measure());
Print(Drawing.Measure(quick));
Print(Startup.Measure(launches: quick ? 3 : 7));
Print(IdleFrames.Measure());
if (quick)
    return 0;

Print(Climb.Measure());
var lost = CareerCheck.LostLevels();
Print([new("levels_won", CareerCheck.Levels - lost.Length)]);
if (lost.Length == 0)
    return 0;

Console.Error.WriteLine($"The test driver did not win these levels: {string.Join(", ", lost)}.");
return 1;

static void Print(Figure[] figures) => Array.ForEach(figures, Console.WriteLine);
