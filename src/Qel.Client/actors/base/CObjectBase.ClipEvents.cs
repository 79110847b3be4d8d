namespace Qel;

// What clips ask for at chosen frames. Each handler takes the pieces of the event's text.
public partial class CObjectBase : IClipEventReceiver
{
    /// <summary>
    /// Effects that can be spared are not shown out of view, nor for others while frames are scarce. Scarce is judged
    /// on the last seconds' average, so that one slow frame does not swallow a swing's sparks.
    /// </summary>
    private bool ShowsEffects =>
        Res is { } res
        && InViewport
        && m_Resource.IsAlive
        && (IsMyPlayer || res.m_FPSCounter.m_nAverageFPS >= CDevBox.FpsMin);

    /// <summary>The frame in which an attack lands.</summary>
    public virtual void MsgAttack(string text) { }

    public void MsgAttackBegin(string text) { }

    public void MsgAttackEnd(string text) { }

    /// <summary>A foot touches the ground.</summary>
    public virtual void MsgStepRun() { }

    /// <summary>Path and frames; then a speed, a speed and whether to attach, or an offset.</summary>
    public void MsgFx(string[] list) => MsgFxRotation(list, Transform.Rotation);

    public void MsgFxRotation(string[] list, Quaternion rotation)
    {
        if (list.Length < 2 || !ShowsEffects)
            return;

        Span<float> numbers = [1, 0, 0];
        if (list.Length <= 5 && !EventText.TryNumbers(list.AsSpan(2), numbers))
            return;

        bool hasOffset = list.Length == 5;
        float speed = hasOffset ? 1 : numbers[0];
        Vector3 position = Transform.Position + (hasOffset ? TurnedByYaw(new Vector3(numbers)) : Vector3.Zero);
        Transform? parent = list.Length == 4 && numbers[1] != 0 ? Transform : null;
        var effect = SpawnAt(list[0], list[1], position, rotation, parent, speed, detach: false);
        Launch(effect, Transform, position);
    }

    /// <summary>Path, bone and frames; then a speed or an offset. The effect stays on the bone.</summary>
    public void MsgFxAttach(string[] list) => SpawnOnBone(list, detach: false);

    /// <summary>As <see cref="MsgFxAttach"/>, but the effect only starts at the bone.</summary>
    public void MsgFxTrans(string[] list) => SpawnOnBone(list, detach: true);

    public void MsgSkillFx(string[] list)
    {
        if (IsForRunningSkill(list, 3))
            MsgFx(list[1..]);
    }

    public void MsgSkillFxAttach(string[] list)
    {
        if (IsForRunningSkill(list, 4))
            MsgFxAttach(list[1..]);
    }

    public void MsgSkillFxTrans(string[] list)
    {
        if (IsForRunningSkill(list, 4))
            MsgFxTrans(list[1..]);
    }

    /// <summary>Path, and perhaps a volume.</summary>
    public void MsgSound(string[] list)
    {
        if (list.Length < 1 || !ShowsEffects)
            return;
        float volume = list.Length == 2 && float.TryParse(list[1], out float given) ? given : 1;
        Res?.AddSoundFx(list[0], volume, Transform, true);
    }

    public void MsgSkillSound(string[] list)
    {
        if (IsForRunningSkill(list, 2))
            MsgSound(list[1..]);
    }

    /// <summary>A material number, then groups of time, property, from, to; or of time, property, r, g, b.</summary>
    public void MsgFxMaterial(string[] list)
    {
        if (m_Renderers is null || list.Length <= 4 || !int.TryParse(list[0], out int material))
            return;

        m_blMaterialFxRunning = true;
        MaterialFxEvent.Run(material, list, MaterialEffects());
    }

    /// <summary>Frames, and whether to hide actors, objects and effects for that long.</summary>
    public virtual void MsgCameraCulling(string[] list)
    {
        if (!InViewport || list.Length != 4 || !IsInGameStep || !CMainCamera.HasInstance)
            return;

        if (
            bool.TryParse(list[1], out bool actors)
            && bool.TryParse(list[2], out bool objects)
            && bool.TryParse(list[3], out bool effects)
        )
            CMainCamera.s_Instance.SetCullingMask(CGameUtility.FrameToTime(list[0]), actors, objects, effects);
    }

    /// <summary>One clip may carry the events of several skills, each led by its skill's index.</summary>
    private bool IsForRunningSkill(string[] list, int leastEntries) =>
        list.Length >= leastEntries && ShowsEffects && uint.TryParse(list[0], out uint id) && id == m_nAttackSkillIndex;

    private Vector3 TurnedByYaw(Vector3 offset) => Quaternion.Euler(0, Transform.Angles.Y, 0).Rotate(offset);

    private void SpawnOnBone(string[] list, bool detach)
    {
        if (list.Length < 3 || !ShowsEffects || m_Resource!.Transform.FindDescendantsByName(list[1]) is not { } bone)
            return;

        Span<float> numbers = [1, 0, 0];
        if (list.Length is 4 or 6 && !EventText.TryNumbers(list.AsSpan(3), numbers))
            return;

        Vector3 start = bone.Position;
        CInstFx? effect;
        if (list.Length != 6)
        {
            float seconds = CGameUtility.FrameToTime(list[2]);
            effect = Res?.AddInstFx(list[0], seconds, bone, numbers[0], default, detach, m_fLocalScale, false);
        }
        else if (detach)
        {
            start += TurnedByYaw(new Vector3(numbers));
            effect = SpawnAt(list[0], list[2], start, bone.Rotation, bone, 1, detach);
        }
        else
        {
            effect = SpawnAt(list[0], list[2], start, bone.Rotation, bone, 1, detach);
            effect?.Transform.LocalPosition += new Vector3(numbers);
        }

        Launch(effect, bone, start);
    }

    private CInstFx? SpawnAt(
        string path,
        string frames,
        Vector3 position,
        Quaternion rotation,
        Transform? parent,
        float speed,
        bool detach
    )
    {
        float seconds = CGameUtility.FrameToTime(frames);
        return Res?.AddInstFx(path, seconds, position, rotation, parent, speed, default, detach, m_fLocalScale, false);
    }

    /// <summary>Sends an effect that is a projectile towards the attack's target.</summary>
    private void Launch(CInstFx? effect, Transform from, Vector3 position)
    {
        if (effect?.Node.Get<CMoveFx>() is not { } projectile)
            return;
        projectile.Init(from.Rotation, position);
        projectile.SetMoveDist(from, m_eAttackTargetObjectType, m_nAttackTargetObjectID);
    }
}
