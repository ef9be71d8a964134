/// <summary>A catalogue that an <see cref="XMLDownloader"/> loads.</summary>
public class XmlConteiner
{
    /// <summary>Whether the keys of an earlier load are all there.</summary>
    internal virtual bool HasKeys => true;

    /// <summary>Reads the cached copy and writes the catalogue's keys.</summary>
    public virtual void LoadOnKeyStore()
    {
    }
}
