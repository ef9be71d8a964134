using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Pluvo.Harness;

/// <summary>
/// A user and mount namespace that a child process has to itself, where a user who is not root is root, but only over what
/// is mounted there, and what is mounted there is gone once the child ends.
/// </summary>
public static partial class MountNamespace
{
    /// <summary>What a fact that mounts a disk needs, for its reason to be skipped.</summary>
    public const string Needed = "Needs root, or a user and mount namespace of its own";

    // A reason is said on one line.
    private const StringSplitOptions Lines = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private static readonly string[] Unshare = ["--user", "--map-root-user", "--mount"];
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);
    private static readonly Lazy<string?> refusal = new(Try);

    /// <summary>Root, in the system or in a namespace such as this, mounts a disk itself.</summary>
    public static bool IsRoot => Environment.IsPrivilegedProcess;

    /// <summary>Why the system gives no such namespace, or null where it does.</summary>
    public static string? Refusal => refusal.Value;

    /// <summary>Runs one test of an assembly in a namespace of its own; the screenshots it takes join this run's.</summary>
    /// <returns>Whether it ran and passed, and what the run said.</returns>
    public static async Task<(bool Passed, string Output)> RunTest(string assembly, string test)
    {
        var results = Directory.CreateTempSubdirectory("pluvo-results-");
        string shots = Path.Combine(results.FullName, "shots");
        var start = new ProcessStartInfo("unshare")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        foreach (var argument in (string[])[
            .. Unshare, "--", Dotnet(), "test", assembly, "--filter", $"FullyQualifiedName={test}",
            "--results-directory", results.FullName])
            start.ArgumentList.Add(argument);
        start.Environment["DOTNET_CLI_UI_LANGUAGE"] = "en";
        start.Environment["DOTNET_NOLOGO"] = "1";
        start.Environment[ContactSheet.ShotListVariable] = shots;
        try
        {
            using var child = Process.Start(start)!;
            child.StandardInput.Close();
            var output = child.StandardOutput.ReadToEndAsync();
            var errors = child.StandardError.ReadToEndAsync();
            string late = "";
            using (var patience = new CancellationTokenSource(Patience))
            {
                try
                {
                    await child.WaitForExitAsync(patience.Token);
                }
                catch (OperationCanceledException)
                {
                    child.Kill(entireProcessTree: true);
                    await child.WaitForExitAsync();
                    late = $"\nIt was stopped after {Patience.TotalMinutes} minutes.";
                }
            }
            string said = (await output + await errors).Trim() + late;
            if (File.Exists(shots))
                ContactSheet.Take(File.ReadAllLines(shots));
            return (child.ExitCode == 0 && OnePassed().IsMatch(said), said);
        }
        finally
        {
            results.Delete(recursive: true);
        }
    }

    // Mounting a disk there is what the facts need, so that is what is tried.
    private static string? Try()
    {
        var folder = Directory.CreateTempSubdirectory("pluvo-namespace-");
        try
        {
            var start = new ProcessStartInfo("unshare") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var argument in (string[])[.. Unshare, "mount", "-t", "tmpfs", "-o", "size=1m", "none", folder.FullName])
                start.ArgumentList.Add(argument);
            using var child = Process.Start(start)!;
            var output = child.StandardOutput.ReadToEndAsync();
            string errors = child.StandardError.ReadToEnd();
            child.WaitForExit();
            return child.ExitCode == 0 ? null : string.Join(' ', $"{errors}{output.Result}".Split('\n', Lines));
        }
        catch (Win32Exception failure)
        {
            return $"unshare: {failure.Message}";
        }
        finally
        {
            folder.Delete();
        }
    }

    // The same dotnet as runs these tests, where it says which.
    private static string Dotnet() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } path ? path : "dotnet";

    [GeneratedRegex(@"Failed:\s*0, Passed:\s*1, Skipped:\s*0,")]
    private static partial Regex OnePassed();
}
