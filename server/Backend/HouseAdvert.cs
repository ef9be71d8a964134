using System.Text.Json.Nodes;

namespace Pluvo.Server;

/// <summary>The only advert there is: one for our own games.</summary>
internal static class HouseAdvert
{
    private const string Unit = "house";

    public static JsonObject For(Fields request) => request.Name("unit") != Unit
        ? throw Refusal.NotFound("No such ad unit.")
        : new()
        {
            ["headline"] = "Tem muito mais para brincar!",
            ["text"] = "Corra, pinte e descubra com a turma do Pluvo.",
        };
}
