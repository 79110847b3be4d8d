using System.Runtime.CompilerServices;

namespace Qel.Engine;

/// <summary>Where an object stands. Metres, y up; yaw 0 looks along +z and grows toward +x.</summary>
public class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    [Transient]
    private Matrix4x4 _localToWorld;

    [Transient]
    private bool _isCached;

    [Transient]
    private int _version;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value, isMoveOnly: true);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value, isMoveOnly: false);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value, isMoveOnly: false);
    }

    /// <summary>Pitch, yaw and roll in degrees; each reads back from 0 up to 360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = ParentTransform?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => ParentTransform is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = ParentTransform is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scales of all levels multiplied, which ignores skew.</summary>
    public Vector3 WorldScale => LocalScale * (ParentTransform?.WorldScale ?? Vector3.One);

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (!_isCached)
                Recalculate();
            return ref _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : default;

    /// <summary>Differs from its last reading whenever the world placement may have changed.</summary>
    public int Version
    {
        get
        {
            if (!_isCached)
                Recalculate();
            return _version;
        }
    }

    private Transform? ParentTransform => Node.Parent?.Transform;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 ToLocalPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Inverse(Rotation).Rotate(world);

    public void LookAt(Vector3 point)
    {
        if (!point.IsNear(Position))
            Forward = point - Position;
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(pitch, yaw, roll));

    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.Around(axis, degrees);
        Position = point + turn.Rotate(Position - point);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // A pose moves every bone in every frame, so the turn and scale are set together, with one mark.
        LocalPosition = position;
        if (_localRotation.Equals(rotation) && _localScale.Equals(scale))
            return;
        _localRotation = rotation;
        _localScale = scale;
        MarkMoved();
        OnLocalChanged(isMoveOnly: false);
    }

    /// <summary>
    /// Sets the local placement and drops this transform's own cached world placement only, which leaves those below
    /// to the caller: a pose marks a whole skeleton in one pass. False when nothing changed.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool SetLocalUnmarked(in BonePose pose)
    {
        if (
            _localPosition.Equals(pose.Position)
            && _localRotation.Equals(pose.Rotation)
            && _localScale.Equals(pose.Scale)
        )
            return false;
        _localPosition = pose.Position;
        _localRotation = pose.Rotation;
        _localScale = pose.Scale;
        _isCached = false;
        return true;
    }

    /// <summary>Drops this transform's own cached world placement, for a caller that marks those below itself.</summary>
    internal void MarkMovedAlone() => _isCached = false;

    /// <summary>Puts the object on its parent's origin, unturned and unscaled.</summary>
    public void ResetLocal() => SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public override void DestroyNow() => Node.DestroyNow();

    internal void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Vector3 parentScale = ParentTransform?.WorldScale ?? Vector3.One;
        Position = position;
        Rotation = rotation;
        if (Vector3.None(parentScale, 0f))
            LocalScale = scale / parentScale;
    }

    /// <summary>Drops the cached world placement here and below. A subclass calls it when its position changes.</summary>
    protected internal void MarkMoved()
    {
        // Nothing below an uncached transform is cached.
        if (!_isCached)
            return;
        _isCached = false;
        foreach (SceneObject child in Node.ChildSpan)
            child.Transform.MarkMoved();
    }

    /// <summary>
    /// The local placement was set to a new value, other than by a pose. A move alone leaves the object's own shape as
    /// it was; a turn or a scale changes it.
    /// </summary>
    private protected virtual void OnLocalChanged(bool isMoveOnly) { }

    /// <summary>Sets a part of the local placement; a new value moves the object and those below it.</summary>
    private void Change<T>(ref T field, T value, bool isMoveOnly)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkMoved();
        OnLocalChanged(isMoveOnly);
    }

    private void Recalculate()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = LocalPosition;
        _localToWorld = ParentTransform is { } parent ? local * parent.LocalToWorld : local;
        _isCached = true;
        _version++;
    }
}
