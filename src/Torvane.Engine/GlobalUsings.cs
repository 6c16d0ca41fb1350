// The namespaces of Torvane.Engine, open to it and to every project that uses it.
global using System.Numerics;
