// The namespaces of Torvane.Game, open to it and to every project that uses it.
global using Torvane.Game.World.Setup;
