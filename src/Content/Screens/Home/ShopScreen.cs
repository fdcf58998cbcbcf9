namespace Emberhop.Content;

/// <summary>The shop's panel, with the buttons that the home screen binds. It starts hidden.</summary>
public sealed class ShopScreen
{
    public ShopScreen(SceneItem canvas)
    {
        Root = canvas.AddRect("Shop", Place.Fill).GameObject.Hidden();
        Back = Root.AddIconButton(Icons.Back, Tone.Orange, Place.TopLeft(116, 120).At(44, -28)).WithKey(Key.Escape);
        Settings = Root.AddIconButton(Icons.Gear, Tone.Blue, Place.TopRight(116, 120).At(-44, -28));
        var coins = Root.AddCoinPill(Place.TopLeft(320, 88).At(196, -44));
        coins.Root.Add(new CoinPanel { coinAmount = coins.Label });

        var tabs = Root.AddRow(Place.TopRight(960, 110).At(-190, -34), spacing: 16);
        SkinTab = AddTab("Skins", Icons.Shirt);
        PetTab = AddTab("Pets", Icons.Paw);
        WeaponTab = AddTab("Weapons", Icons.Weapons);

        Button AddTab(string name, Sprite icon) => tabs.AddButton(name, Tone.Purple, Place.Center(300, 104), icon);
    }

    public GameObject Root { get; }

    public Button Back { get; }

    /// <summary>Its rotation is also the home camera's behind popups, so it stays upright.</summary>
    public Button Settings { get; }

    public Button SkinTab { get; }

    public Button PetTab { get; }

    public Button WeaponTab { get; }
}
