namespace Emberhop.Playtest;

/// <summary>Each round, runs to the farthest safe step that the clock allows, and gives traps a wide berth.</summary>
sealed class ColorRunPilot(Seat seat) : Pilot(seat)
{
    const float SpareSeconds = 0.2f, TrapSight = 3.5f, TrapBerth = 1.6f, EdgeBerth = 0.7f;

    readonly ColorRunMapControl course = GameManager.Instance.Map!.Get<ColorRunMapControl>();
    ColorRun? plannedFor;
    Vector3? goal;

    public override void Play()
    {
        if (course.Block.IsActiveSelf) return;
        if (plannedFor != course.mainColor) (plannedFor, goal) = (course.mainColor, Plan());
        if (goal is not { } spot || ColorRunMapControl.AllSteps.Any(step => step.Disable) && !IsGoalAhead) return;

        // The course's edge is jagged, and it may bend or narrow, so the way to a step far ahead follows the map.
        if (Detour(spot) is { } aside) Route.RunTo(aside);
        else Route.GoTo(spot);
    }

    bool IsGoalAhead => Feet.Z > course.goalSteps[0].Transform.Position.Z - 1;

    Vector3? Plan()
    {
        // The clock shows whole seconds, and the one that is showing has only just begun.
        float reach = (ColorRunGUIManager.timeCount - SpareSeconds) * Player.Speed;
        var best = ColorRunMapControl.AllSteps.FirstOrDefault(step =>
            step.MainColor && !step.IsTrap && step.Transform.Position.DistanceTo(Feet) < reach);
        return best?.Transform.Position + (course.goalSteps.Contains(best) ? Vector3.Forward * 6 : Vector3.Zero);
    }

    Vector3? Detour(Vector3 spot)
    {
        var heading = (spot - Feet).Flat.Normalized;
        foreach (var step in ColorRunMapControl.AllSteps.Where(step => step.IsTrap).Reverse())
        {
            var trap = step.Transform.Position;
            float ahead = Vector3.Dot(trap - Feet, heading);
            if (ahead < 0 || ahead > MathF.Min(TrapSight, spot.DistanceTo(Feet))
                || (Feet + heading * ahead).DistanceTo(trap) > TrapBerth - 0.2f) continue;
            var row = course.steps.First(row => row.steps.Contains(step)).steps;
            float middle = (row.Min(each => each.Transform.Position.X) + row.Max(each => each.Transform.Position.X)) / 2;
            float halfWidth = middle - row.Min(each => each.Transform.Position.X) - EdgeBerth;
            float side = MathF.Abs(trap.X - middle) > halfWidth - TrapBerth ? middle - trap.X : Feet.X - trap.X;
            return trap + Vector3.Right * MathF.CopySign(TrapBerth + 0.3f, side);
        }
        return null;
    }
}
