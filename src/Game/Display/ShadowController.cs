namespace Emberhop.Game;

/// <summary>Gives the object's sprite a drop shadow: a tinted copy of it, at an offset that may be animated.</summary>
public sealed class ShadowController : Component
{
    public Material shadowMaterial = Material.Default;
    public Vector3 offset;
    public Color ShadowColor;

    GameObject shadowPlane = null!;

    protected override void OnFirstFrame()
    {
        shadowPlane = GameObject.Child("Shadow", offset);
        shadowPlane.Layer = GameObject.Layer;
        var original = Get<SpriteRenderer>();
        shadowPlane.Add(new SpriteRenderer(original.Sprite)
        {
            Size = original.Size,
            FacesCamera = original.FacesCamera,
            Material = shadowMaterial,
            Tint = ShadowColor,
        });
    }

    protected override void OnFrame() => shadowPlane.Transform.LocalPosition = offset;
}
