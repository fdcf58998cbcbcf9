/*
 * Animates the steps' looks from the round's clock and two events, and leaves colliders alone.
 * While the clock is under the warning time, OnFrame shakes and slightly shrinks the doomed looks.
 * The disable event then drops debris copies in their place, and the colour event springs back the
 * looks still shrunk. That scale below 1 is the only mark passed from the shaking to SpringBack.
 */
namespace Emberhop.Content;

/// <summary>
/// Moves the looks of all steps: doomed ones tremble in a round's last seconds, tumble away, and spring back in their new colours.
/// </summary>
sealed class StepMotion(Step[] steps) : Component
{
    const float WarningSeconds = 2, FallSeconds = 0.9f, ReturnSeconds = 0.35f;

    /// <summary>A vanished step's own look is hidden at once, so these fall in its place.</summary>
    readonly MeshRenderer?[] debris = new MeshRenderer?[steps.Length];

    protected override void OnWake()
    {
        // Waiting for the frame's end lets the event's other listeners act first, since Drop reads
        // each step's Disable.
        this.Listen(EventName.EVENT_DISABLE_STEP, () => After(Wait.EndOfFrame, Drop));
        this.Listen(EventName.EVENT_UPDATE_COLOR, SpringBack);
    }

    protected override void OnFrame()
    {
        if (ColorRunGUIManager.timeCount >= WarningSeconds) return;
        // Grows from 0 to 2 as the clock runs out, so the scale ends at 0.9, where Tumble starts.
        float strength = WarningSeconds - ColorRunGUIManager.timeCount;
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i].MainColor || steps[i].shape?.gameObject.Transform is not { } look) continue;
            float phase = Time.Now * 26 + i * 1.7f;
            look.LocalEuler = new Vector3(MathF.Sin(phase), MathF.Cos(phase * 0.7f), MathF.Cos(phase)) * strength * 1.8f;
            look.LocalScale = new(1 - strength * 0.05f);
        }
    }

    void Drop()
    {
        Cue.Play(Cue.TilesVanish);
        for (int i = 0; i < steps.Length; i++)
        {
            if (!steps[i].Disable) continue;
            var look = steps[i].shape!.gameObject.Get<MeshRenderer>();
            var piece = debris[i] ??= steps[i].GameObject.Child("Debris")
                .Add(new MeshRenderer(look.Mesh) { Coarse = look.Coarse, CastsShadow = false });
            piece.Material = look.Material;
            piece.SetActive(true);
        }
        this.Animate(0, 1, FallSeconds, Tumble).Ease(Ease.InQuad);
    }

    void Tumble(float progress)
    {
        for (int i = 0; i < steps.Length; i++)
        {
            if (debris[i] is not { GameObject.IsActiveSelf: true } piece) continue;
            // The index spreads the depths over 8 to 12, so neighbours part as they fall.
            piece.Transform.LocalPosition = Vector3.Down * progress * (8 + i * 7 % 5);
            piece.Transform.LocalEuler = new Vector3(MathF.Sin(i), 0, MathF.Cos(i * 1.3f)) * progress * 140;
            piece.Transform.LocalScale = new(0.9f - progress * 0.5f);
            piece.SetActive(progress < 1);
        }
    }

    void SpringBack()
    {
        // Collected before the animation starts: OutBack overshoots 1, and a test repeated on each
        // tick would drop looks before they settle.
        Transform[] returning =
            [.. steps.Select(step => step.shape!.gameObject.Transform).Where(look => look.LocalScale.X < 1)];
        foreach (var look in returning) look.LocalEuler = Vector3.Zero;
        this.Animate(0.2f, 1, ReturnSeconds, size =>
        {
            foreach (var look in returning) look.LocalScale = new(size);
        }).Ease(Ease.OutBack);
    }
}
