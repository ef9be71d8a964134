/// <summary>The three windows of the profile screen.</summary>
public enum ProfileWindowType
{
    avatar,
    background,
    profile,
}
