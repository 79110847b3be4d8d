using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The red ring on the ground under the enemy the player has chosen. There is only one: it moves to each new target,
/// rides along under it, and goes back to its pool when no living enemy is chosen.
/// </summary>
public sealed class TargetRing
{
    public const string Path = "Effects/Com/TargetRing";

    /// <summary>Just above the blob shadow, so the two never fight over the same depth.</summary>
    private const float Lift = 0.12f;

    /// <summary>The ring's mesh is one unit across; the box is the body's trunk, and the head and legs reach past it.</summary>
    private const float Margin = 1.5f;

    private SceneObject? _mark;

    public SceneObject? Mark => _mark.IfAlive;

    /// <summary>Runs every frame: it only does work when the target has changed or its model was taken away.</summary>
    public void Follow(CActorBase? target)
    {
        // Else a new target, or a map change or a pooled target took the ring away with it.
        if (_mark.IfAlive is { } mark && target is not null && mark.Parent == target.Node && mark.IsActive)
            return;

        Hide();
        if (target is null || Res?.GetRes(Path) is not { } ring)
            return;

        float across = Margin * 2 * target.BBoxRadius;
        ring.SetParent(target.Node);
        ring.Transform.SetLocal(new Vector3(0, Lift, 0), Quaternion.Euler(-90, 0, 0), new Vector3(across));
        ring.SetActive(true);
        _mark = ring;
    }

    public void Hide()
    {
        if (_mark.IsAlive)
            Res?.RestoreResource(_mark, Path, CResManager.ERestoreType.RT_RES);
        _mark = null;
    }
}
