using Torvane.Benchmarks;

if (PlayProcess.IsRequested(args))
    Environment.Exit(PlayProcess.Serve(args));

foreach (var figure in IdleFrames.Measure())
    Console.WriteLine(figure);
