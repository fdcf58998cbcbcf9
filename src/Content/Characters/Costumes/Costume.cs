namespace Emberhop.Content;

/// <summary>
/// A character while it is being dressed: one builder for each part that moves. The head, its crest and the eyes are drawn round
/// the middle of the head; the body and the tail from the ground; the right arm down from its shoulder; the right leg up from its sole.
/// </summary>
sealed class Costume(float detail, float share = 1)
{
    public const uint Ink = 0x2B1B3D, White = 0xFFFFFF, Cream = 0xFFEBCB, Peach = 0xFFD2A8;
    public const uint Gold = 0xFFC629, Pink = 0xFF9DB5, Blush = 0xFF9A96;

    /// <summary>Keeps a face bright in the shade of its own brow.</summary>
    public const float FaceGlow = 0.3f;

    public Ovoid Skull { get; set; } = Figure.Skull;

    public MeshBuilder Head { get; } = new(detail, share);

    /// <summary>Ears, plumes and antennae, which flop about.</summary>
    public MeshBuilder Crest { get; } = new(detail, share);

    public MeshBuilder Eyes { get; } = new(detail, share);

    /// <summary>Faces +z and hangs from the origin, which is put at <see cref="MouthAt"/>.</summary>
    public MeshBuilder Mouth { get; } = new(detail, share);

    public MeshBuilder Body { get; } = new(detail, share);

    /// <summary>A tail, a cape or wings, which swing about <see cref="TailAt"/>.</summary>
    public MeshBuilder Tail { get; } = new(detail, share);

    public MeshBuilder Arm { get; } = new(detail, share);

    public MeshBuilder Leg { get; } = new(detail, share);

    /// <summary>The height at which the eyes close.</summary>
    public float EyeLine { get; set; } = -0.03f;

    /// <summary>On the skull's map.</summary>
    public Vector3 MouthAt { get; set; } = new(0, -0.165f, 0.012f);

    public Vector3 TailAt { get; set; } = new(0, 0.5f, -0.24f);

    public Shape OnHead(Action<MeshBuilder> draw) => Skull.Wrap(Head, draw);

    public Shape OnBody(Action<MeshBuilder> draw) => Figure.Body.Wrap(Body, draw);
}
