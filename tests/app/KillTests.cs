/*
 * Starts the real app on a data folder, lets it reach a known line of its log, and ends it a
 * random moment later. A TestApp in this process then opens the same folder, to show what the next
 * start makes of the data left there. Repeat gives each trial an empty folder of its own, and the
 * real apps show on one virtual screen.
 */
using Pluvo.Hub;
using Pluvo.Platform;

namespace Pluvo.App.Tests;

/// <summary>The real process, killed at a random moment, and then the next start. KILLS=17 does each that many times.</summary>
public sealed class KillTests : IDisposable
{
    private const string Game = "qz001memor";

    private static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("KILLS"), out var asked) ? asked : 1;

    /// <summary>
    /// As large as the app's own screen, so that Click can use the model's points as pointer
    /// positions.
    /// </summary>
    private readonly VirtualScreen screen = new(Screen.Width, Screen.Height);
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("pluvo-kills-");

    public void Dispose()
    {
        screen.Dispose();
        scratch.Delete(recursive: true);
    }

    [Fact]
    public void AFirstStartBeginsAgainAtTheForm() => Repeat(data =>
    {
        Kill(data, [], once: "First picture", withinSeconds: 1.2);

        using var next = Start(data);
        next.WaitFor("name");
    });

    [Fact]
    public void ADownloadIsMadeAgain() => Repeat(data =>
    {
        // Going home saves the name "Bia", which must outlast the kill during the download.
        Start(data).GoHome().Dispose();
        Kill(data, ["--game", Game], once: $"Scene Loaded: {Game}-Loader", withinSeconds: 0.1);

        using var next = Start(data).Step();
        next.LaunchFromHub(Game);
        Assert.Equal("Bia", Services.Keys.LoadString(HubKeys.Name));
    });

    [Fact]
    public void AProfileKeepsItsOldOrItsNewChoice() => Repeat(data =>
    {
        string[] toProfile, toChoices;
        List<string> sound = [];
        // A run on the same data that learns where to click and what each choice saves. It is
        // disposed before the real app starts on that folder.
        using (var model = Start(data).GoHome().Wait(2))
        {
            toProfile = Click(model, "profile");
            model.Tap("profile").WaitForScene(HubScenes.Profile).Wait(2);
            toChoices = [.. Click(model, "Avt 003"), .. Click(model, "Avt 004")];
            // The model ends on "Avt 005", which is then the old choice; the real app is only made
            // to click the other two.
            foreach (var choice in new[] { "Avt 003", "Avt 004", "Avt 005" })
            {
                model.Tap(choice).Wait(1);
                sound.Add(Services.Keys.LoadString(HubKeys.Avatar));
            }
        }

        Kill(data, [], once: "Showing home", withinSeconds: 0.05, app =>
        {
            // On a busy machine the first click may come before home is ready for it.
            app.WaitUntil(() =>
            {
                screen.Do([.. toProfile, "sleep", "1"]);
                return app.Log.Contains($"Scene Loaded: {HubScenes.Profile}");
            }, "the profile shows");
            // Going back and forth between the two makes each click a change to save, right up to
            // the kill.
            screen.Do(["sleep", "1.5", .. Enumerable.Repeat(toChoices, 3).SelectMany(steps => steps)]);
        });

        using var next = Start(data).Step().GoHome();
        Assert.Equal("Bia", Services.Keys.LoadString(HubKeys.Name));
        // The kill may fall before or after a save, so any of the three values will do; an empty
        // or broken one will not.
        Assert.Contains(Services.Keys.LoadString(HubKeys.Avatar), sound);
    });

    private static TestApp Start(string data) => new(options => options with { DataFolder = data }, Games.All());

    private static string[] Click(TestApp model, string name)
    {
        // The model counts y from the bottom and the pointer from the top: on a screen 720 high,
        // 600 becomes 120.
        var point = model.PointOf(model.Find(name));
        return ["mousemove", $"{point.X:0}", $"{Screen.Height - point.Y:0}", "click", "1"];
    }

    private void Repeat(Action<string> trial)
    {
        for (var i = 0; i < Kills; i++)
            trial(scratch.CreateSubdirectory($"{i}").FullName);
    }

    /// <summary>
    /// The random wait begins only after the log line and after act, and leaving the method
    /// disposes the app, which ends it.
    /// </summary>
    private void Kill(string data, string[] options, string once, double withinSeconds, Action<RealApp>? act = null)
    {
        using var app = new RealApp(["--data", data, .. options], ("DISPLAY", screen.Display));
        app.WaitUntil(() => app.Log.Contains(once), $"it logs \"{once}\"");
        act?.Invoke(app);
        Thread.Sleep(TimeSpan.FromSeconds(Random.Shared.NextDouble() * withinSeconds));
    }
}
