namespace Qel.Engine;

// The usual tweens. Each starts from the value that its target has when it is made.
public sealed partial class Tween
{
    /// <summary>To a world position.</summary>
    public static Tween Move(Transform target, Vector3 to, float seconds)
    {
        Vector3 from = target.Position;
        return Run(target, seconds, t => target.Position = Vector3.Lerp(from, to, t));
    }

    public static Tween MoveLocal(Transform target, Vector3 to, float seconds)
    {
        Vector3 from = target.LocalPosition;
        return Run(target, seconds, t => target.LocalPosition = Vector3.Lerp(from, to, t));
    }

    /// <summary>Along a smooth curve through world points.</summary>
    public static Tween MoveAlong(Transform target, IEnumerable<Vector3> points, float seconds)
    {
        Vector3[] path = [target.Position, .. points];
        return Run(target, seconds, t => target.Position = Spline.Through(path, t));
    }

    public static Tween Scale(Transform target, Vector3 to, float seconds)
    {
        Vector3 from = target.LocalScale;
        return Run(target, seconds, t => target.LocalScale = Vector3.Lerp(from, to, t));
    }

    /// <summary>By degrees about its own axes, which may be many turns. About z, positive is counter-clockwise.</summary>
    public static Tween TurnBy(Transform target, Vector3 degrees, float seconds)
    {
        Quaternion from = target.LocalRotation;
        return Run(target, seconds, t => target.LocalRotation = from * Quaternion.Euler(degrees * t));
    }

    public static Tween Fade(UiGroup target, float alpha, float seconds)
    {
        float from = target.Alpha;
        return Run(target, seconds, t => target.Alpha = float.Lerp(from, alpha, t));
    }

    public static Tween Fade(Graphic target, float alpha, float seconds)
    {
        float from = target.Alpha;
        return Run(target, seconds, t => target.Alpha = float.Lerp(from, alpha, t));
    }

    /// <summary>Completes the running tweens of a node and its components.</summary>
    public static void CompleteAll(SceneObject node) => TweenRunner.RunningOn(node).ForEach(tween => tween.Complete());

    /// <summary>Stops the running tweens of a node and its components.</summary>
    public static void StopAll(SceneObject node) => TweenRunner.RunningOn(node).ForEach(tween => tween.Stop());
}
