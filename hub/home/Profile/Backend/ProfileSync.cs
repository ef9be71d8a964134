/// <summary>Logs in to the backend and, on a new install, brings back the profile that this device had.</summary>
public sealed class ProfileSync : Component
{
    /// <summary>Shown once the profile is settled, which never happens without a connection.</summary>
    public Node? preferencePanel;

    private static readonly (string Key, string Default)[] Profile =
    [
        (HubKeys.Name, HubDefaults.Name),
        (HubKeys.Age, HubDefaults.Age),
        (HubKeys.Avatar, HubDefaults.Avatar),
        (HubKeys.Bg, HubDefaults.Bg),
        (HubKeys.FinalHour, HubDefaults.FinalHour),
        (HubKeys.InitialHour, HubDefaults.InitialHour),
        (HubKeys.UseControl, HubDefaults.UseControl),
    ];

    private bool wasRefused;

    private static bool IsNewInstall => Services.Keys.LoadInt(HubKeys.AppState, AppStates.NewInstall) == AppStates.NewInstall;

    // Answers are taken by callbacks, not by a routine: a slow login outlasts the splash, and must still be recorded.
    protected override void OnStart()
    {
        Services.Social.SignIn().Then(signIn => Log.Info(signIn.Result ? "Authentication successful" : "Authentication failed"));
        LogIn();
    }

    private void LogIn() => Services.Backend.LogIn(Services.Device.Id).Then(OnLogin);

    private void OnLogin(Request<string> login)
    {
        if (login.Error is not null)
        {
            Services.Keys.Save(HubKeys.BackendStatus, "fail");
            if (!Services.Backend.IsAway)
            {
                Log.Info(login.Error);
                return;
            }

            // Other devices behind the same address may have logged in just before. The server says when it takes this one;
            // until then it counts as absent, and nothing that is sent to it is kept.
            Log.Warning($"Login refused: {login.Error} Logging in again once the pause is over.");
            wasRefused = true;
            Services.Backend.WhenBack().Then(_ => LogIn());
            return;
        }

        if (wasRefused)
            Log.Info("Logged in after the pause.");
        Services.Keys.Save(HubKeys.BackendId, login.Result!);
        Services.Keys.Save(HubKeys.BackendStatus, "ok");
        if (IsNewInstall)
            Services.Backend.GetUserData().Then(OnUserData);
        else
            Switching.Show(preferencePanel);
    }

    private void OnUserData(Request<Dictionary<string, string>> read)
    {
        if (read.Error is not null)
        {
            Log.Info($"Got error getting Info: {read.Error}");
            return;
        }

        // Asked again, since the child may have answered the form while this was on its way.
        if (IsNewInstall)
            Restore(read.Result ?? []);
        Switching.Show(preferencePanel);
    }

    /// <summary>
    /// Takes the backend's values, and the defaults for the keys that it lacks. The defaults stay on the device: they are not
    /// the child's, and sent they would also replace whatever the backend holds for the other keys.
    /// </summary>
    private static void Restore(Dictionary<string, string> saved)
    {
        foreach (var (key, fallback) in Profile)
        {
            if (!saved.TryGetValue(key, out string? value))
                Log.Info("No " + key);
            Services.Keys.Save(key, value ?? fallback);
        }
    }
}
