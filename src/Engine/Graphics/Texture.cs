namespace Emberhop.Engine;

/// <summary>A picture: premultiplied RGBA bytes, top row first. The UV (0, 0) is its top left corner.</summary>
public class Texture(int width, int height)
{
    byte[]? pixels;

    public int Width => width;

    public int Height => height;

    /// <summary>Call <see cref="Changed"/> after writing.</summary>
    public byte[] Pixels => pixels ??= new byte[width * height * 4];

    /// <summary>A repeating texture is also mipmapped.</summary>
    public bool Repeats { get; init; }

    /// <summary>For a picture that is also shown much smaller than it is.</summary>
    public bool Mipmapped { get; init; }

    /// <summary>Tells the renderer when its copy is out of date.</summary>
    public int Version { get; private set; }

    public void Changed() => Version++;
}
