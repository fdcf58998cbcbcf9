namespace Emberhop.Content;

/// <summary>Turns its object's solid meshes to glass, and hides its name, while it stands between the camera and the player.</summary>
/// <param name="margin">How far beside and how far above or below the line of sight it still covers the player.</param>
sealed class SeeThrough(Vector2 margin) : Component
{
    const float Opacity = 0.3f;

    /// <summary>Something as near to the player as this is a rival within reach, and stays solid.</summary>
    const float Reach = 0.8f;

    /// <summary>It turns solid again a little farther out, so that it doesn't flicker at the edge.</summary>
    const float Slack = 0.2f;

    readonly List<(MeshRenderer Renderer, Material Solid)> faded = [];

    protected override void OnLateFrame()
    {
        bool isFaded = faded.Count > 0;
        if (HidesPlayer(isFaded ? Slack : 0) == isFaded) return;
        if (isFaded) Restore();
        else Fade();
        FindInChildren<WorldLabel>()?.Tint = Color.White.WithAlpha(faded.Count > 0 ? 0 : 1);
    }

    bool HidesPlayer(float slack)
    {
        if (Camera.Main?.Find<CameraBoom>() is not { Subject: { } player } boom) return false;
        var (own, subject) = (boom.Transform.ToLocal(Transform.Position), boom.Transform.ToLocal(player));
        if (own.Z <= 0 || own.Z > subject.Z - Reach + slack) return false;
        var miss = Vector3.Abs(own - subject * (own.Z / subject.Z));
        return miss.X < margin.X + slack && miss.Y < margin.Y + slack;
    }

    void Fade()
    {
        foreach (var renderer in FindAllInChildren<MeshRenderer>())
        {
            var solid = renderer.Material;
            if (solid.Blend != Blend.Opaque) continue;
            faded.Add((renderer, solid));
            renderer.Material = solid.Copy();
            (renderer.Material.Blend, renderer.Material.Color) = (Blend.Alpha, solid.Color.WithAlpha(Opacity));
        }
    }

    void Restore()
    {
        foreach (var (renderer, solid) in faded) renderer.Material = solid;
        faded.Clear();
    }
}
