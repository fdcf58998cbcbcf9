namespace Emberhop.Playtest;

/// <summary>A command could not be carried out.</summary>
public sealed class PlaytestFailure(string why) : Exception(why);
