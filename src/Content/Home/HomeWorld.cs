namespace Emberhop.Content;

/// <summary>The little world behind the menus.</summary>
static class HomeWorld
{
    public const float Yaw = 90;

    public static IReadOnlyList<Sky> Moods => field ??= [new Sky { ToSun = new(-0.6f, 0.7f, 0.45f), ToDisc = new(0.9f, 0.1f, 0.36f) }];

    static Mesh Podium => field ??= MeshBuilder.Build(m => m.Cylinder(1.6f, 3, 0xFFD24A, round: 0.1f).At(0, -1.5f, 0));

    public static void AddTo(GameObject root)
    {
        root.Child("Podium").Add(new MeshRenderer(Podium));
        Liquid.Lava.Sea(root.Child("Lava", new(0, -2.4f, 0)));
    }
}
