/// <summary>The first run's waiting screen, shown until the catalogues are in.</summary>
public sealed class DownloaderHolder : LoadingPhrases
{
    public Node panelToActivate3 = null!;
    public Node panelToDeactivate = null!;

    /// <summary>What follows the wait: the name step.</summary>
    public Node panelStart = null!;

    public override IReadOnlyList<string> randomPhrases { get; } =
    [
        LostToys, Paints, PingPong, TowerRescue, Thaw, Villain, Heroes,
        "Fazendo caretas na Montanha-Russa",
        "Fazendo embaixadinhas com a Jaci",
        "Escapando das cócegas do Zeca",
        Rescue, School, Avatar, Theme,
    ];

    public void Finished()
    {
        panelStart.Active = true;
        panelToDeactivate.Active = false;
    }

    protected override void OnStart()
    {
        PlayerCheckInitial.RestartIfUnknown();
        Randomizer();
        ShowPhrase(1);
        panelToActivate3.Active = true;
    }
}
