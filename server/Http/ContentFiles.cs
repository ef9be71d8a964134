using Microsoft.AspNetCore.Http;

namespace Pluvo.Server;

/// <summary>Serves the files of one folder, and nothing outside it, through a link or otherwise.</summary>
internal sealed class ContentFiles(string folder)
{
    // Links within links: beyond this many, a path is taken for a loop.
    private const int DeepestLinks = 40;

    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public async Task Send(HttpContext context, string path)
    {
        var wantsBody = HttpMethods.IsGet(context.Request.Method);
        if (!wantsBody && !HttpMethods.IsHead(context.Request.Method))
            throw new Refusal(StatusCodes.Status405MethodNotAllowed, "Files take GET.");

        var file = Path.GetFullPath(Path.Join(root, path));
        if (path.Contains("/.") || !file.StartsWith(root, StringComparison.Ordinal))
            throw Refusal.NotFound("No such file.");

        await using var stream = Open(file) ?? throw Refusal.NotFound("No such file.");
        context.Response.ContentType = "application/octet-stream";
        context.Response.ContentLength = stream.Length;
        if (wantsBody)
            await stream.CopyToAsync(context.Response.Body, 32 * 1024, context.RequestAborted);
    }

    /// <summary>
    /// The file, open, if what was opened lies inside the folder. The check is made on the open file, not on its name
    /// again, so a link put in its place meanwhile cannot lead outside.
    /// </summary>
    private FileStream? Open(string file)
    {
        FileStream stream;
        try
        {
            stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        if (WhereOpened(stream, file) is { } real && IsInside(real))
            return stream;
        stream.Dispose();
        return null;
    }

    /// <summary>Where the open file really lies, as the system tells it; elsewhere, where its name leads now.</summary>
    private static string? WhereOpened(FileStream stream, string file)
    {
        if (!OperatingSystem.IsLinux())
            return RealPath(file);

        var handle = stream.SafeFileHandle.DangerousGetHandle();
        return new FileInfo($"/proc/self/fd/{handle}").LinkTarget;
    }

    /// <summary>The path with every link in it followed, or null when one leads nowhere.</summary>
    private static string? RealPath(string path, int depth = 0)
    {
        if (depth > DeepestLinks)
            return null;

        var real = Path.GetPathRoot(path)!;
        foreach (var part in path[real.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            var next = Path.Join(real, part);
            FileSystemInfo entry = Directory.Exists(next) ? new DirectoryInfo(next) : new FileInfo(next);
            if (entry.LinkTarget is { } target)
            {
                var followed = RealPath(Path.GetFullPath(target, real), depth + 1);
                if (followed is null)
                    return null;
                next = followed;
            }
            real = next;
        }
        return real;
    }

    // The folder itself may be a link, or lie below one.
    private bool IsInside(string real) =>
        RealPath(root) is { } inside &&
        real.StartsWith(Path.TrimEndingDirectorySeparator(inside) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
