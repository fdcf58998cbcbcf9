namespace Emberhop.Content;

/// <summary>Fits a character's model with its three boosters. They start hidden, and look and sound by themselves when shown.</summary>
public sealed class BoosterGear
{
    /// <param name="model">A character's root.</param>
    /// <param name="isPlayer">The player's jetpack is heard, and its hand is left empty for the equipped weapon.</param>
    public BoosterGear(GameObject model, bool isPlayer)
    {
        Jetpack = Socket(model, "Back").Child("JetPack").Hidden();
        Flame = JetpackModel.Build(Jetpack);
        if (isPlayer) Flame.Add(new LoopingCue(Cue.Jetpack));

        Shield = model.Child("Shield", new(0, 1.05f, 0)).Hidden();
        Shield.Add(new ShieldBubble());

        Hammer = Socket(model, "Hand").Child("Hammer").Hidden().With(new CueOnShow(Cue.HammerWhoosh));
        Hammer.Child("Trail", new(0, 0.9f, 0)).Add(new TrailRenderer
        {
            Width = 0.6f,
            Seconds = 0.22f,
            Color = Color.Hex(0xFFFBE0).WithAlpha(0.9f),
            EndColor = Color.Hex(0xFFB52E).WithAlpha(0.2f),
        });
        if (!isPlayer) Weapons.Model(0).Spawn(Hammer);
    }

    public GameObject Jetpack { get; }

    /// <summary>The jetpack's exhaust, which shows with it.</summary>
    public GameObject Flame { get; }

    public GameObject Shield { get; }

    public GameObject Hammer { get; }

    static GameObject Socket(GameObject model, string name) =>
        model.Transform.FindChild(name)?.GameObject
            ?? throw new ArgumentException($"\"{model.Name}\" has no socket \"{name}\".", nameof(model));
}
