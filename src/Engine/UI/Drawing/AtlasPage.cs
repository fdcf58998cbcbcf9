namespace Emberhop.Engine;

/// <summary>A square texture, handed out in shelves that each hold pictures of about one height.</summary>
sealed class AtlasPage(int size)
{
    readonly List<(int Top, int Height, int Used)> shelves = [];
    int nextTop;

    public Texture Texture { get; } = new(size, size);

    /// <summary>The top left corner of a free place; null when there is none.</summary>
    public (int X, int Y)? Reserve(int width, int height)
    {
        int index = shelves.FindIndex(shelf => height <= shelf.Height && shelf.Height <= height * 1.4f + 8 && shelf.Used + width <= size);
        if (index < 0)
        {
            int shelfHeight = (height + 7) / 8 * 8;
            if (nextTop + shelfHeight > size) return null;
            index = shelves.Count;
            shelves.Add((nextTop, shelfHeight, 0));
            nextTop += shelfHeight;
        }
        var (top, tall, used) = shelves[index];
        shelves[index] = (top, tall, used + width);
        return (used, top);
    }
}
