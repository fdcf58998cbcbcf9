namespace Emberhop.Content;

/// <summary>A creature about one unit across: a body, and a pair of limbs that beat.</summary>
/// <param name="limb">Draws the right wing, fin or arm, reaching along +x from its joint.</param>
sealed class PetDesign(string name, Action<MeshBuilder> body, Action<MeshBuilder> limb, Vector3 joint, float beatSeconds)
{
    const float Scale = 0.62f;

    readonly Lazy<ToyMesh> trunk = Toy.Mesh(body), right = Toy.Mesh(limb), left = Toy.Mesh(m => m.Group(limb).Scaled(-1, 1, 1));

    public string Name => name;

    /// <summary>Prizes leave glitter of this colour behind them.</summary>
    public uint? Glitter { get; init; }

    public void Assemble(GameObject root)
    {
        var hover = root.Child("Hover")
            .With(new Swinging(1.7f) { Shift = new(0, 0.06f, 0), Degrees = new(4, 0, 0), Stretch = new(0, -0.03f, 0) });
        hover.Transform.LocalScale = new(Scale);
        hover.Add(trunk.Value.Renderer(Toy.Plastic));
        AddLimb(hover, right.Value, side: 1);
        AddLimb(hover, left.Value, side: -1);
        if (Glitter is not { } glitter) return;
        hover.Add(new ParticleSystem
        {
            Rate = 7,
            Sprite = ParticleSprites.Sparkle,
            Colors = [Color.Hex(glitter), Color.White],
            Emitter = Emitter.Sphere(0.6f),
            Speed = 0.2f,
            Gravity = 0.6f,
            Size = (0.2f, 0.35f),
        });
    }

    void AddLimb(GameObject hover, ToyMesh mesh, int side) => hover.Child("Limb", joint.WithX(joint.X * side))
        .With(mesh.Renderer(Toy.Plastic, castsShadow: false))
        .Add(new Swinging(beatSeconds) { Degrees = new Vector3(0, 18, 28) * side });
}
