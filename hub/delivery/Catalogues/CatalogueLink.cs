namespace Pluvo.Hub;

/// <summary>One link of the splash's chain of catalogues. It refreshes its keys once, when its object is switched on.</summary>
public abstract class CatalogueLink<T> : Component where T : class
{
    public Node? NextActive;

    /// <summary>Its keys are as fresh as they will be this start, or the chain has stopped here.</summary>
    public bool HasEnded { get; private set; }

    protected abstract string Stem { get; }

    /// <summary>All that <see cref="SaveKeys"/> writes.</summary>
    protected abstract IEnumerable<string> Keys { get; }

    /// <summary>Whether it says in the log how the comparison went.</summary>
    protected virtual bool LogsCases => false;

    protected virtual T? Parse(string? text) => CatalogueCache.Parse<T>(text);

    protected abstract void SaveKeys(T catalogue);

    /// <summary>Runs when the keys are there, whether fresh or from an earlier start.</summary>
    protected virtual void OnLoaded()
    {
    }

    /// <summary>Runs when there has never been a catalogue to load. It answers whether the chain may go on without.</summary>
    protected virtual bool OnMissing()
    {
        Log.Info("No Connection");
        return true;
    }

    /// <summary>
    /// Ends the chain on a panel. Only the empty copy goes: the profile and the offline games are not ours to delete.
    /// </summary>
    protected bool StopOn(Node noConectionPanel)
    {
        Log.Info("No connection");
        noConectionPanel.Active = true;
        Services.Files.Delete(Catalogues.FileOf(Stem));
        return false;
    }

    protected override void OnStart() => Run(Download());

    private IEnumerator<Wait> Download()
    {
        var request = CatalogueCache.Fetch(Catalogues.AddressOf(Stem));
        yield return Wait.For(request);
        Action<string>? log = LogsCases ? Log.Info : null;
        bool isNew = CatalogueCache.Accept(Stem, request.Result, text => Parse(text) is not null, log);
        if (isNew || !Services.Keys.HasAll(Keys))
        {
            var catalogue = Parse(CatalogueCache.Read(Stem));
            log?.Invoke(catalogue is null ? CatalogueCache.NewWithoutConnection : CatalogueCache.NewWithConnection);
            if (catalogue is not null)
                SaveKeys(catalogue);
        }

        HasEnded = true;
        if (Services.Keys.HasAll(Keys))
            OnLoaded();
        else if (!OnMissing())
            yield break;
        NextActive?.Active = true;
    }
}
