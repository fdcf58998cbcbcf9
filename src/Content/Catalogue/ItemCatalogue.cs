namespace Emberhop.Content;

/// <summary>Everything that can be worn, and what it costs.</summary>
public static class ItemCatalogue
{
    public static SkinData Make() => new()
    {
        skin = [new() { id = 0, Icon = Icons.Shirt, ShopModel = Skins.Model(0), InGameModel = PlayerTemplate.For(Skins.Model(0)) }],
    };
}
