using System.Diagnostics;

namespace Pluvo.Harness;

/// <summary>
/// A disk of its own, a few megabytes large, that a test can fill and empty again. Mounting it takes root, so a test that
/// makes one is a <see cref="SmallDiskFactAttribute"/>, which gives it a namespace where it is root when the user is not.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private const string Filler = "filler";

    public SmallDisk(int megabytes = 12)
    {
        Root = Directory.CreateTempSubdirectory("pluvo-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "none", Root) is { } refusal)
        {
            Directory.Delete(Root);
            throw new InvalidOperationException($"A small disk needs root, or a [SmallDiskFact], to be mounted: {refusal}");
        }
    }

    public string Root { get; }

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>Takes every free block, as another program that filled the disk would.</summary>
    public void Fill()
    {
        using var filler = new FileStream(this[Filler], FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[64 * 1024];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
        }

        // What is left is smaller than a block of ours: take it too.
        try
        {
            while (true)
                filler.Write(block, 0, 512);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Gives back what <see cref="Fill"/> took.</summary>
    public void MakeRoom() => File.Delete(this[Filler]);

    public void Dispose()
    {
        Run("umount", "--lazy", Root);
        Directory.Delete(Root, recursive: true);
    }

    /// <returns>Why it failed, or null.</returns>
    private static string? Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : errors.Trim();
    }
}
