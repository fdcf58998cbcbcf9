namespace Emberhop.Game;

/// <summary>Pops its targets in from nothing whenever it is enabled, also during a pause, and keeps drawing them back to size.</summary>
public sealed class ScaleObjects : Component
{
    public List<Transform> targetObjects = [];
    public Vector3 scaleAmount = Vector3.One;
    public float duration = 0.5f;
    public Ease easing = Ease.OutQuad;
    public bool loop;
    public LoopType loopType;

    readonly List<Tween> tweens = [];

    protected override void OnEnable()
    {
        foreach (var target in targetObjects) target.LocalScale = Vector3.Zero;
        StartRoutine(ScaleRepeatedly());
    }

    protected override void OnDisable()
    {
        StopRoutines();
        foreach (var tween in tweens) tween.Stop();
        tweens.Clear();
    }

    /// <summary>An endless tween is started only once for each target, so that they don't pile up.</summary>
    IEnumerator<Wait> ScaleRepeatedly()
    {
        do
        {
            tweens.RemoveAll(tween => !tween.IsRunning);
            foreach (var target in targetObjects)
            {
                var tween = target.ScaleTo(scaleAmount, duration).Ease(easing).InRealTime();
                tweens.Add(loop ? tween.Loop(Tween.Forever, loopType) : tween);
            }
            yield return Wait.Seconds(duration);
        }
        while (!loop);
    }
}
