/*
 * Spins and pulses until the player touches it, then offers a rewarded ad whose callback starts
 * the growth and removes the item.
 */
namespace Emberhop.Game;

/// <summary>A pickup that makes the player grow, for an ad.</summary>
public sealed class ScaleUpItem : Component
{
    public required Transform modelParentTrs, model;

    protected override void OnFirstFrame()
    {
        model.ScaleTo(1.1f, 0.3f).Ease(Ease.Linear).Loop(Tween.Forever, LoopType.Yoyo);
        modelParentTrs.SpinTo(new(0, 360, 0), 1).Ease(Ease.Linear).Loop(Tween.Forever);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tag.PLAYER) || other.Find<ScaleUpListener>() is not { } player) return;
        AdsController.Instance.ShowRewarded(() =>
        {
            // The callback comes later than the touch, and the item may be gone by then; this
            // keeps it from paying out after that.
            if (IsDestroyed) return;
            player.StartScale();
            GameObject.Destroy();
        });
    }
}
