namespace Pluvo.Hub;

/// <summary>The avatar to show for the child.</summary>
public static class SavedAvatar
{
    /// <summary>The saved id, or the default if the catalogue lacks it, as it may after a restore.</summary>
    public static string Id
    {
        get
        {
            string id = Services.Keys.LoadString(HubKeys.Avatar, HubDefaults.Avatar);
            bool unknown = Services.Keys.Has(HubKeys.AvatarsList) && !Services.Keys.LoadList(HubKeys.AvatarsList).Contains(id);
            return unknown ? HubDefaults.Avatar : id;
        }
    }
}
