using System.Text.Json;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;

namespace Pluvo.Server;

/// <summary>A JSON object from a caller. A member that is missing, of another kind or too large refuses the request.</summary>
internal readonly struct Fields(JsonElement json)
{
    private const int LongestName = 128;

    public IEnumerable<string> Names =>
        json.EnumerateObject().Select(member => Checked("A name", () => member.Name, LongestName));

    public static async Task<Fields> Read(Stream body, CancellationToken cancel)
    {
        try
        {
            using var document = await JsonDocument.ParseAsync(body, new JsonDocumentOptions { MaxDepth = 8 }, cancel);
            return Of(document.RootElement.Clone());
        }
        catch (JsonException)
        {
            throw Refusal.Malformed("The body is not JSON.");
        }
        catch (IOException failure) when (
            failure is not (BadHttpRequestException or ConnectionResetException) && !cancel.IsCancellationRequested)
        {
            // A body whose framing is broken, such as a chunk size too large to count, is the caller's fault; the server
            // names most such faults itself, with their status, and a caller that has gone is the router's to ignore.
            throw Refusal.Malformed("The body could not be read.");
        }
    }

    public bool Has(string name) => json.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null;

    /// <summary>A short text that is not empty.</summary>
    public string Name(string name) =>
        Text(name, LongestName) is { Length: > 0 } text ? text : throw Refusal.Malformed($"\"{name}\" is empty.");

    public string Text(string name, int longest)
    {
        var member = Member(name, JsonValueKind.String);
        return Checked($"\"{name}\"", () => member.GetString()!, longest);
    }

    public int Integer(string name, int least = int.MinValue, int most = int.MaxValue) =>
        Member(name, JsonValueKind.Number).TryGetInt32(out var value) && value >= least && value <= most
            ? value
            : throw Refusal.Malformed($"\"{name}\" is not a whole number from {least} to {most}.");

    public double Number(string name) =>
        Member(name, JsonValueKind.Number).TryGetDouble(out var value) && double.IsFinite(value)
            ? value
            : throw Refusal.Malformed($"\"{name}\" is out of range.");

    /// <summary>A missing flag is off.</summary>
    public bool Flag(string name) => Has(name) && json.GetProperty(name).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Refusal.Malformed($"\"{name}\" is neither true nor false."),
    };

    public Fields Object(string name) => Of(Member(name, JsonValueKind.Object));

    public IEnumerable<Fields> Objects(string name) => Member(name, JsonValueKind.Array).EnumerateArray().Select(Of);

    /// <summary>The object as it was sent.</summary>
    public string Source(int longest) => Checked("An object", json.GetRawText, longest);

    private static Fields Of(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Refusal.Malformed("Expected an object.");

        // Every name is read here, so that a later look-up cannot stumble on a broken one.
        var fields = new Fields(json);
        var seen = new HashSet<string>();
        return fields.Names.All(seen.Add) ? fields : throw Refusal.Malformed("A member is repeated.");
    }

    private static string Checked(string what, Func<string> read, int longest)
    {
        try
        {
            var text = read();
            return text.Length <= longest ? text : throw Refusal.TooLarge($"{what} is longer than {longest} characters.");
        }
        catch (InvalidOperationException)
        {
            throw Refusal.Malformed($"{what} is not valid text.");
        }
    }

    private JsonElement Member(string name, JsonValueKind kind) =>
        json.TryGetProperty(name, out var member) && member.ValueKind == kind
            ? member
            : throw Refusal.Malformed($"\"{name}\" is missing or is not of the kind {kind}.");
}
