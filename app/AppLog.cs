using System.Diagnostics;
using Microsoft.Extensions.Logging;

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

    private const int WrittenInFull = 3;

    // Lines remembered for counting. Beyond it, those seen once are forgotten first.
    private const int MostRemembered = 1_000;

    private readonly DateTime started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private readonly Lock gate = new();
    private readonly Dictionary<string, Repeat> repeats = [];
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
            var repeat = Count($"{level} {whole}", level, message);
            if (repeat.Times <= WrittenInFull)
                Write(level, whole);
            else if (IsPowerOfTen(repeat.Times))
                Tell(repeat, "so far");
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
            foreach (var repeat in repeats.Values.Where(repeat => repeat.Times > Math.Max(WrittenInFull, repeat.Told)))
                Tell(repeat, "in all");
            file?.Dispose();
            file = null;
        }
    }

    private static bool IsPowerOfTen(int number)
    {
        while (number % 10 == 0)
            number /= 10;
        return number == 1;
    }

    private Repeat Count(string key, LogLevel level, string message)
    {
        if (!repeats.TryGetValue(key, out var repeat))
        {
            if (repeats.Count >= MostRemembered)
                Forget();
            repeats[key] = repeat = new Repeat(level, message);
        }
        repeat.Times++;
        return repeat;
    }

    private void Forget()
    {
        foreach (var (key, repeat) in repeats)
        {
            if (repeat.Times == 1)
                repeats.Remove(key);
        }
        if (repeats.Count >= MostRemembered)
            repeats.Clear();
    }

    private void Tell(Repeat repeat, string when)
    {
        repeat.Told = repeat.Times;
        Write(repeat.Level, $"{repeat.Message} ({repeat.Times} times {when})");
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

    private sealed class Repeat(LogLevel level, string message)
    {
        public LogLevel Level => level;

        public string Message => message;

        public int Times { get; set; }

        public int Told { get; set; }
    }
}
