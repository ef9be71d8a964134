namespace qz030Kizmorada;

/// <summary>A destination as it is drawn: its pictures, the things that go there, and its tutorial's sentence.</summary>
internal sealed record Place(Destination Destination, string Name, string[] Things, string Lesson)
{
    /// <summary>In the order of the destinations.</summary>
    public static readonly Place[] All =
    [
        new(Destination.Fridge, "fridge", ["milk", "ice-lolly", "watermelon", "cheese"], "O que é gelado vai para a geladeira!"),
        new(Destination.Oven, "oven", ["chicken", "pizza", "cake", "cheese-bread"], "O que é de assar vai para o forno!"),
        new(Destination.Cabinet, "cabinet", ["cereal", "beans", "tin", "biscuits"], "Pacotes e potes vão para o armário!"),
        new(Destination.Sink, "sink", ["plate", "mug", "pan", "cutlery"], "A louça suja vai para a pia!"),
    ];
}
