namespace Emberhop.Content;

/// <summary>Everything that can be worn, and what it costs.</summary>
public static class ItemCatalogue
{
    public static SkinData Make() => new()
    {
    };
}
