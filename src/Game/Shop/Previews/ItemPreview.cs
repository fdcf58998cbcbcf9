namespace Emberhop.Game;

/// <summary>Shows the shop model of the item that the player looks at, and of the equipped one again when the shop closes.</summary>
public abstract class ItemPreview(ItemKind kind) : ListeningComponent
{
    public required Transform holder;

    /// <summary>The id of the model shown last.</summary>
    public int currentId;

    protected GameObject? Model { get; private set; }

    protected int EquippedId => kind.EquippedId;

    public override void SubscribeEvents()
    {
        this.Listen(kind.SelectEvent, data => Preview(data.E_ID));
        this.Listen(kind.EquipEvent, data => Preview(data.E_ID));
        this.Listen(EventName.EVENT_SHOP_ON_OFF, data => OnShopOnOff(data.E_Bool));
    }

    protected abstract void OnShopOnOff(bool isOpen);

    protected virtual void Preview(int id) => ReplaceModel(id);

    protected void ReplaceModel(int id)
    {
        RemoveModel();
        currentId = id;
        Model = kind.Item(id).ShopModel.Spawn(holder);
    }

    protected void RemoveModel()
    {
        Model?.Hidden().Destroy();
        Model = null;
    }
}
