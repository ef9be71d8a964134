namespace qz010lotur;

/// <summary>The way back to the hub.</summary>
public sealed class Scene_Controller : Component
{
    public void Load_Home()
    {
        var persistent = Node.FindTagged(PersistentObject.Tag);
        persistent?.Active = false;
        HubReturn.Go(persistent);
    }
}
