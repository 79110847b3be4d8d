/*
 * Refits the actor whenever its model comes or goes. UpdateResource carries the running clip over
 * to the new model, resizes the agent and the collider, and then resumes the clip where it was or
 * picks a natural one. RestoreResource takes away what belongs to the model around the base call
 * that gives it back. The blob shadow is a borrowed mesh, kept in m_SimpleShadow until
 * RestoreSimpleShadow returns it.
 */
namespace Qel;

// Fitting the actor to its model: the collider, the clip that goes on, the plate's height and the blob shadow.
public partial class CActorBase
{
    private const string BlobShadowPath = "Effects/Com/BlobShadowMesh";

    private SceneObject? m_SimpleShadow;

    public SceneObject? SimpleShadow => m_SimpleShadow.IfAlive;

    private bool IsWindowModel => this is CActorPlayer { m_ePlayerType: CActorPlayer.EPlayerType.PT_PLAYER_UI };

    public override void UpdateResource(SceneObject? model, string path, bool complete)
    {
        // The clip's place has to be read here, while the old model still plays it.
        if (!GetSampleInfo(out float progress, out float speed, out float time, out float weight, out var wrap))
        {
            CallBackEndAniClear();
            m_ActorAnimation?.CurAni = "";
        }

        // Giving an old model back clears the animation, which must not cut a running clip short.
        string clip = CurAniName;
        base.UpdateResource(model, path, complete);
        m_ActorAnimation = Node.GetOrAdd<CActorAnimation>();
        m_ActorAnimation.Init(this, m_Resource.IfAlive ?? Node, complete);
        // Put back by hand, because the base call has cleared it.
        m_ActorAnimation.CurAni = clip;

        m_NavAgent.IfAlive?.Height = m_fBBoxHeight;
        FitCollider();

        // An attack clip at progress 0.4 goes on at 0.4. Running and standing are chosen afresh
        // instead, since the actor may have set off or stopped meanwhile. A window model resumes
        // whatever clip it had, and gets none if it had none.
        if (clip != "" && (IsWindowModel || clip is not (RunClip or StandClip or BattleStandClip)))
            SampleAnimation(progress, speed, time, weight, wrap);
        else if (!IsWindowModel)
            PlayNaturalClip();

        ReadyLabel?.SetHeightOffset(m_fCrownHeight + (IsMyPlayer ? 0.5f : 0.3f));
    }

    public override void RestoreResource()
    {
        if (!m_Resource.IsAlive)
            return;

        // A player stays selected without its model; other actors are deselected.
        if (m_eObjectType != EObjectBaseType.OT_ACTOR_PLAYER)
            Me?.DeselectedObject(this);
        ClearVisualStates();
        // The shadow hangs on the node, not on the model, so it has to be returned separately.
        RestoreSimpleShadow();
        base.RestoreResource();
        DropAnimation();
    }

    public override void SetObjectShadow()
    {
        base.SetObjectShadow();
        if (COption.GraphicShadow != COption.EGraphicOption.MIDDLE)
        {
            RestoreSimpleShadow();
            return;
        }

        // GetRes comes last, so that a mesh is borrowed only when it will be used and can be
        // returned later.
        if (m_SimpleShadow.IsAlive || !m_Resource.IsAlive || Res?.GetRes(BlobShadowPath) is not { } blob)
            return;

        m_SimpleShadow = blob;
        blob.SetParent(Node);
        // The scale is twice the radius: a radius of 0.6 gives 1.2 on each axis.
        blob.Transform.SetLocal(new Vector3(0, 0.1f, 0), Quaternion.Euler(-90, 0, 0), new Vector3(2 * m_fBBoxRadius));
        blob.SetActive(true);
    }

    public void RestoreSimpleShadow()
    {
        if (m_SimpleShadow.IsAlive)
            Res?.RestoreResource(
                m_SimpleShadow,
                BlobShadowPath,
                CResManager.ERestoreType.RT_RES,
                EObjectBaseType.OT_NONE
            );
        m_SimpleShadow = null;
    }

    protected void DropAnimation()
    {
        m_ActorAnimation?.Clear();
        m_ActorAnimation = null;
    }

    private void InitCollider()
    {
        bool isRound = m_eNavMeshObstacleShape == NavObstacleShape.Capsule;
        m_Collider = isRound ? Node.GetOrAdd<CapsuleCollider>() : Node.GetOrAdd<BoxCollider>();
        m_Collider.Enabled = true;
        // Solid to begin with; the InViewport setter makes it a trigger while the actor is in
        // view.
        m_Collider.IsTrigger = false;
        FitCollider();
    }

    private void FitCollider()
    {
        // The node's origin is at the feet, so the centre is raised by half the height: 1.8 puts
        // it at 0.9.
        var middle = new Vector3(0, m_fBBoxHeight / 2, 0);
        if (m_Collider is BoxCollider box)
            (box.Center, box.Size) = (middle, m_vBBoxSize);
        else if (m_Collider is CapsuleCollider capsule)
            (capsule.Center, capsule.Radius, capsule.Height) = (middle, m_fBBoxRadius, m_fBBoxHeight);
    }

    private void PlayNaturalClip()
    {
        if (IsAlive())
            SelectAnimation(IsMoved ? RunClip : IdleClip, immediately: true, loop: true);
        else
            SelectAnimation(DeathClip, immediately: true, freezeAtLast: true);
    }
}
