/*
 * Gives the node's Polyline a list of two points at the start, then rewrites both in place on each
 * update while the target is alive. Without a Polyline the list stays null and updates do nothing.
 */
namespace Qel;

/// <summary>Draws the line of its object from there to a target.</summary>
public sealed class CTargetLine : Component
{
    public SceneObject? _target;

    [Transient]
    private List<Vector3>? _pos;

    protected override void OnStart()
    {
        if (Node.Get<Polyline>() is not { } line)
            return;
        _pos = [Transform.Position, Transform.Position + Vector3.Up];
        line.Points = _pos;
    }

    protected override void OnUpdate()
    {
        if (_pos is null || !_target.IsAlive)
            return;
        _pos[0] = Transform.Position;
        _pos[1] = _target.Transform.Position;
    }
}
