namespace Emberhop.Game;

public enum ColorRun { BLACK, BLUE, BROWN, GRAY, GREEN, ORANGE, PURPLE, RED, YELLOW, _TOTAL }

/// <summary>The names are stored.</summary>
public enum ShapeRun { HEXAGON, CIRCLE, HEART, _TOTAL }

/// <summary>One colour of ColorRun's steps, with the picture that announces it.</summary>
public sealed record StepRun(int ID, ColorRun ColorType, Sprite TitleColor, Material Material);
