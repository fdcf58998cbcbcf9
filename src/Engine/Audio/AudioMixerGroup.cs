namespace Emberhop.Engine;

/// <summary>A fader shared by the sources that are routed through it.</summary>
public sealed record AudioMixerGroup(string Name, float Volume);
