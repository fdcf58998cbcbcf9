namespace Emberhop.Content;

/// <summary>
/// Plays a looping sound while its object is shown and the game is not paused. A sound has one loop, so it suits one object.
/// </summary>
public sealed class LoopingCue(string sound) : Component
{
    bool sounding;

    protected override void OnFrame() => Sound(Time.IsFlowing);

    protected override void OnDisable() => Sound(false);

    void Sound(bool wanted)
    {
        if (sounding == wanted) return;
        sounding = wanted;
        if (wanted) Cue.Manager?.PlaySound(sound);
        else Cue.Manager?.StopSound(sound);
    }
}
