/*
 * Puts the pad on one side and the attack button with its charge count on the other, according to
 * Data.defaultController. SetUpLayout, called from OnStart, gives the two choice buttons their
 * pictures and applies the stored choice; after that the two public methods switch it. Both ways
 * go through UseLayout, so the stored flag, the places, the pictures and the buttons change
 * together.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

// The two mirrored layouts of the pad and the attack button.
public sealed partial class UIController
{
    public Node LeftControllerHolder = null!, RightControllerHolder = null!;
    public Node ControllPadObject = null!, AttackButtonObject = null!;
    public Button DefaultControllerButton = null!, InverseControllerButton = null!;
    public SpriteView leftControlOn = null!, leftControlOff = null!, rightControlOn = null!, rightControlOff = null!;
    public SpriteView defaultAttackButton = null!, inverseAttackButton = null!;

    /// <summary>The places of the charge count.</summary>
    public Node textLeft = null!, textRight = null!;

    public void ChangeToDefaultController() => UseLayout(padOnLeft: true);

    public void ChangeToInverseController() => UseLayout(padOnLeft: false);

    /// <summary>The button of the layout in use is disabled, and so shows its "on" picture.</summary>
    private void SetUpLayout()
    {
        var (left, right) = (DefaultControllerButton, InverseControllerButton);
        (left.Face!.Sprite, left.DisabledSprite) = (leftControlOff.Sprite, leftControlOn.Sprite);
        (right.Face!.Sprite, right.DisabledSprite) = (rightControlOff.Sprite, rightControlOn.Sprite);
        UseLayout(Data.defaultController);
    }

    /// <summary>
    /// With padOnLeft true the pad takes the left holder, the attack button the right one and the
    /// count the place of textRight. DefaultControllerButton is then disabled and
    /// InverseControllerButton enabled, so that only the other layout can be pressed.
    /// </summary>
    private void UseLayout(bool padOnLeft)
    {
        Data.defaultController = padOnLeft;
        ControllPadObject.Position = (padOnLeft ? LeftControllerHolder : RightControllerHolder).Position;
        AttackButtonObject.Position = (padOnLeft ? RightControllerHolder : LeftControllerHolder).Position;
        attackBtnQuantText.Node.Position = (padOnLeft ? textRight : textLeft).Position;
        attackBtn.Face!.Sprite = (padOnLeft ? defaultAttackButton : inverseAttackButton).Sprite;
        (DefaultControllerButton.Interactable, InverseControllerButton.Interactable) = (!padOnLeft, padOnLeft);
    }
}
