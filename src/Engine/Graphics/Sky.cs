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

    /// <summary>Neutral light from over the shoulder of a camera that looks along -z, with no fog: for icons and previews.</summary>
    public static Sky Studio { get; } = new()
    {
        Horizon = Color.Hex(0xE6F0FF),
        ToSun = new(0.45f, 0.65f, 0.7f),
        SunLight = Color.Hex(0xFFFAF0),
        Shade = Color.Hex(0xA5A0D2),
        FogStart = 5000,
        FogEnd = 10000,
    };

    public Color Zenith { get; init; } = Color.Hex(0x7A68E0);

    /// <summary>The colour a little above the horizon; by default a mix of the other two.</summary>
    public Color? Middle { get; init; }

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xFFA27E);

    /// <summary>Points from the ground toward the sun.</summary>
    public Vector3 ToSun { get; init; } = new(-0.55f, 0.75f, -0.4f);

    public Color SunLight { get; init; } = Color.Hex(0xFFF1D6);

    /// <summary>The light in the shade.</summary>
    public Color Shade { get; init; } = Color.Hex(0x8F86C8);

    public float FogStart { get; init; } = 40;

    public float FogEnd { get; init; } = 170;

    /// <summary>Points toward the disc of the sun or moon. It hangs low, where a camera that looks down still sees it.</summary>
    public Vector3 ToDisc { get; init; } = new(-0.36f, 0.105f, 0.9f);

    /// <summary><see cref="Color.Clear"/> leaves the disc out.</summary>
    public Color Disc { get; init; } = Color.Hex(0xFFF6D0);

    /// <summary>The disc's radius, in degrees.</summary>
    public float DiscSize { get; init; } = 3.2f;

    /// <summary>Gives the disc craters.</summary>
    public bool Moon { get; init; }

    public int Stars { get; init; }

    public int Clouds { get; init; } = 22;

    public Color CloudColor { get; init; } = Color.Hex(0xFFF3EC);
}
