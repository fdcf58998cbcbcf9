namespace Emberhop.Engine;

/// <summary>A line of outlined text that faces the camera, centred on its object: a name over a head.</summary>
public sealed class WorldLabel : QuadRenderer
{
    /// <summary>How long a label takes to fade out or back in as it is covered or uncovered.</summary>
    const float FadeSeconds = 0.2f;

    /// <summary>
    /// The gap, in label heights, that a label needs beside a nearer one; a covered one needs more before it comes back, so
    /// that it doesn't blink.
    /// </summary>
    const float Gap = 0.2f, ClearGap = 0.6f;

    static readonly PerLaunch<List<WorldLabel>> crowd = new(() => []);
    static readonly PerLaunch<long> arrangedAt = new(() => -1);

    readonly TextBlock block = new();
    Area onScreen;
    float depth, shown;
    bool covered;

    public string Text { get; set; } = "";

    /// <summary>The font size, in metres.</summary>
    public float Height { get; set; } = 0.3f;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Lettering.UsualOutlineColor;

    /// <summary>
    /// Fades out while a nearer label of the same kind overlaps it on the main camera's screen, so that of a crowd's names only
    /// the nearest show, one clear of another.
    /// </summary>
    public bool GivesWay { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (GivesWay) crowd.Value.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        crowd.Value.Remove(this);
        (covered, shown) = (false, 0);
    }

    protected override void OnLateFrame()
    {
        if (!GivesWay) return;
        if (arrangedAt.Value != Time.Tick && Camera.Main is { } camera)
        {
            arrangedAt.Value = Time.Tick;
            Arrange(crowd.Value, camera);
        }
        shown = Math.Clamp(shown + (covered ? -Time.Step : Time.Step) / FadeSeconds, 0, 1);
    }

    public override void Draw(QuadBatch batch, Camera camera)
    {
        float height = Height * Transform.Scale.Y;
        float depth = DepthFor(camera);
        if (depth < camera.Near || height <= 0 || (GivesWay && shown <= 0)) return;

        // The atlas has no mipmaps, so the glyphs come in doubling sizes and the nearest one above is taken.
        float rasterised = Math.Clamp(float.Exp2(MathF.Ceiling(MathF.Log2(PixelsPerMetre(camera, depth) * height))), 8, 128);
        var matrix = Matrix4x4.CreateScale(height) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        matrix.Translation = Transform.Position;

        block.Fit(Text, 1, new(float.PositiveInfinity), wraps: false);
        var style = new Lettering(Color, OutlineColor, Lettering.UsualOutline, 0, Align.Center, Align.Center);
        var tint = TintFor(camera);
        block.Draw(new(batch, matrix, GivesWay ? tint.WithAlpha(tint.A * shown) : tint, rasterised), default, style);
    }

    /// <summary>Nearest first, each label is covered if it overlaps one that is nearer and not covered itself.</summary>
    static void Arrange(List<WorldLabel> labels, Camera camera)
    {
        foreach (var label in labels) label.Measure(camera);
        // Few labels, mostly in last tick's order: an insertion sort, which allocates nothing.
        for (int i = 1; i < labels.Count; i++)
            for (int j = i; j > 0 && labels[j - 1].depth > labels[j].depth; j--)
                (labels[j - 1], labels[j]) = (labels[j], labels[j - 1]);
        for (int i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            if (label.onScreen.IsEmpty)
            {
                label.covered = false;
                continue;
            }
            float gap = (label.covered ? ClearGap : Gap) * label.onScreen.Size.Y;
            var room = Area.Around(label.onScreen.Center, label.onScreen.Size + new Vector2(gap));
            label.covered = false;
            for (int j = 0; j < i && !label.covered; j++)
                label.covered = !labels[j].covered && !labels[j].onScreen.IsEmpty && !room.Within(labels[j].onScreen).IsEmpty;
        }
    }

    /// <summary>Where the label is on the screen; empty when it can't be seen.</summary>
    void Measure(Camera camera)
    {
        (depth, onScreen) = (DepthFor(camera), default);
        float height = Height * Transform.Scale.Y;
        if (depth < camera.Near || height <= 0 || Text.Length == 0 || TintFor(camera).A < 0.5f) return;
        if (camera.ToScreen(Transform.Position) is not { } center) return;
        block.Fit(Text, 1, new(float.PositiveInfinity), wraps: false);
        float pixels = PixelsPerMetre(camera, depth) * height;
        onScreen = Area.Around(center, new(block.Width * pixels, pixels));
    }

    float DepthFor(Camera camera) => Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);

    static float PixelsPerMetre(Camera camera, float depth) =>
        Screen.Height / (2 * depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));
}
