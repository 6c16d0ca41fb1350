namespace Torvane.Tests;

/// <summary>A theory that needs files which the game cannot read, which root can only make with setpriv.</summary>
public sealed class UnreadableFilesTheoryAttribute : TheoryAttribute
{
    public UnreadableFilesTheoryAttribute() => Skip = !OperatingSystem.IsLinux()
        ? "Needs Unix file permissions."
        : PlayProcess.CanDropFileAccess ? null : "Runs as root without setpriv, and root reads every file.";
}
