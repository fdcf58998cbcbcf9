namespace Emberhop.Content;

/// <summary>Throws its object's children outward from its pivot, against the air's drag, until they vanish.</summary>
sealed class Burst : Motion
{
    const float Drag = 3;

    bool isOver;

    public required float Speed { get; init; }

    public required float Seconds { get; init; }

    /// <summary>An upward speed that every piece starts with.</summary>
    public float Lift { get; init; }

    public float Gravity { get; init; }

    public bool Tumbles { get; init; }

    /// <summary>Draws the pieces in toward the end of their flight.</summary>
    public Transform? Target { get; init; }

    protected override void Pose(float age)
    {
        if (isOver && age >= Seconds) return;
        isOver = age >= Seconds;
        for (int i = 0; i < Transform.Children.Count; i++) Fly(Transform.Children[i], i, age);
    }

    void Fly(Transform piece, int index, float age)
    {
        float life = age / (Seconds * float.Lerp(0.65f, 1, Scatter(index, 0.318f)));
        piece.SetActive(life < 1);
        if (life >= 1) return;

        var (sin, cos) = float.SinCosPi(2 * Scatter(index, 0.618f));
        var velocity = new Vector2(cos, sin) * Speed * float.Lerp(0.25f, 1, Scatter(index, 0.755f)) + new Vector2(0, Lift);
        float coasted = (1 - MathF.Exp(-Drag * age)) / Drag;
        var position = new Vector3(velocity * coasted - new Vector2(0, Gravity / Drag * (age - coasted)), 0);
        if (Target is not null) position = Vector3.Lerp(position, Transform.ToLocal(Target.Position), Ease.InQuad.At(life * 2 - 1));
        piece.LocalPosition = position;

        float size = MathF.Min(1, MathF.Min(life, 1 - life) * 14);
        piece.LocalScale = new(size, Tumbles ? size * MathF.Cos(age * 9 + index) : size, 1);
        if (Tumbles) piece.LocalEuler = new(0, 0, index * 47 + age * (index % 2 == 0 ? 200 : -200));
    }

    /// <summary>From 0 to 1, spread evenly but without a visible pattern.</summary>
    static float Scatter(int index, float stride) => index * stride % 1;
}
