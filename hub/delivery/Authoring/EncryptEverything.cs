/// <summary>
/// Gives every file of the authoring folder, and of its two platform folders, a server copy named "-encrypted".
/// </summary>
public sealed class EncryptEverything : Component
{
    private const string Mark = "encrypted";

    public void onClick()
    {
        var root = Authoring.Folder;
        Process(new FileFolder(root.PathOf("Android")), _ => true);
        Process(new FileFolder(root.PathOf("iOS")), _ => true);
        Process(root, name => !name.Contains("SaveData"));
    }

    private static void Process(FileFolder folder, Func<string, bool> isWanted)
    {
        // The leftovers go first: one listed after its source would take the new copy with it.
        var byLeftover = folder.List().ToLookup(name => name.Contains(Mark));
        foreach (string leftover in byLeftover[true])
            folder.Delete(leftover);
        foreach (string name in byLeftover[false].Where(isWanted))
            Authoring.WriteAndVerify(folder, $"{name}-{Mark}", folder.ReadBytes(name)!);
    }
}
