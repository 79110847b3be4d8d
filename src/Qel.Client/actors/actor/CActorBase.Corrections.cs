namespace Qel;

// Being moved by others: towards the server's position, and out of overlapping actors.
public partial class CActorBase : IContactListener
{
    private const float CatchUpSpeed = 10;

    /// <summary>An actor further than this from the server's position is put there at once.</summary>
    private const float SnapDistance = 8;

    public Vector3 m_vReposOffset;
    public Vector3 m_vCorrectPos;
    public float m_fLastSyncTime;

    public void UpdateSyncTime() => m_fLastSyncTime = Clock.RealTime;

    /// <summary>Seconds since the server last placed the actor.</summary>
    public float GetSyncTime() => Clock.RealTime - m_fLastSyncTime;

    public bool IsSynchronized() => true;

    /// <param name="offset">A difference below this is let be.</param>
    public void CorrectSvrPos(Vector3 pos, bool findHeight, float offset)
    {
        Vector3 here = Transform.Position;
        if (here.IsNear(pos))
            return;
        if ((findHeight || pos.Y <= CGameUtility.s_fEpsilon) && !CGameUtility.SamplePosition(pos, out pos, true))
            return;

        float distance = Vector3.Distance(here, pos);
        if (distance < offset)
            return;

        if (distance > SnapDistance || CGameUtility.HaveBarrierInPos(here, pos, 0, false))
        {
            SetPosition(pos);
            m_vCorrectPos = Vector3.Zero;
        }
        else if (!IsMoving && !IsTargetMoving)
        {
            m_vCorrectPos = (pos - here).Flat;
        }
    }

    /// <summary>Ends a dash where the server says: at once when near, else by catching up.</summary>
    public void CorrectDashPos(Vector3 pos, bool findHeight, float offset)
    {
        Vector3 here = Transform.Position;
        Log.Info($"[CActorBase][CorrectDashPos] myPos {here} destPos {pos}");
        if (here.IsNear(pos))
            return;

        if (Vector3.Distance(here, pos) < offset)
            SetPosition(pos);
        else
            m_vCorrectPos = (pos - here).Flat;
    }

    public virtual void OnContactBegan(Collider other) => OnContact(other);

    public virtual void OnContactStays(Collider other) => OnContact(other);

    /// <summary>A moving actor pushes itself out of another; a standing one is never pushed.</summary>
    public void CheckReposition(CActorBase other)
    {
        if (!CDevBox.s_blCheckActorCollision || !IsMoved)
            return;

        Vector3 away = (Transform.Position - other.Transform.Position).Flat;
        float overlap = m_fBBoxRadius + other.m_fBBoxRadius - away.Length();
        if (overlap > 0)
            m_vReposOffset += away.Normalized * overlap;
    }

    /// <summary>
    /// Takes up to a length off a pending offset. What rounding leaves of it is dropped, so that a spent offset reads
    /// as none.
    /// </summary>
    private static Vector3 Consume(ref Vector3 offset, float length)
    {
        if (offset.IsNear(Vector3.Zero))
        {
            offset = Vector3.Zero;
            return Vector3.Zero;
        }

        Vector3 taken = Vector3.MoveTowards(Vector3.Zero, offset, length);
        offset -= taken;
        return taken;
    }

    private void OnContact(Collider other)
    {
        if (IsMoved && CGameUtility.FindTag(other.Transform) == Tag && other.Node.Get<CActorBase>() is { } actor)
            CheckReposition(actor);
    }

    private Vector3 CalcExtraMove(float seconds) => PushOut(seconds) + CatchUp(seconds);

    private Vector3 PushOut(float seconds) => Consume(ref m_vReposOffset, m_fMoveSpeed * seconds);

    /// <summary>The share of a step that goes towards the server's place.</summary>
    private Vector3 CatchUp(float seconds) => Consume(ref m_vCorrectPos, CatchUpSpeed * seconds);
}
