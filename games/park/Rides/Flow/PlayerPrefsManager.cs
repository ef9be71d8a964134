namespace Pluvo.Games.Park;

/// <summary>Lets a control store a preference in two calls: one names the key, the next gives the value.</summary>
public sealed class PlayerPrefsManager : Component
{
    private string currentKey = "";
    private Type? currentType;

    public enum Type { BOOL, INT, STRING, FLOAT }

    public void SetupBoolean(string keyName) => (currentKey, currentType) = (keyName, Type.BOOL);

    public void SetupInt(string keyName) => (currentKey, currentType) = (keyName, Type.INT);

    public void SetBoolean(bool value) => Store(Type.BOOL, value ? 1 : 0);

    public void SetInt(int value) => Store(Type.INT, value);

    public void Clear() => (currentKey, currentType) = ("", null);

    private void Store(Type type, int value)
    {
        if (currentKey != "" && currentType == type)
            Services.Preferences.SetInt(currentKey, value);
        Clear();
    }
}
