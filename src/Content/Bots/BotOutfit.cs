namespace Emberhop.Content;

/// <summary>What every bot's model carries for its boosters.</summary>
public static class BotOutfit
{
    public static void RegisterModels() => BotModels.Register(Equip);

    static void Equip(GameObject model)
    {
        model.Transform.FindChild("Back")!.GameObject.Child(BotLink.JetPackName).Hidden().Add(new CueOnShow(Cue.HammerWhoosh));
        model.Child(BotLink.ShieldName, new(0, 1, 0)).Hidden().Add(new CueOnShow(Cue.ShieldUp));
        model.Transform.FindChild("Hand")!.GameObject.Child(BotLink.HammerName).Hidden().Add(new CueOnShow(Cue.HammerWhoosh));
        model.Add<BotLink>().GETDATA();
    }
}
