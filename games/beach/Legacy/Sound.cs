namespace qz018tovikepraia;

/// <summary>One slot of the <see cref="AudioManager"/>.</summary>
public sealed record Sound(string name, Pluvo.Engine.Sound clip, SoundGroup? audioMixerGroup, SoundSource source);
