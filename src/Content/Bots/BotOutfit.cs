/*
 * Has the bot models registered with a callback that hangs booster gear on each copy, under the
 * names that BotLink declares.
 */
namespace Emberhop.Content;

/// <summary>What every bot's model carries for its boosters.</summary>
public static class BotOutfit
{
    public static void RegisterModels() => BotModels.Register(Equip);

    static void Equip(GameObject model)
    {
        var gear = new BoosterGear(model, isPlayer: false);
        (gear.Jetpack.Name, gear.Shield.Name, gear.Hammer.Name) = (BotLink.JetPackName, BotLink.ShieldName, BotLink.HammerName);
        model.Add<BotLink>().GETDATA();
    }
}
