namespace Lacrosse.Baker;

/// <summary>Where the baker finds its ingredients and leaves what it makes.</summary>
internal static class Folders
{
    private static readonly string Repository = FindRepository();

    /// <summary>A file of the baker's own.</summary>
    public static string Own(string path) => Path.Combine(Repository, "tools", "baker", path);

    /// <summary>A file of an installed npm package.</summary>
    public static string Package(string path) => Own(Path.Combine("node_modules", path));

    /// <summary>A hand-written table of the game.</summary>
    public static string Data(string name) => Path.Combine(Repository, "src", "content", "data", name);

    /// <summary>Where an asset is to be written. Its folder is made if need be.</summary>
    public static string Asset(string folder, string name)
    {
        var directory = Directory.CreateDirectory(Path.Combine(Repository, "src", "content", "assets", folder));
        return Path.Combine(directory.FullName, name);
    }

    private static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lacrosse.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The baker must be built and run inside the repository.");
    }
}
