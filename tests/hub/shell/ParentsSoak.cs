namespace Pluvo.Hub.Tests.Shell;

/// <summary>Random input behind the gate, which chance alone would not pass.</summary>
public class ParentsSoak() : Soak(() => SampleGame.App(), app => app.GoHome().Wait(1).MarkClean().ToParents());
