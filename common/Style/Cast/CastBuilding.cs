namespace Pluvo.Common;

/// <summary>Puts the cast on stage. Heights and positions are in the parent's units: pixels on a canvas.</summary>
public static class CastBuilding
{
    extension(Scene scene)
    {
        /// <summary>An animal with its feet at a place in the world.</summary>
        public Puppet Puppet(Animal animal, float height, Vector2 at = default, int order = 0) =>
            Build<Puppet>(scene.Child(NameOf(animal), at), height, order, puppet => puppet.Animal = animal);

        /// <summary>Pluvo, centred on a place in the world.</summary>
        public PluvoPuppet PluvoPuppet(float height, Vector2 at = default, int order = 0) =>
            Build<PluvoPuppet>(scene.Child("pluvo", at), height, order);
    }

    extension(Node parent)
    {
        /// <summary>An animal with its feet at a place in the parent.</summary>
        public Puppet Puppet(Animal animal, float height, Vector2 at = default, int order = 0) =>
            Build<Puppet>(parent.Child(NameOf(animal), at), height, order, puppet => puppet.Animal = animal);

        /// <summary>Pluvo, centred on a place in the parent.</summary>
        public PluvoPuppet PluvoPuppet(float height, Vector2 at = default, int order = 0) =>
            Build<PluvoPuppet>(parent.Child("pluvo", at), height, order);
    }

    private static string NameOf(Animal animal) => animal.ToString().ToLowerInvariant();

    private static T Build<T>(Node node, float height, int order, Action<T>? setUp = null) where T : Performer, new() =>
        node.Add<T>(performer =>
        {
            (performer.Height, performer.Group.SortingOrder) = (height, order);
            setUp?.Invoke(performer);
        });
}
