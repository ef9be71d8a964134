namespace Pluvo.Platform;

/// <summary>Small settings and best scores. Unlike a key, a preference that was never set has a default.</summary>
public sealed class Preferences
{
    private readonly KeyStore store;

    internal Preferences(KeyStore store) => this.store = store;

    public bool Has(string key) => store.Has(key);

    public string GetString(string key, string fallback = "") => store.LoadString(key, fallback);

    public int GetInt(string key, int fallback = 0) => store.LoadInt(key, fallback);

    public void SetString(string key, string value) => store.Save(key, value);

    public void SetInt(string key, int value) => store.Save(key, value);

    public void Delete(string key) => store.Delete(key);

    public void Clear() => store.Clear();
}
