/*
 * Supplies the Portuguese questions and ending lines of two reskins. GameData's constructor asks
 * Of for a reskin's pair and takes Results with it; qz011braneDataController.Initializer then has
 * them written as JSON. Texts are later fetched by position, so the order of the entries must
 * stay.
 */
namespace qz011brane;

/// <summary>The wording from which the data file is written afresh.</summary>
internal static class DefaultTexts
{
    /// <summary>
    /// Both reskins use these. A new array is built on each read, so two GameData objects do not
    /// share one.
    /// </summary>
    public static string[] Results => ["Que pena,", "Puxa,", "Opa! Quase,", "Parabéns,", "Parabéns,"];

    /// <summary>
    /// Question i belongs to row i of the stage table. Messages 0 and 1 are whole; 2 to 4, 5 to 7
    /// and 8 to 10 are sentences cut where the numbers go, so the spaces at the cuts must stay.
    /// </summary>
    private static (string[], string[]) Friends => (
        [
            "Quem tem um bico grande e cor de laranja?",
            "Qual objeto mágico tem uma estrela na ponta?",
            "Quem passeia com uma laranja na cabeça?",
            "Qual objeto mágico abre o baú do tesouro?",
            "Quem tem o pelo amarelo e cheio de pintas?",
        ],
        [
            "o Zeca não acertou nenhuma resposta. Jogue de novo para explorar a próxima fase!",
            "o Zeca acertou só uma resposta. Jogue de novo para explorar a próxima fase!",
            "o Zeca acertou ", " respostas e você fez ", " pontos. Jogue de novo e acerte mais para explorar a próxima fase!",
            "o Zeca acertou ", " respostas e você fez ", " pontos! Continue jogando para explorar a próxima fase.",
            "o Zeca acertou ", " respostas e você fez ", " pontos! Obrigado por ajudar o Zeca a cruzar o rio!",
        ]);

    /// <summary>
    /// Cut at the same places as Friends, because GetEndingMessages picks a piece by index whatever
    /// the reskin.
    /// </summary>
    private static (string[], string[]) Signs => (
        [
            "Qual placa proíbe estacionar? É o E cortado por um risco!",
            "Qual placa avisa que há uma escola? Procure as crianças!",
            "Qual placa avisa que há obras? Procure quem está cavando!",
            "Qual placa proíbe parar e estacionar? É o E com um X!",
            "Qual placa indica mão dupla? Uma seta vai e a outra vem!",
        ],
        [
            "você não escolheu as placas certas. Jogue de novo para explorar a próxima fase!",
            "você escolheu só uma placa certa. Jogue de novo para explorar a próxima fase!",
            "você escolheu ", " placas certas e fez ", " pontos. Jogue de novo e acerte mais para explorar a próxima fase!",
            "você acertou ", " placas e fez ", " pontos! Continue jogando para explorar a próxima fase.",
            "você acertou ", " placas e fez ", " pontos! Você passou no meu teste de lógica!",
        ]);

    /// <summary>
    /// Null for an unknown id, on which GameData keeps its empty slots.
    /// </summary>
    public static (string[] Questions, string[] Messages)? Of(string id) => id switch
    {
        RiverQuizModule.FriendsId => Friends,
        RiverQuizModule.SignsId => Signs,
        _ => null,
    };
}
