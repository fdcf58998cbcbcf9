namespace Emberhop.Content;

/// <summary>Blinks the rim's bulbs in turn, and sends them chasing round while the wheel turns.</summary>
sealed class WheelLights(LuckyWheel wheel, IReadOnlyList<Image> bulbs) : Motion
{
    protected override void Pose(float age)
    {
        int beat = (int)(age * (wheel.IsTurning ? 14 : 2.5f));
        int spacing = wheel.IsTurning ? 3 : 2;
        for (int i = 0; i < bulbs.Count; i++) bulbs[i].SetActive((i + beat) % spacing == 0);
    }
}

/// <summary>Is knocked aside by each peg that passes, and springs back.</summary>
sealed class WheelPointer(LuckyWheel wheel) : Component
{
    const float KnockDegrees = -28, Recovery = 0.8f;

    int piece;
    float tilt;

    protected override void OnLateFrame()
    {
        int under = (int)MathF.Round((wheel.wheelCircle.LocalEuler.Z + 360) / wheel.pieceAngle) % wheel.wheelPieces.Length;
        tilt = under == piece ? tilt * Recovery : KnockDegrees;
        piece = under;
        Transform.LocalEuler = new(0, 0, tilt);
    }
}
