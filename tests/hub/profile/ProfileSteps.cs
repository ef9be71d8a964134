/*
 * Turns the taps and waits of the form and the profile into steps that return the app, so that
 * tests can chain them. Each step waits for its screen and then a little longer, so that the next
 * tap meets one at rest. The steps assume the screen that the one before leads to.
 */
namespace Pluvo.Hub.Tests.Profile;

/// <summary>Steps that the profile's tests share.</summary>
internal static class ProfileSteps
{
    public static string Key(string name) => Services.Keys.LoadString(name);

    public static IEnumerable<string> Keys(params string[] names) => names.Select(Key);

    extension(TestApp app)
    {
        public string Age => app.Find("age").Get<Label>().Text;

        public TestApp ToNameStep() => app.WaitFor("name step").Wait(0.6f);

        public TestApp ToAgeStep() => app.Tap("confirm").WaitFor("age step").Wait(0.6f);

        public TestApp FinishForm() => app.Tap("confirm").WaitForScene("home").Wait(1.5f);

        public TestApp OpenProfile() => app.Tap("profile").WaitForScene("perfil").Wait(1);

        public TestApp LeaveProfile() => app.Tap("home").WaitForScene("home").Wait(1.5f);

        public TestApp Choose(string tab, string button) => app.Tap(tab).Wait(0.4f).Tap(button).Wait(0.9f);

        // The count may be zero, which gives the app back untouched.
        public TestApp Times(int count, string button) =>
            Enumerable.Range(0, count).Aggregate(app, (_, _) => app.Tap(button).Wait(0.1f));

        public Dictionary<string, string> BackendCopy()
        {
            var read = Services.Backend.GetUserData();
            // The request finishes only as the app runs on, so the wait drives it.
            app.WaitUntil(() => read.IsDone);
            return read.Result!;
        }

        /// <summary>As a reinstall does: the keys and files go, the device and the backend stay.</summary>
        public TestApp Reinstall()
        {
            // Erased before the restart, so that the new start finds no keys.
            Services.EraseData();
            app.Restart();
            return app;
        }
    }
}
