namespace Emberhop.Game;

// Putting the pieces on the wheel, clockwise from the top.
public sealed partial class LuckyWheel
{
    /// <summary>A piece, centred on the hub. Its first child holds the icon and then the amount's label.</summary>
    public required Template wheelPiecePrefab;
    public required Transform wheelPiecesParent;
    public required Template linePrefab;
    public required Transform linesParent;
    public Vector2 pieceMinSize = new(81, 146);
    public Vector2 pieceMaxSize = new(144, 213);
    public int piecesMin = 2;
    public int piecesMax = 12;

    /// <summary>In whole degrees.</summary>
    public float pieceAngle => wheelPieces.Length == 0 ? 0 : 360 / wheelPieces.Length;

    public float halfPieceAngle => pieceAngle / 2;

    void BuildWheel()
    {
        float crowding = piecesMin == piecesMax ? 0 : Math.Clamp((float)(wheelPieces.Length - piecesMin) / (piecesMax - piecesMin), 0, 1);
        var size = Vector2.Lerp(pieceMaxSize, pieceMinSize, crowding);
        foreach (var (i, piece) in wheelPieces.Index())
        {
            var holder = SpawnTurned(wheelPiecePrefab, wheelPiecesParent, pieceAngle * i).Children[0];
            holder.Get<UiRect>().SizeDelta = size;
            holder.Children[0].Get<Image>().Sprite = piece.Icon;
            holder.Children[1].Get<Label>().ShowAmount(piece.Amount);
            SpawnTurned(linePrefab, linesParent, halfPieceAngle + pieceAngle * i);
        }
    }

    static Transform SpawnTurned(Template template, Transform parent, float clockwise) =>
        template.Spawn(Vector3.Zero, Quaternion.Euler(new Vector3(0, 0, -clockwise)), parent).Transform;
}
