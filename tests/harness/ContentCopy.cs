/*
 * Fills an app's served and read-only folders from the packed content, leaving out games that have
 * no scene in the registry. Make finds the absent games in the catalogue, copies both folders
 * without their files, then writes adjusted catalogues over the copies.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Pluvo.Host;

namespace Pluvo.Harness;

/// <summary>Gives an app under test its own served and shipped files, with only the games whose code it has.</summary>
internal static partial class ContentCopy
{
    public static void Make(HostOptions options, Registry registry)
    {
        var content = options.Content ?? PackedContent.Locate();
        var catalogues = Directory.GetFiles(Path.Combine(content.Served, "catalogues")).ToDictionary(f => f, File.ReadAllText);
        var (gamesFile, gamesText) = catalogues.First(catalogue => catalogue.Value.Contains("<gamesCollection"));
        // An XML declaration must be the very first thing in the text, so leading white space has
        // to go.
        var games = XDocument.Parse(gamesText.TrimStart());
        // A game counts as present if some scene name starts with its basegame and a hyphen.
        var absent = games.Descendants("Game")
            .Where(game => !registry.SceneNames.Any(scene => scene.StartsWith($"{game.Element("basegame")!.Value}-")))
            .ToList();
        var absentIds = absent.Select(game => game.Element("id")!.Value).ToHashSet();
        var absentFiles = absent.Select(game => game.Element("abpathand")!.Value).ToHashSet();
        absent.Remove();
        // A file that a remaining game also names must still be copied, so this has to follow the
        // removal.
        absentFiles.ExceptWith(games.Descendants("abpathand").Select(file => file.Value));

        Copy(content.Data, options.ReadOnlyFolder!, leaveOut: []);
        Copy(content.Served, options.ServedFolder!, absentFiles);
        if (absent.Count == 0)
            return;

        // Printing an XDocument leaves out its declaration, so the text before the collection is
        // put back.
        catalogues[gamesFile] = $"{gamesText[..gamesText.IndexOf("<gamesCollection")]}{games}\n";
        foreach (var (file, text) in catalogues)
        {
            File.WriteAllText(
                Path.Combine(options.ServedFolder!, Path.GetRelativePath(content.Served, file)),
                SponsorSlot().Replace(text, slot => absentIds.Contains(slot.Value) ? "empty" : slot.Value));
        }
    }

    private static void Copy(string from, string to, HashSet<string> leaveOut)
    {
        Directory.CreateDirectory(to);
        // A missing source folder gives an empty target.
        foreach (var entry in Directory.Exists(from) ? new DirectoryInfo(from).GetFileSystemInfos() : [])
        {
            if (entry is DirectoryInfo)
                Copy(entry.FullName, Path.Combine(to, entry.Name), leaveOut);
            else if (!leaveOut.Contains(entry.Name))
                File.Copy(entry.FullName, Path.Combine(to, entry.Name), overwrite: true);
        }
    }

    /// <summary>
    /// Matches just the text inside a numbered element: in &lt;gameId2&gt;abc it is abc.
    /// </summary>
    [GeneratedRegex(@"(?<=<gameId\d+>)[^<]+")]
    private static partial Regex SponsorSlot();
}
