namespace Pluvo.Hub.Tests.Profile;

/// <summary>Random input that keeps returning to the profile screen.</summary>
public class ProfileSoak() : Soak(() => new TestApp(), app => app.GoHome().Wait(1.5f).OpenProfile());
