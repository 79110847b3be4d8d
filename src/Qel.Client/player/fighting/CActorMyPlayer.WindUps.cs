namespace Qel;

// A monster's warned blow: shouted, marked and slow, so that the player has time to step out of its reach. A swing of
// the hero's own holds him in place, so until the blow lands he begins none that he was not told to, but for a buff on
// himself where the blow cannot reach him. Automatic fighting steps out of the marked ground by itself, as a player
// would, and takes the fight up again once the blow has fallen.
public sealed partial class CActorMyPlayer
{
    /// <summary>How far automatic fighting steps: past the reach of the heaviest monster's blow.</summary>
    private const float WindUpStepOut = 5;

    /// <summary>How soon a hero still held by his own swing tries again to step out.</summary>
    private const float StepOutRetrySeconds = 0.1f;

    /// <summary>
    /// The longest that a warned blow is waited for: the slowest lands well within it, and a monster whose swing the
    /// client never sees end holds the hero no longer.
    /// </summary>
    private const float WindUpLongestSeconds = 4;

    /// <summary>
    /// How far from every other monster that would come at him a step out ends, where the ground lets it: past the few
    /// metres within which one notices a hero, so that stepping out of one blow does not bring the next pack into the
    /// fight.
    /// </summary>
    private const float StepOutClearOfOthers = 8;

    /// <summary>
    /// The turns from straight away, in degrees, tried in this order. He steps round the monster first, as a player
    /// does: one who stepped straight back and shot on from there would draw it a step each blow the same way, and a
    /// long fight would leave its hall. A turn further round than square would leave him in the blow's reach.
    /// </summary>
    private static readonly int[] StepOutTurns = [90, -90, 60, -60, 30, -30, 0];

    private readonly List<CActorMonster> m_MonstersAround = [];
    private CActorMonster? m_WindingUpMonster;
    private uint m_nWindUpSkill;
    private bool m_blFightsThroughWindUp;
    private bool m_blSteppedOutOfWindUp;
    private float m_fWindUpShoutTime;

    /// <summary>A monster's warned blow at the player is on its way, and nothing but his own press starts an attack.</summary>
    public bool IsUnderWindUp =>
        m_WindingUpMonster.IfAlive is { } monster
        && monster.IsWindingUp(m_nWindUpSkill, m_nID)
        && GameTimer.CurrentTime < m_fWindUpShoutTime + WindUpLongestSeconds;

    /// <summary>
    /// Automatic fighting has stepped out of a warned blow's way and waits for it there: nothing leads the hero back in
    /// before it falls, unless the player presses to fight.
    /// </summary>
    private bool IsSteppingOutOfWindUp => m_blSteppedOutOfWindUp && WaitsOutWindUp();

    /// <summary>Called by a monster that begins a warned blow at the player.</summary>
    public void NoteWindUp(CActorMonster monster, uint skill)
    {
        (m_WindingUpMonster, m_nWindUpSkill, m_fWindUpShoutTime) = (monster, skill, GameTimer.CurrentTime);
        (m_blFightsThroughWindUp, m_blSteppedOutOfWindUp) = (false, false);
        if (IsAutoPlaying)
            m_sProcessAuto.NextTime = 0;
    }

    /// <summary>
    /// A point the distance given round the monster, or turned further away from it where the way is blocked or another
    /// monster given stands near its end; the first open one where every open way ends near one, and none where every
    /// way is blocked.
    /// </summary>
    public static Vector3? StepOutPoint(
        Vector3 from,
        Vector3 monster,
        float distance,
        Func<Vector3, bool> isOpen,
        IReadOnlyList<Vector3>? others = null
    )
    {
        var away = (from - monster).Flat;
        away = away.Length() > 0.01f ? away.Normalized : Vector3.UnitZ;
        Vector3? firstOpen = null;
        foreach (var degrees in StepOutTurns)
        {
            var point = from + Quaternion.Euler(0, degrees, 0).Rotate(away) * distance;
            if (!isOpen(point))
                continue;
            if (others is null || IsClearOf(others, point))
                return point;

            firstOpen ??= point;
        }

        return firstOpen;
    }

    private static bool IsClearOf(IReadOnlyList<Vector3> others, Vector3 point)
    {
        foreach (var other in others)
        {
            if ((other - point).Flat.Length() < StepOutClearOfOthers)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether the hero can walk straight to the point and stand on it. The way's check stops a metre short of its end,
    /// where a target would stand, so the point's own cell is asked too.
    /// </summary>
    public static bool IsOpenGround(Vector3 from, Vector3 to) =>
        !CGameUtility.HaveBarrierInPos(from, to)
        && (!CMapManager.HasInstance || CMapManager.s_Instance.GetCellMovable(to, false));

    /// <summary>
    /// Automatic fighting walks out of the warned blow's reach once the hero's own swing lets him, and waits there
    /// until it has fallen. A walk that the player leads is his own.
    /// </summary>
    private void StepOutOfWindUp()
    {
        if (HasMoveInput || m_WindingUpMonster.IfAlive is not { } monster)
            return;

        // A hero already out of reach stays where he is; one whose step a stun cut short steps again once he can.
        bool isInReach = IsInWindUpReach(Position, monster.Transform.Position);
        if (m_blSteppedOutOfWindUp && (IsTargetMoving || !isInReach))
        {
            CastOnHimselfOutOfWindUpReach();
            return;
        }

        m_blSteppedOutOfWindUp = !isInReach;
        if (m_blSteppedOutOfWindUp)
        {
            CastOnHimselfOutOfWindUpReach();
            return;
        }

        if (!CanMove())
        {
            m_sProcessAuto.NextTime = StepOutRetrySeconds;
            return;
        }

        var from = Position;
        var others = OtherMonstersThatComeAt(monster);
        var point = StepOutPoint(from, monster.Transform.Position, WindUpStepOut, to => IsOpenGround(from, to), others);
        m_blSteppedOutOfWindUp = point is { } open && WalkTo(open, findPath: true);
    }

    /// <summary>Where the living monsters stand, but the one winding up, that come at a hero who nears them.</summary>
    private List<Vector3> OtherMonstersThatComeAt(CActorMonster windingUp)
    {
        m_MonstersAround.Clear();
        if (CResManager.HasInstance)
            CResManager.s_Instance.GetMonsterList(m_MonstersAround, false, [windingUp], _AttackFirst: true);
        return m_MonstersAround.ConvertAll(other => other.Transform.Position);
    }

    /// <summary>
    /// Whether the hero stands where a warned blow can reach him: nearer the monster than the step that takes him out
    /// of the heaviest one's reach.
    /// </summary>
    private static bool IsInWindUpReach(Vector3 hero, Vector3 monster) =>
        (hero - monster).Flat.Length() < WindUpStepOut;

    /// <summary>
    /// Out of the warned blow's reach, a hero who can strike his target from where he stands, as an archer can, fights
    /// on; one who would have to walk in waits.
    /// </summary>
    private bool FightsOnOutOfWindUpReach()
    {
        if (m_WindingUpMonster.IfAlive is not { } monster || IsInWindUpReach(Position, monster.Transform.Position))
            return false;
        if (!CheckValidAttack(AttackTargetObject, 0))
            return false;

        m_blFightsThroughWindUp = true;
        return true;
    }

    /// <summary>
    /// Whether the attack about to begin waits for the warned blow: only a skill that he pressed goes ahead, and every
    /// attack once he has pressed to attack since the shout.
    /// </summary>
    private bool WaitsOutWindUp() =>
        IsUnderWindUp && !m_blFightsThroughWindUp && !(m_sNextSkill.On && m_sNextSkill.m_blNextSkillUserInput);

    /// <summary>
    /// Whether the attack about to begin waits for the warned blow. A buff that he casts on himself while he stands
    /// out of its reach goes ahead: its clip holds him where the blow cannot land, and waiting there is time lost.
    /// </summary>
    private bool HoldsAttackForWindUp() => WaitsOutWindUp() && !CastsOnHimselfOutOfWindUpReach();

    /// <summary>The queued skill goes on the hero himself, and he stands still out of the warned blow's reach.</summary>
    private bool CastsOnHimselfOutOfWindUpReach() =>
        m_sNextSkill.On
        && IsStanding
        && !HasMoveInput
        && m_WindingUpMonster.IfAlive is { } monster
        && !IsInWindUpReach(Position, monster.Transform.Position)
        && CGameTable.s_PlayerSkill.GetValue(m_sNextSkill.m_nNextSkillID) is { } skill
        && AimsAtHimself(skill);

    /// <summary>Standing out of the warned blow's reach, automatic fighting casts the buff that waits on the hero.</summary>
    private void CastOnHimselfOutOfWindUpReach()
    {
        if (CastsOnHimselfOutOfWindUpReach() && CanAttack())
            OnAttackBegin();
    }

    /// <summary>He pressed to attack while a warned blow comes: he stays to fight it out, and his attack begins now.</summary>
    private void FightThroughWindUp()
    {
        if (!IsUnderWindUp)
            return;

        m_blFightsThroughWindUp = true;
        m_sProcessAuto.NextTime = 0;
    }

    /// <summary>
    /// A stun or a hold has let go of the hero while a warned blow still comes: automatic fighting looks again at once,
    /// so that the step out which it cut short is taken while there is time.
    /// </summary>
    private void NoteFreeToWalk()
    {
        if (IsAutoPlaying && IsUnderWindUp)
            m_sProcessAuto.NextTime = 0;
    }

    /// <summary>The warned blow has landed, or missed: fighting goes on at once.</summary>
    private void NoteBlowLanded(CObjectBase? attacker, uint skill)
    {
        if (attacker is null || !ReferenceEquals(attacker, m_WindingUpMonster) || skill != m_nWindUpSkill)
            return;

        m_WindingUpMonster = null;
        m_sProcessAuto.NextTime = 0;
    }
}
