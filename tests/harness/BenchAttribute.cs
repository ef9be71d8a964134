namespace Pluvo.Harness;

/// <summary>Marks a playthrough that scripts/bench also plays, in a real window, to measure it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchAttribute : Attribute;
