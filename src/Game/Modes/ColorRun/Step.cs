namespace Emberhop.Game;

/// <summary>One of the looks that a step can take.</summary>
public sealed record StepShape(ShapeRun type, GameObject gameObject);

/// <summary>One tile of the ColorRun course.</summary>
public sealed class Step : Component
{
    public IReadOnlyList<StepShape> shapes = [];

    /// <summary>The renderers that take the colour's material. A step without any keeps its colour.</summary>
    public IReadOnlyList<MeshRenderer>? meshs;
    public required Collider stepCollider;
    public IReadOnlyList<GameObject> traps = [];

    /// <summary>The bot that has claimed the step for this round.</summary>
    public GameObject? BotTarget;

    ColorRun currentColor;
    bool disable, mainColor, isTrap;

    /// <summary>The look that is in use; null for a goal step, which keeps its own.</summary>
    public StepShape? shape { get; private set; }

    public bool isTraped => traps.Any(trap => trap.IsActiveSelf);

    /// <summary>Whether the step has vanished.</summary>
    public bool Disable => disable;

    public ColorRun CurrentColor => currentColor;

    public bool MainColor => mainColor;

    public bool IsTrap => isTrap;

    static MapData Data => DataManager.Instance.MapData;

    /// <summary>Any of the nine colours; a draw of <paramref name="except"/> goes to its neighbour.</summary>
    public static ColorRun DrawColor(ColorRun except)
    {
        var drawn = (ColorRun)Chance.Below((int)ColorRun._TOTAL);
        return drawn != except ? drawn : drawn == 0 ? drawn + 1 : drawn - 1;
    }

    /// <summary>Makes this a step of the round's main colour.</summary>
    public void SetColor(ColorRun selectColor)
    {
        if (meshs is null) return;
        (BotTarget, mainColor) = (null, true);
        Paint(selectColor, Data.GetStepRun(selectColor)!.Material);
    }

    public void RandomColor(ColorRun exceptColor)
    {
        (BotTarget, mainColor) = (null, false);
        if (Data.StepMaterialCount != (int)ColorRun._TOTAL)
        {
            Log.Error("Your data isn't fit with number enum type");
            return;
        }
        var color = DrawColor(exceptColor);
        if (meshs is not null) Paint(color, Data.GetMaterial((int)color));
    }

    public void InitShape(ShapeRun selectShape)
    {
        stepCollider.IsTrigger = false;
        foreach (var variant in shapes)
        {
            variant.gameObject.SetActive(variant.type == selectShape);
            if (variant.type == selectShape) shape = variant;
        }
    }

    public void EnableShape() => Show(true);

    public void DisableShape() => Show(false);

    /// <summary>Shows one of the step's traps, drawn at random.</summary>
    public void EnableTrap()
    {
        int drawn = Chance.Below(traps.Count);
        for (int i = 0; i < traps.Count; i++) traps[i].SetActive(i == drawn);
    }

    public void DisableTrap()
    {
        foreach (var trap in traps) trap.SetActive(false);
        isTrap = false;
    }

    public void SetTrap(bool isTrap) => this.isTrap = isTrap;

    void Paint(ColorRun color, Material material)
    {
        currentColor = color;
        foreach (var mesh in meshs!) mesh.Material = material;
    }

    void Show(bool shown)
    {
        disable = stepCollider.IsTrigger = !shown;
        shape?.gameObject.SetActive(shown);
    }
}
