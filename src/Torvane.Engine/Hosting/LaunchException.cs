using System;

namespace Torvane.Engine.Hosting;

/// <summary>The game cannot start; the message is the one line to show the user.</summary>
public sealed class LaunchException(string message) : Exception(message);
