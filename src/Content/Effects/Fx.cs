/*
 * Composes each effect from the layer helpers or from a particle system written out in full. An
 * effect holds a function, not the particles themselves, because Effect calls it anew for its
 * template and for the emitters that Play shares, and each needs its own set. Layers listed later
 * are drawn over earlier ones. Effects made of bursts suit Play, which emits each layer's Burst,
 * while those that set a Rate run for as long as the object they are attached to is shown.
 */
using static Emberhop.Content.EffectLayers;

namespace Emberhop.Content;

/// <summary>The game's particle effects. Their particles are few and large, which reads well and is cheap to draw.</summary>
public static class Fx
{
    static readonly Color[] dust = Hues(0xFFFFFF, 0xFFF3DE);
    static readonly Color[] fire = Hues(0xFFE94A, 0xFFC21F, 0xFF9A1F);
    static readonly Color[] party = Hues(0xFF4F7B, 0xFFD22E, 0x3DDC6B, 0x35C4FF, 0xB46BFF, 0xFF8A2A);

    public static Effect Footstep { get; } = new(nameof(Footstep), () =>
        [Clouds(2, dust, size: 0.45f, speed: 2, life: 0.35f, Emitter.Cone(70, 0.1f))]);

    /// <summary>
    /// The ring starts at a quarter of its size, 0.6, and widens fourfold to 2.4, while the dust
    /// leaves low and outward from its rim.
    /// </summary>
    public static Effect Landing { get; } = new(nameof(Landing), () =>
    [
        Wave(Color.White.WithAlpha(0.7f), size: 2.4f, life: 0.3f),
        Clouds(8, dust, size: 0.7f, speed: 5, life: 0.5f, Emitter.Ring(0.3f, 20)),
    ], Cue.Land);

    /// <summary>
    /// The flash doubles from 0.95 to 1.9 in 0.17 seconds, and the stars are listed after it so
    /// that they stay visible against it.
    /// </summary>
    public static Effect KickImpact { get; } = new(nameof(KickImpact), () => [Flash(size: 1.9f), Stars(7, size: 0.65f, speed: 9)]);

    /// <summary>Its fireball has a radius of about 2.5.</summary>
    public static Effect Explosion { get; } = new(nameof(Explosion), () =>
    [
        Wave(Color.Hex(0xFFF0B0), size: 8, life: 0.45f),
        Clouds(7, Hues(0x5A4868, 0x76627F), size: 2.1f, speed: 9, life: 1.1f, Emitter.Cone(80, 0.5f)),
        Thrown(9, EffectSprites.Chunk, Hues(0x5B3F4A, 0x8A5648), size: 0.42f, speed: 11),
        Clouds(8, fire, size: 2.4f, speed: 8, life: 0.65f, Emitter.Cone(85, 0.4f), endColor: Color.Hex(0xF0401A)),
        Flash(size: 4.5f),
    ]);

    /// <summary>
    /// A spread of 30, in place of Thrown's usual 55, keeps the drops in a steep jet in front of
    /// the flames and smoke.
    /// </summary>
    public static Effect Splash { get; } = new(nameof(Splash), () =>
    [
        Wave(Color.Hex(0xFFF3A0), size: 4.5f, life: 0.6f),
        Clouds(4, Hues(0x6A5470, 0x8A7690), size: 1, speed: 7, life: 0.9f, Emitter.Cone(25, 0.4f)),
        Clouds(7, fire, size: 1.2f, speed: 5, life: 0.6f, Emitter.Ring(0.4f, 45), endColor: Color.Hex(0xFF5A1A)),
        Thrown(12, ParticleSprites.Puff, fire, size: 0.55f, speed: 11, spread: 30),
    ], Cue.LavaSplash);

    public static Effect Poof { get; } = new(nameof(Poof), () =>
    [
        Clouds(11, dust, size: 1.4f, speed: 4, life: 0.55f, Emitter.Sphere(0.35f)),
        Glints(6, Hues(0xFFE45C), size: 0.5f, speed: 7),
    ]);

    public static Effect Pickup { get; } = new(nameof(Pickup), () =>
    [
        Wave(Color.Hex(0xFFE45C), size: 3, life: 0.35f, liesFlat: false),
        Glints(10, Hues(0xFFFFFF, 0xFFE45C), size: 0.65f, speed: 6),
        Stars(4, size: 0.4f, speed: 5),
    ], Cue.Pickup);

    /// <summary>
    /// The glints start 1.1 from the centre, so they seem to come off a bubble's surface and not
    /// out of its middle.
    /// </summary>
    public static Effect ShieldPop { get; } = new(nameof(ShieldPop), () =>
    [
        Wave(Color.Hex(0xA8F4FF), size: 3.4f, life: 0.22f, liesFlat: false),
        Glints(14, Hues(0xFFFFFF, 0x6FE6FF), size: 0.55f, speed: 5, from: 1.1f),
    ], Cue.ShieldPop);

    public static Effect Confetti { get; } = new(nameof(Confetti), () =>
    [
        new()
        {
            // Written out because the layer helpers vary a value only between 65 and 100 percent
            // of its greatest, and these speeds run from 6 to 15.
            Burst = 70, Sprite = ParticleSprites.Confetti, Colors = party, Emitter = Emitter.Cone(42, 0.2f), Speed = (6, 15), Drag = 3,
            Gravity = 6, Life = (1.4f, 2), Size = (0.2f, 0.3f), EndSize = 0.7f, Spin = (200, 600), FadeOut = 0.15f,
        },
    ]);

    /// <summary>Stars that circle their object for as long as it is shown.</summary>
    public static Effect Dizzy { get; } = new(nameof(Dizzy), () =>
    [
        new()
        {
            // LocalSpace makes the stars turn with the object that Whirl spins; otherwise they
            // would stay where they were born. At 13 a second for 0.6 seconds each, about eight
            // show at once.
            Rate = 13, Prewarms = true, LocalSpace = true, Sprite = EffectSprites.Star, Emitter = Emitter.Ring(0.5f), Speed = 0.1f,
            Life = 0.6f, Size = (0.3f, 0.38f), EndSize = 0.3f, Spin = 200, FadeIn = 0.1f, FadeOut = 0.1f,
        },
    ])
    { Whirl = 400 };

    /// <summary>Fits a ball of radius 0.5.</summary>
    public static Effect FireTrail { get; } = new(nameof(FireTrail), () =>
    [
        Stream(14, Hues(0x5A4868, 0x76627F), size: 0.8f, life: 0.8f, Color.Hex(0x8A7A98)),
        Stream(42, fire, size: 1.1f, life: 0.38f, Color.Hex(0xF0401A)),
    ]);

    public static Effect RunDust { get; } = new(nameof(RunDust), () => [Stream(11, dust, size: 0.42f, life: 0.4f, Color.White)]);

    /// <summary>Sparks that drift up out of a box of that size.</summary>
    public static Effect Embers(Vector3 volume) => new(nameof(Embers), () =>
    [
        new()
        {
            // The rate follows the floor area and ignores the height: 26 by 18 gives 15.6 a
            // second, while 44 by 44 would give 64.5 and is held to 40.
            Rate = MathF.Min(40, volume.X * volume.Z / 30), Prewarms = true, Sprite = ParticleSprites.Puff, Colors = fire,
            EndColor = Color.Hex(0xFF5A1A), Emitter = Emitter.Box(volume, 30), Speed = (0.8f, 2), Life = (2, 3.5f), Size = (0.08f, 0.18f),
            FadeIn = 0.1f,
        },
    ]);
}
