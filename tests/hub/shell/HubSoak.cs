namespace Pluvo.Hub.Tests.Shell;

/// <summary>Random input from the home screen on, wherever it leads.</summary>
public class HubSoak() : Soak(() => SampleGame.App(), app => app.GoHome());
