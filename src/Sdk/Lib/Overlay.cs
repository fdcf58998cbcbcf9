namespace Oxlo;

/// <summary>A copy of a template on a canvas of its own above the game. It is made on first need, and again after a scene change.</summary>
sealed class Overlay(string templateName)
{
    const int Order = 10000;

    /// <summary>Null until it has been needed in this scene, as is <see cref="Canvas"/>.</summary>
    public GameObject? Copy { get => field.OrNull(); private set; }

    public GameObject? Canvas => Copy?.Transform.Parent?.GameObject;

    /// <summary>The copy, switched off if it is new; null when there is no such template.</summary>
    public GameObject? Get()
    {
        if (Copy is not null) return Copy;
        Copy = Assets.Load<Template>(templateName)?.Draft().Hidden();
        Copy?.Transform.SetParent(Scenes.Root.AddCanvas("TopCanvas", Order).Transform);
        return Copy;
    }
}
