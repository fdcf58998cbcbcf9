namespace Oxlo.Lib;

/// <summary>Hides a native unit when the object that showed it is destroyed.</summary>
public sealed class DestroyListener : Component
{
    int _ID = -1;

    public void Init(int ID) => _ID = ID;

    protected override void OnDestroy()
    {
        if (_ID != -1) AdBridge.Instant.HideAd(AD_TYPE.Native, _ID);
    }
}
