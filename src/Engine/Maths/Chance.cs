namespace Emberhop.Engine;

/// <summary>The game's one seeded source of chance. Main thread only.</summary>
public static class Chance
{
    static readonly PerLaunch<Random> source = new(() => new(1));

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => source.Value.NextSingle();

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>; 0 when there is none.</summary>
    public static int Below(int count) => count <= 0 ? 0 : source.Value.Next(count);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => min + Below(end - min);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>True with the given probability.</summary>
    public static bool Of(double probability) => Value < probability;

    /// <summary>Runs <paramref name="work"/> on a source of its own, so that the game's draws stay as they would have been.</summary>
    internal static T Aside<T>(Func<T> work)
    {
        var kept = source.Value;
        source.Value = new(1);
        try
        {
            return work();
        }
        finally
        {
            source.Value = kept;
        }
    }

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        T[] order = [.. items];
        source.Value.Shuffle(order);
        return [.. order];
    }

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    /// <summary>Neighbouring seeds are spread out first, since their raw sequences begin alike.</summary>
    internal static void Seed(int seed)
    {
        uint mixed = (uint)seed * 0x9E3779B1;
        mixed = (mixed ^ mixed >> 15) * 0x85EBCA6B;
        source.Value = new((int)(mixed ^ mixed >> 13));
    }
}
