namespace Pluvo.Hub;

/// <summary>The hub's names in the preference store.</summary>
public static class HubPreferences
{
    public const string LastScene = "LastScene";

    // An older copy of the profile.
    public const string Name = "Name";
    public const string Age = "Age";
    public const string NameState = "nameState";
    public const string AvatarId = "avatarId";
    public const string BackGroundId = "backGroundId";
}
