namespace Pluvo.Platform;

/// <summary>The system's own player account. On a desktop that is whoever is logged in, so nothing is asked or sent.</summary>
public sealed class Social
{
    internal Social()
    {
    }

    /// <summary>Answers whether the player is signed in.</summary>
    public Request<bool> SignIn() => Request.Answer(true);
}
