/*
 * Prints the benchmark figures to standard output and then checks which levels the test driver can
 * win. A quick run ends before the climb and that check; a career run skips the other
 * measurements. The exit code is 1 if a level was never won and 2 for unknown arguments.
 */
using Torvane.Benchmarks;

// Comes before the usage check, which would refuse the arguments of a play process.
if (PlayProcess.IsRequested(args))
    Environment.Exit(PlayProcess.Serve(args));

if (args is not ([] or ["--quick"] or ["--career"]))
{
    Console.Error.WriteLine("Usage: bench [--quick | --career]");
    return 2;
}

// The career alone also tells what the climb bought, level by level.
var career = args is ["--career"];
var quick = args is ["--quick"];
if (!career)
{
    Print(Simulation.Measure());
    Print(Drawing.Measure(quick));
    Print(Startup.Measure(launches: quick ? 3 : 7));
    Print(IdleFrames.Measure());
    Print(EndlessRoad.Measure());
    Print(SocialCatchUp.Measure());
    if (quick)
        return 0;
}

Print(Climb.Measure(career ? Console.Error : null));
var lost = career ? TellWins(CareerCheck.Wins()) : CareerCheck.LostLevels();
var lostInModes = CareerCheck.LostModeLevels();
Print([new("levels_won", CareerCheck.Levels - lost.Length)]);
Print([new("mode_levels_won", CareerCheck.ModeLevels.Length - lostInModes.Length)]);
if (lost.Length == 0 && lostInModes.Length == 0)
    return 0;

string[] names = [.. lost.Select(level => $"{level}"), .. lostInModes];
Console.Error.WriteLine($"The test driver did not win these levels: {string.Join(", ", names)}.");
return 1;

static void Print(Figure[] figures) => Array.ForEach(figures, Console.WriteLine);

// Tells how many tries of each level were won, and returns the levels that none was.
static int[] TellWins(int[] wins)
{
    foreach (var (index, won) in wins.Index())
        Console.Error.WriteLine($"level {index + 1}: won {won} of {CareerCheck.Tries}");
    // Indexes start at 0 and levels at 1: wins of 3, 0, 2 return level 2 alone.
    return [.. wins.Index().Where(level => level.Item == 0).Select(level => level.Index + 1)];
}
