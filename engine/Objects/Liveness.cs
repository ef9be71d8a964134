namespace Pluvo.Engine;

/// <summary>The one idiom for "destroyed counts as absent".</summary>
public static class Liveness
{
    extension<T>(T? entity) where T : Entity
    {
        /// <summary>
        /// The entity, or null if it is null or destroyed: <c>static Foo? instance { get => field.Live; set; }</c>.
        /// </summary>
        public T? Live => entity is { IsAlive: true } ? entity : null;
    }
}
