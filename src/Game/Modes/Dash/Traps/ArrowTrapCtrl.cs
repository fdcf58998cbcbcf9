namespace Emberhop.Game;

/// <summary>Shoots an arrow along the launcher's z axis at a steady rhythm.</summary>
public sealed class ArrowTrapCtrl : Component
{
    public const float Range = 100;

    public required Transform shootTrs;
    public required Template arrowGO;
    public float timeToShoot = 3;

    public void Shoot()
    {
        var arrow = arrowGO.Spawn(shootTrs);
        arrow.MoveLocalTo(arrow.Transform.LocalPosition.WithZ(Range), 5).Ease(Ease.Linear).Then(arrow.Destroy);
    }

    protected override void OnFirstFrame() => Every(Wait.Seconds(timeToShoot), Shoot);
}
