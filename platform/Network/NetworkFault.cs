namespace Pluvo.Platform;

/// <summary>What <see cref="NetworkConditions"/> does to one request. The default does nothing.</summary>
internal readonly record struct NetworkFault(
    float Delay, bool Refuses, Reply? Reply, Func<byte[], byte[]>? Change, float SecondsPerByte);
