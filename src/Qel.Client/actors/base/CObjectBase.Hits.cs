/*
 * Turns attacks and hits into effects, sparks, damage words, a flash and camera shake.
 * OnAttackBegin records the skill and target and plays the use effect on the target, and
 * OnAttackEnd clears that record. A hit enters through the public OnReactBegin, which packs it
 * into a ReactHit for the virtual overload; that one finds the attacker, settles the damage type
 * and then chooses what to show. Skill effects and sparks both end by switching on RimFx.
 */
namespace Qel;

// What attacks and hits look like.
public partial class CObjectBase
{
    /// <summary>The share of an attacker's height at which its blows land.</summary>
    private const float StrikeHeight = 0.7f;

    public uint m_nAttackSkillIndex;
    public EObjectBaseType m_eAttackTargetObjectType;
    public uint m_nAttackTargetObjectID;

    /// <summary>
    /// The use effect plays on the target, not the attacker, and only if the target is found and in
    /// the viewport. The fields are set either way.
    /// </summary>
    public virtual void OnAttackBegin(
        uint _nSkillID,
        float _fAttackSpeed,
        EObjectBaseType _eTargetObjectType,
        uint _nTargetObjectID
    )
    {
        m_nAttackSkillIndex = _nSkillID;
        m_eAttackTargetObjectType = _eTargetObjectType;
        m_nAttackTargetObjectID = _nTargetObjectID;

        string path = SkillLook.Of(m_eObjectType, _nSkillID).UsePath;
        if (
            EventText.IsEffect(path)
            && Res?.FindObject(_eTargetObjectType, _nTargetObjectID) is { InViewport: true } target
        )
            target.MsgFx(EventText.SplitEffect(path));
    }

    public virtual void OnAttackEnd() => ForgetAttack();

    /// <summary>Shows a hit on this object, and returns the attacker if it is in the world.</summary>
    public CObjectBase? OnReactBegin(
        EObjectBaseType _eAttackerObjectType,
        uint _nAttackerID,
        ESkillTableType _eSkillTableType,
        uint _nAttackerSkillID,
        float _fAttackSpeed,
        int _nCurHP,
        int _nDamage,
        EReactType _eReactType,
        EDamageType _eDamageType,
        bool _bEffected
    ) =>
        OnReactBegin(
            new ReactHit(
                _eAttackerObjectType,
                _nAttackerID,
                _eSkillTableType,
                _nAttackerSkillID,
                _fAttackSpeed,
                _nCurHP,
                _nDamage,
                _eReactType,
                _eDamageType,
                _bEffected
            )
        );

    /// <summary>What each kind of object does on a hit; an override calls this first, or passes on a changed hit.</summary>
    protected virtual CObjectBase? OnReactBegin(ReactHit hit)
    {
        var attacker = FindAttacker(hit.AttackerType, hit.AttackerID);
        var look = SkillLook.OfHit(hit.AttackerType, hit.SkillTableType, hit.AttackerSkillID, this);
        // Zero damage from a look that is not harmless is a miss, whatever type came with it:
        // damage 0 with DT_CRITICAL becomes DT_MISS and gets no critical shake.
        var type = hit.Damage == 0 && !look.IsHarmless ? EDamageType.DT_MISS : hit.DamageType;
        bool isMyBlow = !IsMyPlayer && hit.AttackerID == CActorMyPlayer.MyUID;

        if (hit.Damage >= 1 && type != EDamageType.DT_MISS)
        {
            // A path in the look rules out the spark, even if that path then shows nothing. The
            // spark needs the attacker for its place and height.
            if (look.HitPath != "" || look.RatePath != "")
                ShowSkillHit(look, attacker, hit.Effected);
            else if (attacker is not null)
                ShowSpark(attacker, type, hit.ReactType);
        }

        bool isMiss = type == EDamageType.DT_MISS;
        // My player shows only its misses here; another object shows only my blows on it, without
        // misses and DT_NONE.
        if (IsMyPlayer ? isMiss : isMyBlow && !isMiss && type != EDamageType.DT_NONE)
            ShowDamageWord(hit.Damage, type, hit.CurHP == 0);
        if (isMyBlow)
            ShakeCamera(type, hit.CurHP == 0);
        return attacker;
    }

    public virtual void OnReactEnd() { }

    /// <summary>A skill's chance effect took hold without a hit.</summary>
    public virtual void OnReactEffectBegin(
        EObjectBaseType _eAttackerObjectType,
        uint _nAttackerID,
        ESkillTableType _eSkillTableType,
        uint _nAttackerSkillID
    )
    {
        string path = SkillLook.Of(_eAttackerObjectType, _nAttackerSkillID, this).RatePath;
        if (InViewport && EventText.IsEffect(path))
            MsgFxRotation(
                EventText.SplitEffect(path),
                (FindAttacker(_eAttackerObjectType, _nAttackerID) ?? this).Transform.Rotation
            );
    }

    /// <summary>Plays an effect where the object stands; 0 seconds keeps it until it is deleted.</summary>
    protected CInstFx? PlayFxHere(string path, float seconds, bool attached) =>
        PlayFx(path, seconds, Transform.Position, Transform.Rotation, attached ? Transform : null);

    private static CInstFx? PlayFx(string path, float seconds, Vector3 at, Quaternion rotation, Transform? parent) =>
        Res?.AddInstFx(path, seconds, at, rotation, parent, 1, CInstFx.EFxRotation.FR_NONE, false, 1, false);

    /// <summary>
    /// The range pattern follows the numeric order of the enum, so moving or adding a type there
    /// changes what is found. Types outside both groups give null.
    /// </summary>
    private static CObjectBase? FindAttacker(EObjectBaseType type, uint id) =>
        type switch
        {
            EObjectBaseType.OT_ACTOR_PLAYER
            or EObjectBaseType.OT_ACTOR_MONSTER
            or EObjectBaseType.OT_ACTOR_NPC_ACTION => Res?.FindActor(type, id),
            >= EObjectBaseType.OT_OBJECT_AREA and <= EObjectBaseType.OT_OBJECT_DESTROY => Res?.FindObject(type, id),
            _ => null,
        };

    /// <summary>
    /// Critical is tested first, so a critical blow that also finishes the target passes 0.3 and
    /// not 0.1.
    /// </summary>
    private static void ShakeCamera(EDamageType type, bool isFinishing)
    {
        if (!CMainCamera.HasInstance)
            return;
        if (type == EDamageType.DT_CRITICAL)
            CMainCamera.s_Instance.SetActionShakeOffset(0.3f, 0.1f);
        else if (type == EDamageType.DT_EXCELLENT || isFinishing)
            CMainCamera.s_Instance.SetActionShakeOffset(0.1f, 0.1f);
    }

    private static bool IsCatapult(CObjectBase attacker) =>
        attacker.m_eObjectType == EObjectBaseType.OT_OBJECT_INTERACTION
        && CGameTable.s_ObjectDataInteraction.GetValue(attacker.TableIndex).InteractionType
            == EInteractionEventType.E_CATAPULT;

    private void ForgetAttack()
    {
        m_nAttackSkillIndex = 0;
        m_eAttackTargetObjectType = EObjectBaseType.OT_NONE;
        m_nAttackTargetObjectID = 0;
    }

    private void ShowSkillHit(SkillLook look, CObjectBase? attacker, bool effected)
    {
        // The chance effect replaces the hit effect; the two are not played together.
        bool showsRate = effected && EventText.IsEffect(look.RatePath);
        string path = showsRate ? look.RatePath : look.HitPath;
        if (!InViewport || !EventText.IsEffect(path))
            return;

        // A catapult's hit effect takes the struck object's own rotation, but its chance effect
        // still takes the catapult's.
        var facing = attacker is null || (!showsRate && IsCatapult(attacker)) ? this : attacker;
        MsgFxRotation(EventText.SplitEffect(path), facing.Transform.Rotation);
        RimFx = true;
    }

    private void ShowDamageWord(int damage, EDamageType type, bool isFinishing)
    {
        if (COption.OutputDamageFont && InViewport && !CSleepMode.IsOn)
            HudUnitManager?.SetDamage(damage, type, true, false, isFinishing);
    }

    private void ShowSpark(CObjectBase attacker, EDamageType type, EReactType reaction)
    {
        var spark = HitSpark.Of((attacker as CActorPlayer)?.GetPlayerClass(), type == EDamageType.DT_CRITICAL);
        Vector3 feet = Transform.Position;
        Vector3 point = feet;
        if (m_eNavMeshObstacleShape == NavObstacleShape.Capsule)
        {
            // Moves the point from the centre towards the attacker by half the box radius, 0.15
            // for a radius of 0.3.
            point += (attacker.Transform.Position - feet).Flat.Normalized * (m_fBBoxRadius / 2);
            if (reaction == EReactType.RT_NONE)
                point.X += Dice.Range(-spark.Spread, spark.Spread);
        }

        point.Y = attacker.Transform.Position.Y + StrikeHeight * attacker.m_fBBoxHeight;
        // With both standing at height 0 and a target 1.8 high, the limit is 1.26. An attacker 1
        // high strikes at 0.7, which stands; one 1.8 high reaches 1.26, so the point moves to a
        // random height between 0.72 and 1.08.
        if (point.Y >= StrikeHeight * (feet.Y + m_fBBoxHeight))
            point.Y = feet.Y + m_fBBoxHeight * Dice.Range(0.4f, 0.6f);

        // Without a parent the spark stays where the blow landed, even if the object moves on.
        PlayFx(spark.Path, 1, point, attacker.Transform.Rotation, null);
        RimFx = true;
    }
}
