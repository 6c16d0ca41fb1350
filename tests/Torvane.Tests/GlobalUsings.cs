// The namespaces that the tests use beyond those of the test host, whose list they share.
global using Torvane.Testing;
global using Xunit;
