/*
 * Holds a character's name and three faces, and picks a face by the star count: 3 or more is
 * happy, 2 is medium, and anything less is sad.
 */
namespace Pluvo.Games.Park;

/// <summary>How a ride's character takes each kind of result.</summary>
public class CharacterDetailsData : Component
{
    public string m_name = "";
    public Sprite spriteFinalViewSad = null!;
    public Sprite spriteFinalViewMedium = null!;
    public Sprite spriteFinalViewHappy = null!;

    public Sprite FaceFor(int stars) => stars switch
    {
        > 2 => spriteFinalViewHappy,
        2 => spriteFinalViewMedium,
        _ => spriteFinalViewSad,
    };

    public override string ToString() => m_name;
}
