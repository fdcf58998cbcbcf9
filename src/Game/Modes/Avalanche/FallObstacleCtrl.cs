namespace Emberhop.Game;

/// <summary>Each kind lands with the sound that has its name followed by "Impact".</summary>
public enum FallType { Candle, GhostBook, PoisonPot, Pumpkin, Shovel }

/// <summary>A falling object or a witch's pumpkin: it blows up on whatever it touches first.</summary>
public sealed class FallObstacleCtrl : FallingBomb
{
    public const string PoolName = "Fall";

    public required GameObject model, explosionFx;
    public FallType fallType;
    public bool isShowAlarm = true;

    Collider col = null!;
    Rigidbody rig = null!;

    protected override void OnWake() => Thispool = Pool.Named(PoolName)!;

    protected override void OnEnable()
    {
        (col, rig, Hastouch) = (Get<Collider>(), Get<Rigidbody>(), false);
        if (isShowAlarm) StartRoutine(MarkLandingSpot(Layer.Ground));
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (Hastouch) return;
        Hastouch = true;
        explosionFx.SetActive(true);
        col.Enabled = false;
        rig.IsKinematic = true;
        HitNearby(Tag.ROCK_ROLL);
        AudioManager.Instance.PlaySound($"{fallType}Impact");
        After(0.5, () => model.SetActive(false));
        After(2.5, GameObject.Destroy);
    }

    protected override void Hit(GameObject character) => character.Find<IBeAttacked>()?.BeAttacked(GameObject, false, false);
}
