/// <summary>Deletes every key and local file, and starts the app again as a new install.</summary>
public sealed class DeleteDatabase : Component
{
    public void DeleteAllDatabase()
    {
        // What outlives scenes holds the old data in memory and its files open, so it goes first.
        foreach (var kept in World.Current.Nodes.Where(node => node is { Parent: null, IsKept: true }).ToList())
            kept.DestroyNow();
        // Asked for now, so that a file which cannot be deleted does not strand the app without those objects.
        Scenes.Load(HubScenes.Bootstrap);

        foreach (string file in Services.Files.List())
            Log.Info("Deleted File: " + file);
        Services.EraseData();
        Services.Packages.Clear();
    }
}
