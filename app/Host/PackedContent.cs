namespace Pluvo.Host;

/// <summary>The folder that the packer writes.</summary>
public sealed record PackedContent(string Folder)
{
    public string BuiltIn => Path.Combine(Folder, "builtin");

    public string Data => Path.Combine(Folder, "data");

    public string Served => Path.Combine(Folder, "served");

    /// <summary>The nearest "content" beside or above the program: an installed app's own, or else the build's.</summary>
    public static PackedContent Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = new PackedContent(Path.Combine(folder.FullName, "content"));
            if (Directory.Exists(content.Served))
                return content;
        }
        throw new StartException($"There is no packed content beside or above '{AppContext.BaseDirectory}'.");
    }

    /// <summary>The file of an app-wide package, by name, or of a game's package, by id; null if there is neither.</summary>
    public string? PackageFile(string name) =>
        Directory.EnumerateFiles(Served, "*", SearchOption.AllDirectories)
            .FirstOrDefault(file => Path.GetFileName(file).Split('-')[0] == name);
}
