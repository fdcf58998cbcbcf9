namespace Emberhop.Content;

/// <summary>Sends a character model jumping round and round a ring of stones, given in its parent's space.</summary>
sealed class Hopping(IReadOnlyList<Vector3> stones) : Component
{
    const float Seconds = 0.95f, Height = 1.9f;

    /// <summary>How long it stays on each stone.</summary>
    public required float Rest { get; init; }

    protected override void OnFirstFrame() => StartRoutine(Hop());

    IEnumerator<Wait> Hop()
    {
        var animator = Get<Animator>();
        for (int stone = 0; ; stone = (stone + 1) % stones.Count)
        {
            var (from, to) = (stones[stone], stones[(stone + 1) % stones.Count]);
            animator.CrossFade(AnimationName.Idle, 0.1f);
            this.RotateTo(Transform.Parent!.Rotation * Quaternion.Facing((to - from).Flat), 0.4f);
            yield return Wait.Seconds(Rest);

            animator.CrossFade(AnimationName.Jump, 0.1f);
            yield return Wait.For(this.Animate(0, 1, Seconds, Fly).Ease(Ease.Linear));

            void Fly(float t) => Transform.LocalPosition = Vector3.Lerp(from, to, t) + Vector3.Up * 4 * Height * t * (1 - t);
        }
    }
}
