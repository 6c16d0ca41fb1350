// The namespace that the figures use beyond those of the test host, whose list they share.
global using Torvane.Testing;
