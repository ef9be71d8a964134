namespace Pluvo.Pack;

/// <summary>The layout of the sources: which folders make which packages.</summary>
internal sealed class SourceTree
{
    private readonly string content;
    private readonly List<Game> games = [];

    /// <param name="gameFolders">Each is a game's folder or a folder of them.</param>
    public SourceTree(string root, IEnumerable<string> gameFolders, Faults faults)
    {
        content = Path.GetFullPath(Path.Combine(root, "content"));
        var folders = gameFolders.Select(Path.GetFullPath)
            .SelectMany(folder => HasContent(folder) ? [folder] : Disk.Folders(folder));
        foreach (var folder in folders.Where(HasContent).Select(Path.TrimEndingDirectorySeparator).Distinct())
            faults.Try(Game.FileIn(folder), () => games.Add(new Game(folder)));

        static bool HasContent(string folder) => Directory.Exists(Path.Combine(folder, "content"));
    }

    public string Pieces => Path.Combine(content, "pieces");

    public string Catalogues => Path.Combine(content, "catalogues");

    public IEnumerable<Tile> Tiles => games.SelectMany(game => game.Tiles);

    /// <summary>The files of the read-only data folder, by their path in it.</summary>
    public IEnumerable<(string Name, string Path)> DataFiles =>
        Everywhere("data").SelectMany(folder => Files(folder)).Select(file => (Disk.Relative(file.Base, file.Path), file.Path));

    public static string AppTarget(string name) => "served/packages/" + name;

    public static string GameTarget(Tile tile) => $"served/games/{tile.Id}-{PackagePlan.HashMark}.zip";

    /// <summary>One package for each folder of built-in resources, so that an edit rebuilds little.</summary>
    public IEnumerable<PackagePlan> BuiltInPackages()
    {
        var shared = BuiltIn(content)
            .GroupBy(file => Disk.Relative(file.Base, file.Path).Split('/') is [var top, _, ..] ? top : "app")
            .Select(folder => Plan(folder.Key, content, folder));
        var own = games.Select(game => Plan("game-" + game.Name, game.Content, BuiltIn(game.Content)));
        return shared.Concat(own).Where(plan => plan.Files.Count > 0);

        // A data file can also be loaded as a built-in text.
        static IEnumerable<(string Base, string Path, int)> BuiltIn(string folder) =>
            Files(Path.Combine(folder, "builtin")).Concat(Files(Path.Combine(folder, "data")));

        static PackagePlan Plan(string name, string folder, IEnumerable<(string, string, int)> files) =>
            new(name, $"builtin/{name}.zip", Path.Combine(folder, "builtin"), [.. files]);
    }

    /// <summary>The app-wide and development packages. Those that are <paramref name="listed"/> exist even when empty.</summary>
    public IEnumerable<PackagePlan> AppPackages(IEnumerable<string> listed)
    {
        var names = Everywhere("packages").SelectMany(folder => Disk.Folders(folder)).Select(folder => Path.GetFileName(folder));
        foreach (var name in names.Union(listed).Union(["games"]))
        {
            var folders = Everywhere(Path.Combine("packages", name)).Concat(name == "games" ? Everywhere("thumbs") : []).ToList();
            yield return new(name, AppTarget(name), folders[0], [.. folders.SelectMany(folder => Files(folder))]);
        }
    }

    public IEnumerable<PackagePlan> GamePackages() =>
        from game in games
        from tile in game.Tiles
        let folder = Path.Combine(game.Content, "package")
        select new PackagePlan(tile.Id, GameTarget(tile), folder, [.. Files(folder), .. Files($"{folder}-{tile.Id}", layer: 1)]);

    private IEnumerable<string> Everywhere(string name) =>
        games.Select(game => game.Content).Prepend(content).Select(folder => Path.Combine(folder, name));

    private static IEnumerable<(string Base, string Path, int Layer)> Files(string folder, int layer = 0) =>
        Disk.Files(folder).Where(AssetReader.IsPacked).Select(path => (folder, path, layer));
}
