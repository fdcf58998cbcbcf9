namespace Emberhop.Game;

/// <summary>Lets a texture drift along one of the four diagonals, also during a pause.</summary>
public sealed class MoveMaterial : Component
{
    public required MeshRenderer render;

    /// <summary>The seconds in which the texture moves by its own size.</summary>
    public float delayTime = 6;

    protected override void OnFirstFrame()
    {
        var material = render.Material = render.Material.Copy();
        var diagonal = new Vector2(Chance.Of(0.5) ? 1 : -1, Chance.Of(0.5) ? 1 : -1);
        this.Animate(0, 1, delayTime, share =>
                material[TextureProperty.Main] = material[TextureProperty.Main] with { Offset = diagonal * share })
            .Ease(Ease.Linear).Loop(Tween.Forever).InRealTime();
    }
}
