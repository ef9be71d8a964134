/*
 * Defines the command line and runs it: the root command packs content, and "sheet" draws a
 * contact sheet. Both actions report to one shared Faults, whose messages are printed to standard
 * error after the command has finished. The exit code is 1 if there was any fault, and otherwise
 * the command's own status.
 */
using System.CommandLine;
using Pluvo.Pack;

// Recursive makes the option valid after "sheet" as well, where the second action reads it.
var root = new Option<DirectoryInfo>("--root")
{
    Description = "The folder that holds content/ and games/",
    DefaultValueFactory = _ => new("."),
    Recursive = true,
};
var sources = new Argument<FileSystemInfo[]>("sources") { Description = "SVG files or folders", Arity = ArgumentArity.OneOrMore };
var zoom = new Option<float>("--zoom") { Description = "Enlarges or shrinks the pictures", DefaultValueFactory = _ => 1 };
var sheet = new Command("sheet", "Draws a contact sheet and prints its path") { sources.AcceptExistingOnly(), zoom };
var games = new Option<DirectoryInfo[]>("--games")
{
    Description = "Games, or folders of games, to pack in place of games/",
    AllowMultipleArgumentsPerToken = true,
};
var destination = new Option<DirectoryInfo>("--out") { Description = "Where to write, in place of artifacts/content" };
games.AcceptExistingOnly();
var pack = new RootCommand("Turns content sources into packages and catalogues") { root, games, destination, sheet };
var faults = new Faults();

pack.SetAction(given =>
{
    var folder = given.GetRequiredValue(root).FullName;
    // Without --games the list is empty, and DefaultIfEmpty supplies the games folder under the
    // root.
    var gameFolders = given.GetValue(games)!.Select(game => game.FullName).DefaultIfEmpty(Path.Combine(folder, "games"));
    var output = given.GetValue(destination)?.FullName ?? Path.Combine(folder, "artifacts", "content");
    var cache = new RenderCache(RenderCache.DefaultFolder);
    var rebuilt = 0;
    // The count is assigned only when Run returns, so a run that throws leaves it at 0 and prints
    // no summary.
    faults.Try(output, () => rebuilt = Packer.Run(new SourceTree(folder, gameFolders, faults), output, cache, faults));
    if (rebuilt > 0 && !faults.Any)
        Console.WriteLine($"Content: {rebuilt} package(s) rebuilt, {cache.Rendered} picture(s) and sound(s) rendered.");
});

sheet.SetAction(given =>
{
    var folder = given.GetRequiredValue(root).FullName;
    // A trailing separator is cut so that the sheet's name, made from the first path below, does
    // not end in a hyphen.
    var paths = given.GetRequiredValue(sources).Select(source => Path.TrimEndingDirectorySeparator(source.FullName)).ToList();
    // A file named outright is taken as it is; only files found in a folder are filtered by
    // extension and IsPacked.
    var files = paths.SelectMany(path => File.Exists(path)
        ? [path]
        : Disk.Files(path).Where(file => file.EndsWith(".svg") && AssetReader.IsPacked(file)));
    // The sheet is named after the first source alone: a relative path content/plants/oak.svg
    // gives content-plants-oak.png. Dropping "../" keeps a source outside the root from adding
    // dots to the name.
    var name = Path.ChangeExtension(Disk.Relative(folder, paths[0]).Replace("../", "").Replace('/', '-'), ".png");
    var output = Path.Combine(folder, "artifacts", "sheets", name);
    var library = new PieceLibrary(Path.Combine(folder, "content", "pieces"));
    var drawn = ContactSheet.Write(files, library, output, given.GetValue(zoom), faults);
    Console.WriteLine(drawn ? output : "No pictures to show.");
    return drawn ? 0 : 1;
});

// Invoke runs the chosen action, so the faults are complete only after this line.
var status = pack.Parse(args).Invoke();
foreach (var message in faults.Messages)
    Console.Error.WriteLine(message);

return faults.Any ? 1 : status;
