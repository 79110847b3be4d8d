namespace Qel;

/// <summary>
/// Stands in for a world actor in the animation-event test: walks with the movement keys, and plays what its clips'
/// events ask for without any rule of the game.
/// </summary>
public sealed class CTestActorBase : Component, IClipEventReceiver
{
    public const float c_fRotDamping = 4 * MathF.PI;
    private const float MoveThreshold = 0.5f;
    private const float ZeroLength = 0.00001f;
    private const float GroundProbeHeight = 1;
    private const float GroundProbeLength = 10;

    public SAnimationSystem? m_Animator;
    public bool m_blMaterialFxRunning;
    public uint m_nAttackSkillIndex;
    public float m_fMoveSpeed = 1;
    public Vector3 m_vMoveDir;
    public Vector3 m_vKeepDir;

    private Vector3 m_vInput;

    private static CResManager? Res => CResManager.HasInstance ? CResManager.s_Instance : null;

    public void OnActorMove(Vector3 direction)
    {
        float yaw = CMainCamera.HasInstance ? CMainCamera.s_Instance.GetCamera().Transform.Angles.Y : 0;
        Vector3 turned = Quaternion.Euler(0, yaw, 0).Rotate(direction).Flat;
        m_vMoveDir = turned.Length() < ZeroLength ? Vector3.Zero : Vector3.Normalize(turned);
        if (m_vMoveDir != Vector3.Zero)
            m_vKeepDir = m_vMoveDir;
    }

    public void OnActorStop() => m_vMoveDir = Vector3.Zero;

    public void RunMaterialFx(float fTime, bool blReverse, float fAdditionTime)
    {
        foreach (var effect in MaterialEffects())
            effect.Run(fTime, blReverse, fAdditionTime);
        m_blMaterialFxRunning = true;
    }

    public void StopMaterialFx()
    {
        foreach (var effect in MaterialEffects())
            effect.Stop();
        m_blMaterialFxRunning = false;
    }

    public void MsgAttack(string text) { }

    public void MsgAttackBegin(string text) { }

    public void MsgAttackEnd(string text) { }

    public void MsgStepRun() { }

    /// <summary>Path, and a volume when there are exactly two.</summary>
    public void MsgSound(string[] list)
    {
        if (list.Length < 1 || Res is not { } res)
            return;
        float volume = list.Length == 2 && float.TryParse(list[1], out float given) ? given : 1;
        res.AddSoundFx(list[0], volume, Transform, false);
    }

    public void MsgSkillSound(string[] list)
    {
        if (IsForAttackSkill(list, 2))
            MsgSound(list[1..]);
    }

    /// <summary>Path and frames; then a speed, a speed and whether to attach, or an offset.</summary>
    public void MsgFx(string[] list)
    {
        if (list.Length < 2 || Res is not { } res)
            return;

        Span<float> numbers = [1, 0, 0];
        if (list.Length is >= 3 and <= 5 && !EventText.TryNumbers(list.AsSpan(2), numbers))
            return;

        bool hasOffset = list.Length == 5;
        Vector3 position = Transform.Position + (hasOffset ? TurnedByYaw(new Vector3(numbers)) : Vector3.Zero);
        float speed = hasOffset ? 1 : numbers[0];
        Transform? parent = list.Length == 4 && numbers[1] != 0 ? Transform : null;
        float seconds = CGameUtility.FrameToTime(list[1]);
        var effect = res.AddInstFx(list[0], seconds, position, Transform.Rotation, parent, speed);
        Launch(effect, Transform.Rotation, position);
    }

    public void MsgSkillFx(string[] list)
    {
        if (IsForAttackSkill(list, 3))
            MsgFx(list[1..]);
    }

    public void MsgFxAttach(string[] list) => SpawnOnBone(list, detach: false);

    public void MsgSkillFxAttach(string[] list)
    {
        if (IsForAttackSkill(list, 4))
            MsgFxAttach(list[1..]);
    }

    public void MsgFxTrans(string[] list) => SpawnOnBone(list, detach: true);

    public void MsgSkillFxTrans(string[] list)
    {
        if (IsForAttackSkill(list, 4))
            MsgFxTrans(list[1..]);
    }

    /// <summary>A material number, then groups of time, property, from, to; or of time, property, r, g, b.</summary>
    public void MsgFxMaterial(string[] list)
    {
        if (list.Length < 5 || Res is null || !int.TryParse(list[0], out int material))
            return;

        MaterialFxEvent.Run(material, list, MaterialEffects());
        m_blMaterialFxRunning = true;
    }

    /// <summary>Frames, and whether to show actors, objects and effects meanwhile.</summary>
    public void MsgCameraCulling(string[] list)
    {
        if (list.Length != 4 || Res is null || !CMainCamera.HasInstance)
            return;
        if (bool.TryParse(list[1], out bool actors) && bool.TryParse(list[2], out bool objects))
        {
            if (bool.TryParse(list[3], out bool effects))
                CMainCamera.s_Instance.SetCullingMask(CGameUtility.FrameToTime(list[0]), actors, objects, effects);
        }
    }

    protected override void OnCreate()
    {
        m_vKeepDir = Transform.Forward;
        Node.Child("BBox")?.SetActive(false);
        m_Animator ??= Node.Get<SAnimationSystem>();
    }

    protected override void OnStart()
    {
        int actorLayer = Layers.Of("InGameActor");
        foreach (var mesh in Node.FindAllBelow<SkinnedRenderer>(true))
            mesh.Node.Layer = actorLayer;
    }

    protected override void OnUpdate()
    {
        FollowKeys();
        if (m_Animator?.IsPlaying(1) == true)
            return;

        float turn = Clock.Delta * c_fRotDamping;
        Transform.Rotation = QuaternionExtensions.SlerpClamped(Transform.Rotation, Quaternion.Facing(m_vKeepDir), turn);
        Vector3 next = Transform.Position + m_vMoveDir * m_fMoveSpeed * Clock.Delta;
        Transform.Position = next with { Y = GroundHeight(next) ?? next.Y };
    }

    private void FollowKeys()
    {
        Vector2 axes = Input.MoveAxes;
        var input = new Vector3(axes.X, 0, axes.Y);
        if (input.Length() > MoveThreshold)
            OnActorMove(input);
        else if (m_vMoveDir != Vector3.Zero && input != m_vInput)
            OnActorStop();
        m_vInput = input;
    }

    /// <summary>The last ground below that is not the actor itself.</summary>
    private float? GroundHeight(Vector3 position)
    {
        var ray = new Ray(position + new Vector3(0, GroundProbeHeight, 0), -Vector3.UnitY);
        float? height = null;
        foreach (var hit in Physics.CastAll(ray, GroundProbeLength))
        {
            if (!hit.Collider.Node.IsWithin(Node))
                height = hit.Point.Y;
        }
        return height;
    }

    private bool IsForAttackSkill(string[] list, int leastEntries) =>
        list.Length >= leastEntries && uint.TryParse(list[0], out uint skill) && skill == m_nAttackSkillIndex;

    private Vector3 TurnedByYaw(Vector3 offset) => Quaternion.Euler(0, Transform.Angles.Y, 0).Rotate(offset);

    private IEnumerable<CMaterialFx> MaterialEffects() =>
        Node.FindAllBelow<SkinnedRenderer>(true)
            .Where(mesh => mesh.Node.Tag != "tag3DText")
            .Select(mesh => mesh.Node.Get<CMaterialFx>())
            .OfType<CMaterialFx>();

    private void SpawnOnBone(string[] list, bool detach)
    {
        if (list.Length < 3 || Res is not { } res || Transform.FindDescendantsByName(list[1]) is not { } bone)
            return;

        Span<float> numbers = [1, 0, 0];
        if (list.Length is 4 or 6 && !EventText.TryNumbers(list.AsSpan(3), numbers))
            return;

        float seconds = CGameUtility.FrameToTime(list[2]);
        Vector3 start = bone.Position;
        CInstFx? effect;
        if (list.Length != 6)
            effect = res.AddInstFx(list[0], seconds, bone, numbers[0], default, detach);
        else if (detach)
        {
            start += TurnedByYaw(new Vector3(numbers));
            effect = res.AddInstFx(list[0], seconds, start, bone.Rotation, bone, 1, default, detach);
        }
        else
        {
            effect = res.AddInstFx(list[0], seconds, start, bone.Rotation, bone);
            effect?.Transform.LocalPosition += new Vector3(numbers);
        }

        Launch(effect, bone.Rotation, start);
    }

    /// <summary>A moving effect sets off from where it was spawned.</summary>
    private static void Launch(CInstFx? effect, Quaternion rotation, Vector3 position) =>
        effect?.Node.Get<CMoveFx>()?.Init(rotation, position);
}
