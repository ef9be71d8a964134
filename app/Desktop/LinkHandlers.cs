using System.Diagnostics;

namespace Pluvo.Desktop;

/// <summary>Whether the desktop has a program for a kind of address: a browser for web pages, a mail app for mail.</summary>
internal static class LinkHandlers
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <param name="scheme">"http", "https" or "mailto", already checked: it goes to the query as it is.</param>
    public static bool Exists(string scheme)
    {
        // Other systems always have a program for these, or say so themselves.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return true;
        try
        {
            using var query = Process.Start(new ProcessStartInfo("xdg-mime")
            {
                ArgumentList = { "query", "default", $"x-scheme-handler/{scheme}" },
                RedirectStandardOutput = true,
                UseShellExecute = false,
            });
            if (query is null)
                return false;
            var answer = query.StandardOutput.ReadToEndAsync();
            if (!query.WaitForExit(Patience))
            {
                query.Kill();
                return false;
            }

            return query.ExitCode == 0 && answer.Result.Trim().Length > 0;
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }
}
