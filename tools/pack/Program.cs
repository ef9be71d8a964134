using System.CommandLine;
using Pluvo.Pack;

var root = new Option<DirectoryInfo>("--root")
{
    Description = "The folder that holds content/ and games/",
    DefaultValueFactory = _ => new("."),
    Recursive = true,
};
var sources = new Argument<FileSystemInfo[]>("sources") { Description = "SVG files or folders", Arity = ArgumentArity.OneOrMore };
var zoom = new Option<float>("--zoom") { Description = "Enlarges or shrinks the pictures", DefaultValueFactory = _ => 1 };
var sheet = new Command("sheet", "Draws a contact sheet and prints its path") { sources.AcceptExistingOnly(), zoom };
var faults = new Faults();

sheet.SetAction(given =>
{
    var folder = given.GetRequiredValue(root).FullName;
    var paths = given.GetRequiredValue(sources).Select(source => Path.TrimEndingDirectorySeparator(source.FullName)).ToList();
    var files = paths.SelectMany(path => File.Exists(path)
        ? [path]
        : Disk.Files(path).Where(file => file.EndsWith(".svg") && !Path.GetFileName(file).StartsWith('_')));
    var name = Path.ChangeExtension(Disk.Relative(folder, paths[0]).Replace("../", "").Replace('/', '-'), ".png");
    var output = Path.Combine(folder, "artifacts", "sheets", name);
    var library = new PieceLibrary(Path.Combine(folder, "content", "pieces"));
    var drawn = ContactSheet.Write(files, library, output, given.GetValue(zoom), faults);
    Console.WriteLine(drawn ? output : "No pictures to show.");
    return drawn ? 0 : 1;
});

var status = new RootCommand("Turns content sources into packages and catalogues") { root, sheet }.Parse(args).Invoke();
foreach (var message in faults.Messages)
    Console.Error.WriteLine(message);

return faults.Any ? 1 : status;
