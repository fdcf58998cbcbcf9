namespace Emberhop.Game;

/// <summary>
/// Loads one of the bots' models at random under its object, and hands the model's parts to the booster component above it.
/// </summary>
public class Bot_SkinLoader : Component
{
    const int ModelCount = 15;

    public string PathLoad = "Character/";

    /// <summary>The bot does nothing until this is true.</summary>
    public bool initDone { get; private set; }

    public int RandomSkinIndex { get; private set; }

    BoosterForBot BoosterForBot => FindInParents<BoosterForBot>()!;

    protected override void OnWake()
    {
        RandomSkinIndex = Chance.Range(1, ModelCount + 1);
        Assets.LoadAsync<Template>($"{PathLoad}{RandomSkinIndex}", this, Dress);
    }

    void Dress(Template? model)
    {
        if (model is null)
        {
            Log.Error("Failed to load addressable asset.");
            return;
        }
        if (model.Spawn(new(0, -0.7f, 0), Quaternion.Identity, parent: this).Find<BotLink>() is not { } link) return;
        BoosterForBot.GetData(link.GetHammer(), link.GetJetPack(), link.GetShield(), link.GetAnimator());
        initDone = true;
    }
}
