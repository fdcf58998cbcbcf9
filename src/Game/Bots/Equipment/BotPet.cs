namespace Emberhop.Game;

/// <summary>Gives four bots in ten a random pet, which is hidden when its bot dies or touches lava.</summary>
public sealed class BotPet : Component
{
    /// <summary>Deaths are matched by this object's name.</summary>
    public GameObject? botGO;

    GameObject? petGO;

    protected override void OnFirstFrame()
    {
        if (Chance.Below(10) > 3) return;
        Player_Pet.Summon(Chance.Range(-1, DataManager.Instance.SkinData.PetCount() - 1), this, pet => petGO = pet);
        this.Listen(EventName.DEAD, OnBotDead);
        this.Listen(EventName.EVENT_LAVA_HIT, OnBotDead);
    }

    void OnBotDead(EventData death)
    {
        if (botGO.Exists() && death.E_GameObject?.Name == botGO.Name) petGO.OrNull()?.SetActive(false);
    }
}
