namespace Torvane.Tests;

/// <summary>A test that needs an X server and its tools.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}

/// <summary>A theory that needs an X server and its tools, as <see cref="LinuxFactAttribute"/>.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}

/// <summary>A theory that runs the real program on a clock of its own, which needs the faketime library.</summary>
public sealed class FakeClockTheoryAttribute : TheoryAttribute
{
    public const string Library = "/usr/lib/x86_64-linux-gnu/faketime/libfaketime.so.1";

    public FakeClockTheoryAttribute() => Skip = File.Exists(Library) ? null : "Needs the faketime library.";
}
