using Microsoft.AspNetCore.Http;

namespace Pluvo.Server;

/// <summary>Serves the files of one folder, and nothing outside it.</summary>
internal sealed class ContentFiles(string folder)
{
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public async Task Send(HttpContext context, string path)
    {
        var wantsBody = HttpMethods.IsGet(context.Request.Method);
        if (!wantsBody && !HttpMethods.IsHead(context.Request.Method))
            throw new Refusal(StatusCodes.Status405MethodNotAllowed, "Files take GET.");

        var file = Path.GetFullPath(Path.Join(root, path));
        if (path.Contains("/.") || !file.StartsWith(root, StringComparison.Ordinal) || !File.Exists(file))
            throw Refusal.NotFound("No such file.");

        await using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, 0);
        context.Response.ContentType = "application/octet-stream";
        context.Response.ContentLength = stream.Length;
        if (wantsBody)
            await stream.CopyToAsync(context.Response.Body, 32 * 1024, context.RequestAborted);
    }
}
