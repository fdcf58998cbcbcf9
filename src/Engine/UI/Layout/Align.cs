namespace Emberhop.Engine;

/// <summary>The value indexes a vector.</summary>
public enum Axis { Horizontal, Vertical }

/// <summary>The start is the left, or the top.</summary>
public enum Align { Start, Center, End }

static class Alignment
{
    /// <summary>The share of the spare room that goes before the content.</summary>
    public static float Share(this Align align) => (int)align / 2f;
}
