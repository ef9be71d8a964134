namespace qz032tarquela;

/// <summary>Where the child finished.</summary>
public enum FinalPlace
{
    First,
    Second,
    Third,
}
