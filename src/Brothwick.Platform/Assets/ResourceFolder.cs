namespace Brothwick.Platform.Assets;

/// <summary>Finds the game's resources folder.</summary>
public static class ResourceFolder
{
    /// <summary>The folder named "resources" beside the program or in a folder above it.</summary>
    public static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "resources");
            if (Directory.Exists(Path.Combine(candidate, "Scenes")))
                return candidate;
        }
        throw new DirectoryNotFoundException("the game's resources folder was not found beside the program");
    }
}
