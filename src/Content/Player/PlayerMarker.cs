/*
 * Hangs an arrow and a shadow sprite on the player's body and updates both late in each frame.
 * AddTo builds the two children and hands their transforms to the component, whose OnLateFrame
 * shows, hides and places them. The arrow moves in the body's local space, while the shadow is set
 * in world space from a ray cast straight down.
 */
namespace Emberhop.Content;

/// <summary>Makes the player stand out: an arrow over its head, and a ringed shadow on the ground where it would land.</summary>
sealed class PlayerMarker(CharacterControl player, Transform arrow, Transform shadow) : Component
{
    const float ArrowHeight = 2.55f;
    const float Hover = 0.05f;

    static readonly SvgSprite Arrow = new("player-arrow", 64, 64, $"""
        <path d="M12 14h40L32 52z" fill="{Palette.Ink.Css}" stroke="{Palette.Ink.Css}" stroke-width="18" stroke-linejoin="round"/>
        <path d="M12 14h40L32 52z" fill="{Palette.Gold.Css}" stroke="{Palette.Gold.Css}" stroke-width="6" stroke-linejoin="round"/>
        <path d="M16 17h32l-4 7H20z" fill="#fff" opacity=".65"/>
        """);

    static readonly SvgSprite Shadow = new("player-shadow", 128, 128, $"""
        <radialGradient id="blob"><stop offset=".45" stop-color="{Palette.Ink.Css}" stop-opacity=".42"/>
        <stop offset="1" stop-color="{Palette.Ink.Css}" stop-opacity=".06"/></radialGradient>
        <circle cx="64" cy="64" r="56" fill="url(#blob)" stroke="#fff" stroke-opacity=".9" stroke-width="7"/>
        """);

    public static void AddTo(CharacterControl player, GameObject body) => body.Add(new PlayerMarker(
        player,
        body.Child("Arrow").With(new SpriteRenderer(Arrow) { Size = new(0.36f) }).With(new Billboard())
            .Add(new ShadowController { offset = new(0, -0.035f, -0.02f), ShadowColor = Color.Black.WithAlpha(0.3f) }).Transform,
        body.Child("Shadow").Add(new SpriteRenderer(Shadow) { Size = new(1.3f) }).Transform));

    protected override void OnLateFrame()
    {
        // The emoji sits at 2.75 on the same body, almost where the arrow hovers, so only one of
        // them shows.
        arrow.SetActive(!player.hasEnd && !player.emoji.GameObject.IsActiveSelf);
        arrow.LocalPosition = new(0, ArrowHeight + 0.06f * MathF.Sin(5 * Time.Now), 0);

        var centre = player.Transform.Position;
        bool overGround = Physics.Raycast(centre, Vector3.Down, out var ground, 40, Layer.Ground);
        shadow.SetActive(overGround && !player.hasEnd);
        // Without a hit there is no point or normal to use, and the shadow is already hidden.
        if (!overGround) return;
        shadow.Position = ground.Point + ground.Normal * Hover;
        shadow.Face(-ground.Normal);
        // Full size up to a distance of 1, then shrinking to 0.7 at 4 and beyond; at 2.5 the scale
        // is 0.85.
        shadow.LocalScale = new(float.Lerp(1, 0.7f, Math.Clamp((ground.Distance - 1) / 3, 0, 1)));
    }
}
