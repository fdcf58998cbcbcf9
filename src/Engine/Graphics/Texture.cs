using System.Runtime.InteropServices;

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

    /// <summary>Gives every pixel the colour of its UV, and returns the texture.</summary>
    public Texture Paint(Func<Vector2, Color> colorAt)
    {
        var packed = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        for (int i = 0; i < packed.Length; i++)
        {
            var color = colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            packed[i] = (color * new Color(color.A, color.A, color.A)).Packed;
        }
        Changed();
        return this;
    }
}
