namespace Emberhop.Engine;

/// <summary>The sky, and the light and fog that go with it.</summary>
public sealed record Sky
{
    static readonly PerLaunch<Sky> current = new(() => new());

    /// <summary>Stays until it is set again, so every scene sets its own.</summary>
    public static Sky Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    public Color Zenith { get; init; } = Color.Hex(0x7A68E0);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xFFA27E);

    /// <summary>Points from the ground toward the sun.</summary>
    public Vector3 ToSun { get; init; } = new(-0.55f, 0.75f, -0.4f);

    public Color SunLight { get; init; } = Color.Hex(0xFFF1D6);

    /// <summary>The light in the shade.</summary>
    public Color Shade { get; init; } = Color.Hex(0x8F86C8);

    public float FogStart { get; init; } = 40;

    public float FogEnd { get; init; } = 170;
}
