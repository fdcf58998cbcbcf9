using System.Runtime.InteropServices;

namespace Emberhop.Engine;

/// <summary>A picture: premultiplied RGBA bytes, top row first. The UV (0, 0) is its top left corner.</summary>
public class Texture(int width, int height)
{
    byte[]? pixels;
    (int Top, int Bottom) changedRows = (0, height);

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

    public void Changed() => Changed(0, height);

    /// <summary>Says that only <paramref name="count"/> rows from <paramref name="top"/> were written.</summary>
    public void Changed(int top, int count)
    {
        Version++;
        var (oldTop, oldBottom) = changedRows;
        int from = Math.Clamp(top, 0, height), to = Math.Clamp(top + count, from, height);
        changedRows = oldTop < oldBottom ? (Math.Min(from, oldTop), Math.Max(to, oldBottom)) : (from, to);
    }

    /// <summary>For the renderer: the band of rows written since it last asked, or all of them the first time.</summary>
    public (int Top, int Bottom) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = (0, 0);
        return rows;
    }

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
