using System.Diagnostics;

namespace Pluvo.App.Tests;

/// <summary>The built executable, in a process and on a data folder of its own.</summary>
internal sealed class RealApp : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pluvo-");
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="environment">Without a "DISPLAY" here, the app has none. A variable given as empty is taken away.</param>
    public RealApp(string[] arguments, params (string Name, string Value)[] environment)
        : this(arguments, errorsTo: null, environment)
    {
    }

    /// <param name="errorsTo">A file for its error output, such as /dev/full, instead of a pipe that the test reads.</param>
    public RealApp(string[] arguments, string? errorsTo, params (string Name, string Value)[] environment)
    {
        var program = Path.Combine(TestProject.Root, "artifacts/bin/Pluvo.App/release/pluvo.dll");
        DataFolder = arguments.SkipWhile(argument => argument != "--data").ElementAtOrDefault(1) ?? data.FullName;
        string[] folder = arguments.Contains("--data") ? [] : ["--data", DataFolder];
        string[] command = [program, .. folder, .. arguments];

        // The shell sets the error output up, then becomes the app.
        var start = errorsTo is null
            ? new ProcessStartInfo("dotnet", command) { RedirectStandardError = true }
            : new ProcessStartInfo("/bin/sh", ["-c", $"exec dotnet \"$@\" 2>{errorsTo}", "sh", .. command]);
        start.RedirectStandardOutput = true;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["XDG_RUNTIME_DIR"] = data.FullName;
        foreach (var (name, value) in environment)
        {
            if (value.Length == 0)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = errorsTo is null ? process.StandardError.ReadToEndAsync() : Task.FromResult("");
    }

    public string DataFolder { get; }

    /// <summary>The processes that it has started, such as its server.</summary>
    public IReadOnlyList<Process> Children => [.. ChildIds.Select(Process.GetProcessById)];

    /// <summary>The ids of those processes, read while its threads come and go.</summary>
    public IReadOnlyList<int> ChildIds =>
        [.. Directory.GetDirectories($"/proc/{process.Id}/task")
            .SelectMany(thread => Read(Path.Combine(thread, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(int.Parse)];

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>The names of its threads, as the system shows them, read while its threads come and go.</summary>
    public IReadOnlyList<string> ThreadNames =>
        [.. Directory.GetDirectories($"/proc/{process.Id}/task").Select(thread => Read(Path.Combine(thread, "comm")).Trim())
            .Where(name => name != "")];

    /// <summary>Ends it at once, as a crash or the system's task manager does.</summary>
    public void Kill() => process.Kill();

    public string Log => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    private string LogFile => Path.Combine(DataFolder, "pluvo.log");

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (process.HasExited)
                Assert.Fail($"The app ended before {what}.\n{errors.Result}");
            Assert.True(waiting.Elapsed < Patience, $"Waited in vain until {what}.\n{Log}");
        }
    }

    /// <summary>Asks it to end, as the system does on logging out.</summary>
    public void Terminate() => Process.Start("bash", ["-c", $"kill {process.Id}"]).WaitForExit();

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The app did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    private static string Read(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException or IOException)
        {
            return "";
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        data.Delete(recursive: true);
    }
}
