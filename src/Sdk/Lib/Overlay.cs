namespace Oxlo;

/// <summary>A copy of a template on a canvas of its own above the game. It is made on first need, and again after a scene change.</summary>
sealed class Overlay(string templateName)
{
    const int Order = 10000;

    GameObject? copy;

    /// <summary>The copy, switched off if it is new; null when there is no such template.</summary>
    public GameObject? Get()
    {
        if (copy.Exists()) return copy;
        copy = Assets.Load<Template>(templateName)?.Draft().Hidden();
        copy?.Transform.SetParent(Scenes.Root.AddCanvas("TopCanvas", Order).Transform);
        return copy;
    }
}
