/*
 * Plays the gallery scene in two ways: the inherited soak opens it in a new app and roams from
 * there, and the bench test types a name, then checks the text, a request for the gallery and a
 * looping, audible sound.
 */
namespace Pluvo.App.Tests;

/// <summary>The development scene, which uses a little of everything.</summary>
public class GalleryTests() : Soak(() => new TestApp(new GalleryModule()), app => app.OpenScene("gallery"))
{
    protected override string Home => "gallery";

    [Fact, Bench]
    public void PlaysFromAPackageOnTheServer()
    {
        using var app = new TestApp(new GalleryModule()).OpenScene("gallery");

        app.WaitFor("name-field").Tap("name-field").Type("João").Wait(10).Shot("gallery");

        Assert.Equal("João", app.Find("name-field").Get<TextField>().Text);
        Assert.Contains(app.Network.Requests, address => address.Contains("gallery"));
        Assert.Contains(Audio.Playing, sound => sound is { Loops: true, IsAudible: true });
    }
}
