namespace Emberhop.Game;

/// <summary>On a bot's model: the parts that its boosters show, and its animator.</summary>
public sealed class BotLink : Component
{
    public const string JetPackName = "JetPack", ShieldName = "VFX_Cartoon_shield_buff", HammerName = "Hammer";

    GameObject? jetPack, Shield, Hammer;
    Animator? animator;

    /// <summary>For the model's builder: finds the parts by their names, and logs an error for each that is missing.</summary>
    public void GETDATA()
    {
        jetPack = Expect(Transform.FindChild(JetPackName)?.GameObject, "JetPack");
        Shield = Expect(Transform.FindChild(ShieldName)?.GameObject, "Shield");
        Hammer = Expect(Transform.FindChild(HammerName)?.GameObject, "Hammer");
        animator = Expect(FindInChildren<Animator>(), "Animator");
    }

    public GameObject? GetJetPack() => jetPack;

    public GameObject? GetShield() => Shield;

    public GameObject? GetHammer() => Hammer;

    public Animator? GetAnimator() => animator;

    static T? Expect<T>(T? part, string what)
    {
        if (part is null) Log.Error($"{what} not found in children.");
        return part;
    }
}
