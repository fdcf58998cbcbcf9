/*
 * Animates a meteor from the state of its MeteoControl, read late in each frame. The trail doubles
 * as the flag for not having landed: OnEnable shows it, and the first frame after touchdown calls
 * Land, which hides it and notes the time that the throbbing is measured from. OnEnable must undo
 * all of this, since meteors are pooled.
 */
namespace Emberhop.Content;

/// <summary>
/// A meteor tumbles and burns as it falls; once down, it throbs ever faster inside a ring that shows how far its blast will reach.
/// </summary>
sealed class MeteorLook : Component
{
    float landedAt;

    public required MeteoControl Meteor { get; init; }

    public required MeshRenderer Boulder { get; init; }

    public required GameObject Trail { get; init; }

    public required MeshRenderer BlastRing { get; init; }

    protected override void OnEnable()
    {
        Trail.SetActive(true);
        BlastRing.SetActive(false);
        (Boulder.Tint, Boulder.Transform.LocalScale) = (Color.White, Vector3.One);
    }

    protected override void OnLateFrame()
    {
        if (!Meteor.Hastouch)
        {
            Boulder.Transform.Turn(new Vector3(170, 60, 0) * Time.Delta);
            return;
        }
        if (Trail.IsActiveSelf) Land();

        float burnt = (Time.Now - landedAt) / MeteoControl.Fuse;
        // Completes burnt * (3 + 9 * burnt²) throbs: about 2.6 halfway through the fuse and 12 at
        // its end. It starts at 0, so landing causes no jump.
        float throb = 0.5f - 0.5f * MathF.Cos(MathF.Tau * burnt * (3 + 9 * burnt * burnt));
        Boulder.Transform.LocalScale = new(1 + 0.16f * burnt * throb);
        Boulder.Tint = Color.Lerp(Color.White, new(3, 1.1f, 0.6f), burnt * throb);

        float size = Transform.LocalScale.X;
        // The ring inherits the meteor's scale, hence the divisions by size: it ends up size / 2 -
        // Lift below the centre, just above the ground.
        BlastRing.Transform.LocalPosition = Vector3.Down * (0.5f - DangerMarks.Lift / size);
        BlastRing.Transform.LocalScale = new(Meteor.explosionRadius / size * Ease.OutCubic.At(burnt * 8));
        BlastRing.Tint = Color.White.WithAlpha(0.45f + 0.55f * burnt * throb);
    }

    void Land()
    {
        landedAt = Time.Now;
        Trail.SetActive(false);
        BlastRing.SetActive(true);
        Fx.Landing.Play(Transform.Position + Vector3.Down * Transform.LocalScale.X / 2, scale: 2.2f);
    }
}
