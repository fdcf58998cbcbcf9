namespace Oxlo.Ad.Native;

/// <summary>A native ad that stands in the world. It keeps its own size, whatever rectangle it is shown in.</summary>
public sealed class AdNativeObject_GO() : AdNativeObject<WorldLabel>((label, text) => label.Text = text)
{
    public required SpriteRenderer adIcon;
    public required SpriteRenderer adChoice;

    public override GameObject? SetIconTexture(Sprite? tex = null) => Paint(adIcon, tex);

    public override GameObject? SetAdChoicesLogoTexture(Sprite? tex = null) => Paint(adChoice, tex);

    protected override void SetBackground(GameObject item, Sprite picture) => Paint(item.FindInChildren<SpriteRenderer>()!, picture);

    static GameObject Paint(SpriteRenderer renderer, Sprite? picture)
    {
        renderer.Sprite = picture;
        return renderer.GameObject;
    }
}
