using System.Text.Json;

namespace Pluvo.Pack;

/// <summary>The folder of packed content, held by one run at a time, and its record of what was built there.</summary>
internal sealed class OutputFolder : IDisposable
{
    private static readonly string[] Sections = ["builtin", "data", "served"];
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(15);

    private readonly string folder;
    private readonly FileStream turn;

    /// <summary>Waits for any other run on the same folder to end.</summary>
    public OutputFolder(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        var deadline = DateTime.UtcNow + LongestWait;
        while (turn == null)
        {
            try
            {
                turn = new(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline && File.Exists(Path.Combine(folder, ".lock")))
            {
                Thread.Sleep(50);
            }
        }
    }

    /// <summary>A record written by another build of the tool, or in a folder that has moved, is of no use.</summary>
    private string RecordHeader => $"{typeof(OutputFolder).Module.ModuleVersionId} {Lettering.Family} {folder}\n";

    private string RecordPath => Path.Combine(folder, ".record");

    public Dictionary<string, BuiltPackage> ReadRecord()
    {
        var text = File.Exists(RecordPath) ? File.ReadAllText(RecordPath) : "";
        try
        {
            return text.StartsWith(RecordHeader, StringComparison.Ordinal)
                ? JsonSerializer.Deserialize<Dictionary<string, BuiltPackage>>(text[RecordHeader.Length..]) ?? []
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public void WriteRecord(IReadOnlyDictionary<string, BuiltPackage> packages) =>
        Disk.Write(RecordPath, System.Text.Encoding.UTF8.GetBytes(RecordHeader + JsonSerializer.Serialize(packages)));

    /// <summary>Returns the file's full path.</summary>
    public string Write(string target, byte[] bytes)
    {
        var path = Path.Combine(folder, target);
        Disk.Write(path, bytes);
        return path;
    }

    public void RemoveAllBut(HashSet<string> targets)
    {
        foreach (var section in Sections.Select(name => Directory.CreateDirectory(Path.Combine(folder, name))))
        {
            foreach (var file in section.GetFiles("*", SearchOption.AllDirectories))
            {
                if (!targets.Contains(Disk.Relative(folder, file.FullName)))
                    file.Delete();
            }
        }
    }

    public void Dispose() => turn.Dispose();
}
