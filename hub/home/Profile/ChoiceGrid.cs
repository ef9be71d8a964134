namespace Pluvo.Hub;

/// <summary>What the avatar and theme grids share: numbered buttons that load their pictures, and the mark on one.</summary>
public static class ChoiceGrid
{
    public const string MarkTag = "SelectedImage";
    public const string MarkName = "Selected";

    public static List<Node> Fill(Node panel, Node template, string prefix, List<string> ids, AssetBundleTag package)
    {
        List<Node> buttons = [];
        foreach (string id in ids)
        {
            var button = template.Copy(under: panel);
            button.Name = $"{prefix} {buttons.Count:000}";
            LoaderOf(button).LoadAssetFromAssetBundle<Sprite>(id, package);
            buttons.Add(button);
        }

        return buttons;
    }

    /// <summary>The id that a button stands for, which is known before its picture arrives.</summary>
    public static string IdOf(Node button) => LoaderOf(button).fileName;

    /// <summary>Marks the first button of that id, if there is one.</summary>
    public static void MarkSaved(List<Node> buttons, string id, string place, Node mark)
    {
        if (buttons.Find(button => IdOf(button) == id) is { } saved && Places(saved, place).FirstOrDefault() is { } first)
            mark.Copy(under: first).Name = MarkName;
    }

    public static void Mark(Node button, string place, Node mark)
    {
        foreach (var found in Places(button, place))
            mark.Copy(under: found).Name = MarkName;
    }

    /// <summary>Removes the marks of these buttons only: the other grid's mark carries the same tag.</summary>
    public static void Unmark(List<Node> buttons)
    {
        foreach (var mark in Node.FindAllTagged(MarkTag).Where(mark => buttons.Exists(mark.IsWithin)))
        {
            mark.Active = false;
            mark.Destroy();
        }
    }

    /// <summary>The tagged buttons that show a picture of this name.</summary>
    public static List<Node> Showing(string tag, string picture) =>
        Node.FindAllTagged(tag).FindAll(button => PictureOf(button).Sprite?.Name == picture);

    private static AssetLoaderFromAssetBundle LoaderOf(Node button) => PictureOf(button).Get<AssetLoaderFromAssetBundle>();

    private static Image PictureOf(Node button) => button.GetOrNull<BtnChangeAvatar>()?.buttonImage ?? button.Get<Image>();

    private static List<Node> Places(Node button, string name) =>
        [.. button.SelfAndDescendants().Where(node => node.Name == name)];
}
