using System.Buffers;
using System.Text.Json;
using Entries = System.Collections.Generic.KeyValuePair<string, object>[];

namespace Pluvo.Platform;

/// <summary>
/// A key store on disk: one JSON object, written away from the main thread. Its values are texts, integers, arrays of texts
/// and arrays of entries, and are never changed once made, so the writer needs no copy of them. The copy that each write
/// replaces is kept beside it, to fall back on should the file be damaged.
/// </summary>
internal sealed class KeyFile(string path, DiskRoom? room)
{
    public const string Previous = ".previous";

    private readonly Lock turn = new();
    private Entries? waiting;
    private Task writing = Task.CompletedTask;
    private Exception? failure;

    /// <summary>The file was damaged and what it held came from the copy before it, so it should be written again.</summary>
    public bool IsRestored { get; private set; }

    /// <summary>
    /// A file that is missing is a new store. One that is damaged is set aside, and the copy that it replaced stands in.
    /// </summary>
    public Entries Read()
    {
        if (!File.Exists(path))
            return [];

        string name = Path.GetFileName(path);
        if (TryRead(path, out var entries, out var damage))
            return entries;

        File.Move(path, path + ".damaged", overwrite: true);
        if (File.Exists(path + Previous) && TryRead(path + Previous, out entries, out _))
        {
            Log.Warning($"{name} is damaged and was set aside, and its last sound copy was taken instead: {damage}");
            IsRestored = true;
            return entries;
        }

        Log.Warning($"{name} is damaged and was set aside: {damage}");
        return [];
    }

    /// <summary>Returns at once. A state still waiting for the disk gives way to the newer one.</summary>
    public void Write(Entries entries)
    {
        lock (turn)
        {
            var isQueued = waiting is not null;
            waiting = entries;
            if (!isQueued)
                writing = writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
        }
    }

    /// <summary>Blocks: only for the way out, when no frame is left to stall.</summary>
#pragma warning disable RS0030
    public void WaitUntilWritten() => writing.Wait();
#pragma warning restore RS0030

    /// <summary>Why a write failed, once.</summary>
    public Exception? TakeFailure() => Interlocked.Exchange(ref failure, null);

    private void WriteWaiting()
    {
        Entries entries;
        lock (turn)
        {
            entries = waiting!;
            waiting = null;
        }

        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
            WriteValue(json, entries);

        try
        {
            AtomicFile.Write(path, buffer.WrittenSpan, path + Previous);
            room?.Kept(this);
        }
        catch (Exception cause) when (AtomicFile.IsDiskFailure(cause))
        {
            failure = cause;
        }
    }

    private static bool TryRead(string file, out Entries entries, out string? damage)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            (entries, damage) = (ReadEntries(document.RootElement), null);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            (entries, damage) = ([], failure.Message);
            return false;
        }
    }

    /// <summary>A key whose value no store could have written is left out, and the others kept.</summary>
    private static Entries ReadEntries(JsonElement json)
    {
        List<KeyValuePair<string, object>> entries = [];
        foreach (var member in json.EnumerateObject())
        {
            if (ReadValue(member.Value) is { } value)
                entries.Add(KeyValuePair.Create(member.Name, value));
            else
                Log.Warning($"The key \"{member.Name}\" held a value of another type, and was dropped.");
        }

        return [.. entries];
    }

    private static object? ReadValue(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => json.GetString()!,
        JsonValueKind.Number => json.TryGetInt32(out var number) ? number : null,
        JsonValueKind.Array => json.EnumerateArray().All(item => item.ValueKind is JsonValueKind.String or JsonValueKind.Null)
            ? json.EnumerateArray().Select(item => item.GetString() ?? "").ToArray()
            : null,
        JsonValueKind.Object => ReadMap(json),
        _ => null,
    };

    private static Entries? ReadMap(JsonElement json)
    {
        var map = json.EnumerateObject().Select(member => KeyValuePair.Create(member.Name, ReadValue(member.Value))).ToArray();
        return map.All(entry => entry.Value is string or int or string[])
            ? [.. map.Select(entry => KeyValuePair.Create(entry.Key, entry.Value!))]
            : null;
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case string text:
                json.WriteStringValue(text);
                break;
            case int number:
                json.WriteNumberValue(number);
                break;
            case string[] list:
                json.WriteStartArray();
                foreach (var item in list)
                    json.WriteStringValue(item);
                json.WriteEndArray();
                break;
            default:
                json.WriteStartObject();
                foreach (var (key, item) in (Entries)value)
                {
                    json.WritePropertyName(key);
                    WriteValue(json, item);
                }

                json.WriteEndObject();
                break;
        }
    }
}
