namespace Emberhop.Content;

/// <summary>Answers a float's touch with stars and a sound.</summary>
sealed class Bumping(string sound) : Component
{
    /// <summary>Both floats of a contact hear of it, and a crowd touches often: one bump at a time is enough.</summary>
    const float Rest = 0.15f;

    static readonly PerLaunch<float> lastBump = new(() => -Rest);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tag.FLOAT) || Time.Now - lastBump.Value < Rest) return;
        lastBump.Value = Time.Now;
        var at = (Transform.Position + other.Transform.Position) / 2 + Vector3.Up * 0.3f;
        Fx.KickImpact.Play(at, scale: 0.7f);
        Cue.PlayAt(sound, at);
    }
}
