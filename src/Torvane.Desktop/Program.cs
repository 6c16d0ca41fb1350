/*
 * Reads the command line and runs the game, ending with 0 after a normal run, 1 if the launch
 * fails and 2 for bad arguments.
 */
using System;
using System.CommandLine;
using Torvane.Content;
using Torvane.Desktop.Windowing;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;

var home = new Option<string>("--home")
{
    Description = "The folder for saves, settings and logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => HomeFolder.Default,
};
var debug = new Option<bool>("--debug") { Description = "Switch on the cheat keys and the debug panel." };
var command = new RootCommand("Torvane: hold to overtake, release to tuck back in, double-tap for nitro.")
{
    home,
    debug,
};
command.Directives.Clear();
command.SetAction(parsed => Run(new LaunchOptions(parsed.GetRequiredValue(home)) { Debug = parsed.GetValue(debug) }));

var arguments = command.Parse(args);
// Handled before Invoke, which would report errors in the library's own way; only the first is
// shown.
if (arguments.Errors is [var mistake, ..])
{
    Console.Error.WriteLine($"{mistake.Message} Try --help.");
    return 2;
}

// Null turns off the library's handling of Ctrl+C and termination signals, so they end the process
// as usual.
return arguments.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

static int Run(LaunchOptions options)
{
    try
    {
        DesktopHost.Run(TorvaneContent.Game, options);
        return 0;
    }
    catch (LaunchException error)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
}
