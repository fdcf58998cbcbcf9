namespace Emberhop.Engine;

/// <summary>The tween verbs that every object and component has.</summary>
public static class Tweens
{
    /// <summary>Stops every tween of the current scene. Delayed calls, and the tweens of persistent objects, go on.</summary>
    public static void KillAll()
    {
        foreach (var work in Scheduler.All)
        {
            if (work is Tween && !work.Owner.GameObject.IsPersistent) work.Stop();
        }
    }

    extension(SceneItem item)
    {
        /// <summary>Stops every tween of the object, whichever of its components it was started on.</summary>
        public void KillTweens()
        {
            foreach (var work in Scheduler.All)
            {
                if (work is Tween && work.Owner.GameObject == item.GameObject) work.Stop();
            }
        }

        /// <summary>The general form, from which other verbs are made.</summary>
        public Tween Animate<T>(Func<T> read, T end, float seconds, Func<T, T, float, T> mix, Action<T> write) =>
            Scheduler.Add(new Tween<T>(item, read, end, seconds, mix, write));

        public Tween Animate(Func<float> read, float end, float seconds, Action<float> write) =>
            item.Animate(read, end, seconds, float.Lerp, write);

        public Tween Animate(float start, float end, float seconds, Action<float> write) => item.Animate(() => start, end, seconds, write);

        public Tween MoveTo(Vector3 position, float seconds) =>
            item.Animate(() => item.Transform.Position, position, seconds, Vector3.Lerp, value => item.Transform.Position = value);

        public Tween MoveYTo(float y, float seconds) =>
            item.Animate(
                () => item.Transform.Position.Y, y, seconds, value => item.Transform.Position = item.Transform.Position.WithY(value));

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            item.Animate(
                () => item.Transform.LocalPosition, position, seconds, Vector3.Lerp, value => item.Transform.LocalPosition = value);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            item.Animate(() => item.Transform.LocalScale, scale, seconds, Vector3.Lerp, value => item.Transform.LocalScale = value);

        public Tween ScaleTo(float scale, float seconds) => item.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns the shortest way to a rotation in the world.</summary>
        public Tween RotateTo(Quaternion rotation, float seconds) =>
            item.Animate(() => item.Transform.Rotation, rotation, seconds, Quaternion.Slerp, value => item.Transform.Rotation = value);

        /// <summary>Runs the local Euler angles to <paramref name="degrees"/>, through as many full turns as that takes.</summary>
        public Tween SpinTo(Vector3 degrees, float seconds) =>
            item.Animate(() => item.Transform.LocalEuler, degrees, seconds, Vector3.Lerp, value => item.Transform.LocalEuler = value);
    }
}
