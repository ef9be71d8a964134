namespace Pluvo.Hub;

/// <summary>Tells what Pluvo is busy with while the child waits: a set of phrases in a random order.</summary>
public abstract class LoadingPhrases : Component
{
    protected const string LostToys = "Procurando brinquedos perdidos";
    protected const string Paints = "Misturando tintas coloridas";
    protected const string PingPong = "Jogando pingue-pongue na Torre das Nuvens";
    protected const string TowerRescue = "Resgatando a turma na Torre das Nuvens";
    protected const string Thaw = "Descongelando a cidade";
    protected const string Villain = "Fugindo do Barão Trovoada";
    protected const string Heroes = "Treinando a memória com a Cacá e o Tico";
    protected const string Rescue = "Tirando o Dengo do alto da árvore";
    protected const string School = "Lembrando o caminho da Escola da Mata";
    protected const string Avatar = "Escolhendo um avatar chuvástico";
    protected const string Theme = "Pintando o app com um fundo irado";

    /// <summary>The object whose text shows the phrase.</summary>
    public Node testName = null!;

    private List<int> randPos = [];

    public abstract IReadOnlyList<string> randomPhrases { get; }

    public int maxPhrases => randomPhrases.Count;

    protected void Randomizer() => randPos = Permutation.Of(maxPhrases);

    /// <summary>Shows the phrase at a place of the random order.</summary>
    protected void ShowPhrase(int place)
    {
        testName.Get<Label>().Text = randomPhrases[randPos[place]];
        testName.Active = true;
    }
}
