// The test runner never comes here: this is where the process of a single play test begins.
Environment.Exit(PlayProcess.Serve(args));
