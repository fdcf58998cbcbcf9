namespace Emberhop.Content;

/// <summary>Plays a sound each time its object is shown.</summary>
public sealed class CueOnShow(string sound) : Component
{
    bool due;

    /// <summary>Whether it is heard alike from anywhere, as the UI is.</summary>
    public bool Flat { get; init; }

    protected override void OnEnable() => due = true;

    /// <summary>By now the object has been put in its place, and one that was only shown while its scene woke is hidden again.</summary>
    protected override void OnLateFrame()
    {
        if (!due) return;
        due = false;
        if (Flat) Cue.Play(sound);
        else Cue.PlayAt(sound, Transform.Position);
    }
}
