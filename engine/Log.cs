/*
 * Info, Warning and Error go through Write to the one shared Sink, and are discarded until a host
 * replaces the null logger.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Pluvo.Engine;

/// <summary>Where everything that runs on the engine writes its diagnostics.</summary>
public static class Log
{
    /// <summary>The host's logger.</summary>
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    public static void Info(string line) => Write(LogLevel.Information, line, null);

    public static void Warning(string line) => Write(LogLevel.Warning, line, null);

    public static void Error(string line, Exception? cause = null) => Write(LogLevel.Error, line, cause);

    /// <summary>
    /// The line is passed as finished text, so braces in it are not read as placeholders; the cause
    /// travels separately.
    /// </summary>
    private static void Write(LogLevel level, string line, Exception? cause) =>
        Sink.Log(level, default, line, cause, static (text, _) => text);
}
