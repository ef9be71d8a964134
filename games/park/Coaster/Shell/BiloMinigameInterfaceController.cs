namespace qz003pbilo;

/// <summary>The roller coaster's controls. It finds its popups by their tags.</summary>
public sealed class BiloMinigameInterfaceController : MinigameInterfaceController<Coaster>
{
    public const string InstructionTag = "PopupInstruction";
    public const string PauseTag = "PopupPause";

    protected override void OnStart()
    {
        instructionPopup = Node.FindTagged(InstructionTag)?.Get<BiloSimplePopup>();
        pausePopup = Node.FindTagged(PauseTag)?.Get<BiloSimplePopup>();
        base.OnStart();
    }
}
