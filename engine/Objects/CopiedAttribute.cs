namespace Pluvo.Engine;

/// <summary>
/// On a component's private field or property: it is a setting, which <see cref="Node.Copy"/> carries over as it does public
/// ones. On a plain class: each copy gets an instance of its own, links remapped, where otherwise they would share one.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
