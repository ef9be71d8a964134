namespace qz004sukor;

/// <summary>The bumper cars' story, which always leads to the start screen.</summary>
public sealed class CutsceneController : CutsceneController<Bumper>
{
    protected override string Destination => Bumper.SelectGame;
}
