namespace Emberhop.Game;

/// <summary>A float on show that the player can pick up, for an ad if its skin asks for one.</summary>
public sealed class FloatItem : Component
{
    /// <summary>The skin's id; 0 draws one of the free skins.</summary>
    public int Id;
    public required GameObject adsIcon;

    /// <summary>Carries and turns the model.</summary>
    public required Transform parent;

    FloatSkin? floatSkin;
    GameObject? model;
    Collider? _collider;

    public Collider Collider => _collider ??= Get<Collider>();

    protected override void OnFirstFrame()
    {
        int count = DataManager.Instance.SkinFloatCount;
        if (Id < 0 || Id > count)
        {
            Log.Error("Data out of range");
            GameObject.Destroy();
            return;
        }
        if (Id == 0) Id = Chance.Range(1, count - 2);

        floatSkin = DataManager.Instance.GetFloatSkin(Id);
        model = floatSkin?.FloatInGamePrefabs.Spawn(parent);
        model?.Get<Collider>().Enabled = false;
        parent.SpinTo(new(0, 360, 0), 2).Ease(Ease.Linear).Loop(Tween.Forever);
        adsIcon.SetActive(floatSkin is { isAds: true });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (floatSkin is null || !other.HasTag(Tag.PLAYER)) return;
        if (floatSkin.isAds) AdsController.Instance.ShowRewarded(() => Collect(other.GameObject), $"FloatItem_{Id}");
        else Collect(other.GameObject);
    }

    void Collect(GameObject collector)
    {
        if (IsDestroyed) return;
        Bus.Raise(EventName.UPDATE_FLOAT_SKIN, new(gameObject: collector, intValue: Id));
        Collider.Enabled = false;
        SetActive(false);
    }
}
