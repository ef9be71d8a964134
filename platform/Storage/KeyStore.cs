using System.Runtime.CompilerServices;

namespace Pluvo.Platform;

/// <summary>
/// Typed values under case-sensitive keys, in one file. Lists and maps are copied on the way in and on the way out, and keep
/// their order. All that one frame changes reaches the disk together, in the background.
/// </summary>
public sealed class KeyStore : IDisposable
{
    // How long a state that the disk refused waits before it is written again unasked.
    private const float RetrySeconds = 3;

    private readonly OrderedDictionary<string, object> values = [];
    private readonly KeyFile file;
    private readonly string name;
    private readonly DiskRoom? room;
    private bool isChanged;
    private bool isUnsaved;
    private float unsavedFor;

    /// <param name="room">Told of a full disk instead of the log, which would hear of it at every save.</param>
    public KeyStore(string path, DiskRoom? room = null)
    {
        (name, this.room) = (Path.GetFileName(path), room);
        file = new KeyFile(Path.GetFullPath(path), room);
        foreach (var (key, value) in file.Read())
            values[key] = value;
        isChanged = file.IsRestored;
    }

    public IReadOnlyCollection<string> Names => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public void Save(string key, string value) => Put(key, Text(value));

    public void Save(string key, int value) => Put(key, value);

    [OverloadResolutionPriority(1)] // So that [] is an empty list.
    public void Save(string key, IEnumerable<string> list) => Put(key, Texts(list));

    public void Save(string key, IEnumerable<KeyValuePair<string, string>> map) => PutMap(key, map, Text);

    public void Save(string key, IEnumerable<KeyValuePair<string, int>> map) => PutMap(key, map, number => number);

    public void Save(string key, IEnumerable<KeyValuePair<string, List<string>>> map) => PutMap(key, map, Texts);

    /// <exception cref="KeyNotFoundException">The key is absent; every load without a fallback throws it.</exception>
    public string LoadString(string key) => Get<string>(key);

    /// <summary>The fallback also stands in for a value of another type.</summary>
    public string LoadString(string key, string fallback) => values.GetValueOrDefault(key) as string ?? fallback;

    public int LoadInt(string key) => Get<int>(key);

    public int LoadInt(string key, int fallback) => values.GetValueOrDefault(key) as int? ?? fallback;

    public List<string> LoadList(string key) => [.. Get<string[]>(key)];

    public OrderedDictionary<string, string> LoadMap(string key) => GetMap(key, item => As<string>(key, item));

    public OrderedDictionary<string, int> LoadIntMap(string key) => GetMap(key, item => As<int>(key, item));

    public OrderedDictionary<string, List<string>> LoadListMap(string key) =>
        GetMap(key, item => As<string[]>(key, item).ToList());

    /// <summary>
    /// Forgets each value that is not of its key's kind, so that it counts as absent and is written again by whoever writes
    /// it when absent. An empty map is of every map kind.
    /// </summary>
    public void DropMistyped(IReadOnlyDictionary<string, KeyKind> kinds)
    {
        foreach (var (key, kind) in kinds)
        {
            if (values.TryGetValue(key, out var value) && !IsOfKind(value, kind))
            {
                Log.Warning($"The key \"{key}\" held a value of another type, and was dropped.");
                Delete(key);
            }
        }
    }

    /// <summary>Deleting a key that is absent does nothing.</summary>
    public void Delete(string key) => isChanged |= values.Remove(key);

    public void Clear()
    {
        values.Clear();
        isChanged = true;
    }

    /// <summary>Blocks until the disk has everything. The app needs it only on its way out.</summary>
    public void Flush()
    {
        file.WaitUntilWritten();
        ReportFailure();
        isChanged |= isUnsaved;
        Commit();
        file.WaitUntilWritten();
        ReportFailure();
    }

    public void Dispose() => Flush();

    /// <summary>Nothing waits to be written, or written again.</summary>
    internal bool IsSaved => !isChanged && !isUnsaved;

    /// <summary>Starts writing what has changed, or again what the disk refused. Called once a frame.</summary>
    internal void Commit(float seconds = 0)
    {
        ReportFailure();
        if (isUnsaved && (unsavedFor += seconds) >= RetrySeconds)
            isChanged = true;
        if (!isChanged)
            return;

        (isChanged, isUnsaved, unsavedFor) = (false, false, 0);
        file.Write([.. values]);
    }

    private void ReportFailure()
    {
        if (file.TakeFailure() is not { } failure)
            return;

        isUnsaved = true;
        if (room?.Lacked(name, failure, file) != true)
            Log.Error("The keys could not be saved.", failure);
    }

    private void Put(string key, object value)
    {
        isChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void PutMap<T>(string key, IEnumerable<KeyValuePair<string, T>> map, Func<T, object> copy) =>
        Put(key, map.Select(entry => KeyValuePair.Create(entry.Key, copy(entry.Value))).ToArray());

    private T Get<T>(string key) => values.TryGetValue(key, out var value)
        ? As<T>(key, value)
        : throw new KeyNotFoundException($"There is no key \"{key}\".");

    private OrderedDictionary<string, T> GetMap<T>(string key, Func<object, T> copy)
    {
        var map = new OrderedDictionary<string, T>();
        foreach (var (name, item) in Get<KeyValuePair<string, object>[]>(key))
            map[name] = copy(item);
        return map;
    }

    private static T As<T>(string key, object value) =>
        value is T typed ? typed : throw new InvalidCastException($"The key \"{key}\" holds another type of value.");

    private static bool IsOfKind(object value, KeyKind kind) => kind switch
    {
        KeyKind.Text => value is string,
        KeyKind.Number => value is int,
        KeyKind.List => value is string[],
        KeyKind.Map => value is KeyValuePair<string, object>[] map && map.All(entry => entry.Value is string),
        KeyKind.NumberMap => value is KeyValuePair<string, object>[] map && map.All(entry => entry.Value is int),
        KeyKind.ListMap => value is KeyValuePair<string, object>[] map && map.All(entry => entry.Value is string[]),
        _ => false,
    };

    // A record read from a catalogue can hold null where its type promises a text.
    private static string Text(string? text) => text ?? "";

    private static string[] Texts(IEnumerable<string> list) => [.. list.Select(Text)];
}
