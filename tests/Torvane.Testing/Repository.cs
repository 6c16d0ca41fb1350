namespace Torvane.Testing;

/// <summary>Places in the working copy that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>Where a window test keeps the picture of that name.</summary>
    public static string ScreenPath(string name) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(Root, "artifacts", "screens")).FullName, name + ".png");

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? AppContext.BaseDirectory
        : File.Exists(Path.Combine(folder.FullName, "Torvane.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
