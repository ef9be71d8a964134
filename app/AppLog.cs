using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Pluvo.Server;

namespace Pluvo.App;

/// <summary>
/// Writes this run's log to pluvo.log in the data folder, and its warnings and errors to the terminal too. A line that comes
/// again and again is written the first few times, and after that only as a count, each time it has grown tenfold, so that
/// a flood of one fault leaves room for what comes later.
/// </summary>
internal sealed class AppLog(string folder) : ILogger, IDisposable
{
    // A fault that repeats every frame must not fill the disk.
    private const int MostLines = 10_000;

    // Taken from the disk as the log opens, so that a disk that fills up later still has room to say so in the log. A whole
    // run's log is seldom larger; the last run's log gives its own back as this one replaces it.
    private const int Reserve = 256 * 1024;

    private readonly DateTime started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private readonly Lock gate = new();
    private readonly Repeats<(LogLevel Level, string Message)> repeats = new();
    private StreamWriter? file = new(Open(Path.Combine(folder, "pluvo.log"))) { AutoFlush = true };
    private int lines;

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
    {
        if (!IsEnabled(level))
            return;

        var message = format(state, cause);
        var whole = cause is null ? message : message + Environment.NewLine + cause;
        lock (gate)
        {
            var times = repeats.Count($"{level} {whole}", (level, message));
            if (repeats.IsWhole(times))
                Write(level, whole);
            else if (repeats.IsTold(times))
                Write(level, repeats.Tally(message, times, isLast: false));
        }
    }

    /// <summary>With its reserve if the disk has room for it, else without.</summary>
    private static FileStream Open(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, PreallocationSize = Reserve };
        try
        {
            return new FileStream(path, options);
        }
        catch (IOException)
        {
            options.PreallocationSize = 0;
            return new FileStream(path, options);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var ((level, message), times) in repeats.Untold())
                Write(level, repeats.Tally(message, times, isLast: true));
            file?.Dispose();
            file = null;
        }
    }

    private void Write(LogLevel level, string text)
    {
        if (++lines > MostLines)
            return;

        var line = $"{(DateTime.UtcNow - started).TotalSeconds:0.000} {level}: {text}";
        if (level >= LogLevel.Warning)
            Console.Error.WriteLine(line);
        try
        {
            file?.WriteLine(line);
        }
        catch (IOException)
        {
            // A full disk ends the log, not the game.
            file = null;
        }
    }
}
