/*
 * Holds the single selected character and copies its pictures and colour to the shared panels. A
 * CharHolder calls LogCharacter through the static instance, which is set on creation so that the
 * default holder can select itself in OnStart.
 */
namespace PluvoGames.Games.Match3;

/// <summary>Keeps one character selected, and the shared panels showing it.</summary>
public sealed class CharSelectionController : Component
{
    public Image characterBar = null!;
    public Image nameBar = null!;
    public Image blinkColorImage = null!;
    public Image selectedSchemeImage = null!;

    /// <summary>The transition of the panels, played at every selection.</summary>
    public Action? blinkAnimation;

    public static CharSelectionController? instance { get => field.Live; private set; }

    public CharHolder? lastTarget { get; private set; }

    public void LogCharacter(CharHolder target)
    {
        // The old target goes out before the new one comes in, so tapping the selected character
        // again ends with it selected and replays the transition.
        LogOutLastTarget();
        lastTarget = target;
        LogInLastTarget();
    }

    public void LogInLastTarget()
    {
        if (lastTarget is not { } target)
            return;
        target.LogIn();
        (characterBar.Sprite, nameBar.Sprite) = (target.characterBar, target.nameBar);
        (blinkColorImage.Sprite, blinkColorImage.Colour) = (target.characterMask, target.characterColor);
        selectedSchemeImage.Sprite = target.selectedScheme;
        blinkAnimation.Notify();
    }

    public void LogOutLastTarget()
    {
        lastTarget?.LogOut();
        lastTarget = null;
    }

    protected override void OnCreate() => instance = this;
}
