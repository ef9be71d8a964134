namespace Pluvo.Hub;

/// <summary>The backend's copy of the profile. The key store is the working copy, so a failed update is only logged.</summary>
public static class ProfileCopy
{
    /// <summary>Stores one value and sends it.</summary>
    public static void Save(string key, string value)
    {
        Services.Keys.Save(key, value);
        Send(new() { [key] = value });
    }

    public static void Send(Dictionary<string, string> values) => Services.Backend.UpdateUserData(values).Then(update =>
        Log.Info(update.Error is null ? "Successfully updated user data" : $"Got error setting user data {update.Error}"));
}
