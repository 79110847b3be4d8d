namespace Qel;

// What a tap or a swipe on the world does.
public sealed partial class CActorMyPlayer
{
    private const float GroundTapReach = 100;
    private const float MoveMarkerSeconds = 10;
    private const int SiegeDefenders = 1;

    public void OnPicking(Vector2 screenPoint, bool isSwiped)
    {
        if (IsInTutorial || m_blDash)
            return;
        if (isSwiped)
            Deselect();

        // A name is drawn over every figure, and its owner may stand under the HUD where no click reaches him. Its
        // letters are what the player sees under the pointer, whoever stands there; the room that its box leaves beside
        // them shows the figure behind, which is picked where it stands in front of the name's owner.
        var under = HitsUnder(screenPoint, Layers.Mask("InGameActor", "InGameObject"));
        if (
            CUILabel.NameAt(screenPoint) is { m_Target: { } named } name
            && TakesTheClick(name, named, screenPoint, under)
        )
            return;

        // A line said over a speaker's head means him; over the player's own, no one.
        if (CUILabel.SpeakerAt(screenPoint) is { } speaker)
        {
            if (!speaker.IsMyPlayer)
                TapObject(speaker);
            return;
        }

        foreach (var (target, _) in under)
        {
            if (TapObject(target))
                return;
        }

        // A figure that walked on while the button was down, or that the click missed by a hair, was the one aimed at;
        // one that cannot be picked leaves the click to the ground, which was as near.
        if (DrawnActors.NearestTo(screenPoint) is { } near && IsSelectable(near) && TapObject(near))
            return;

        // So was an item that went from under the pointer, picked up or run out, just before the click ended.
        if (GoneDrops.LayAt(screenPoint))
            return;

        bool isFree = Inited && IsAlive() && !IsReacting && !IsAttackRequested;
        if (!isSwiped && isFree && FindWalkableGround(screenPoint) is { } point)
            TapGround(point);
    }

    public void OnSwiping(Vector2 screenPoint, bool hasBegun)
    {
        if (hasBegun)
            Deselect();

        foreach (var target in ObjectsUnder(screenPoint, Layers.Mask("InGameActor")))
        {
            bool isNew = !target.IsMyPlayer && !IsSelectedObject(target) && !IsAttackTarget(target);
            bool isScenery = target.m_eObjectType is EObjectBaseType.OT_ACTOR_PET or EObjectBaseType.OT_OBJECT_AREA;
            if (isNew && !isScenery && target.IsTargeting() && target.IsAlive())
                SelectedObject(target);
        }
    }

    /// <summary>Claims a monster, so that good manners do not forbid attacking it.</summary>
    public void SetMonsterImmediatelyAttack(CObjectBase? target) =>
        (target as CActorMonster)?.SetAttackPublicTarget(this);

    private static IEnumerable<CObjectBase> ObjectsUnder(Vector2 screenPoint, int layers) =>
        HitsUnder(screenPoint, layers).Select(hit => hit.Target);

    /// <summary>The objects under a window pixel, nearest first, each with the point where the ray meets it.</summary>
    private static List<(CObjectBase Target, Vector3 Point)> HitsUnder(Vector2 screenPoint, int layers)
    {
        List<(CObjectBase, Vector3)> hits = [];
        foreach (var hit in CGameUtility.RaycastAll(screenPoint, layers, true) ?? [])
        {
            if (hit.Node.FindAbove<CObjectBase>() is { } target)
                hits.Add((target, hit.Point));
        }
        return hits;
    }

    private static Vector3? FindWalkableGround(Vector2 screenPoint)
    {
        if (MainCamera is not { } camera)
            return null;
        if (!CGameUtility.NavMeshRaycast(camera.GetCamera().ScreenToRay(screenPoint), GroundTapReach, 1, out var point))
            return null;

        return IsLocalMode || Map?.GetCellMovable(point, false, true, true) == true ? point : null;
    }

    /// <summary>
    /// Does what a second tap on the selected townsman, map object or dropped item does: the hero walks up to it and
    /// talks, works or picks up. False for any other selection, or none.
    /// </summary>
    public bool TapSelectionAgain()
    {
        if (IsInTutorial || m_blDash)
            return false;

        return GetSelectedObject() is (CActorNpcNormal or CObjectInteraction or CDropitemBase) and var selected
            && TapObject(selected);
    }

    private bool TakesTheClick(
        CUILabel name,
        CObjectBase owner,
        Vector2 screenPoint,
        List<(CObjectBase Target, Vector3 Point)> under
    ) => (name.LettersLieAt(screenPoint) || !IsHiddenUnder(owner, under)) && TapObject(owner);

    /// <summary>
    /// Whether the name's owner stands behind another's figure at the pointer: the first figure there that a tap stops
    /// at, other than the player's own, is someone else nearer to the camera, who would be picked.
    /// </summary>
    private static bool IsHiddenUnder(CObjectBase owner, List<(CObjectBase Target, Vector3 Point)> under)
    {
        if (MainCamera?.GetCamera() is not { } camera)
            return false;

        foreach (var (target, point) in under)
        {
            if (target.IsMyPlayer || !StopsATap(target))
                continue;

            bool isNearer = camera.WorldToViewport(point).Z < camera.WorldToViewport(owner.Transform.Position).Z;
            return isNearer && target != owner && target.IsTargeting() && target.IsAlive();
        }
        return false;
    }

    /// <summary>Whether a tap ends at the object, rather than passing through it to what lies behind.</summary>
    private static bool StopsATap(CObjectBase target) =>
        !target.IsTargeting()
        || !target.IsAlive()
        || target switch
        {
            CObjectDestroy => !WorldBossManager.s_Instance.m_bMapIn,
            CActorPlayer or CActorMonster or CActorNpcAction or CActorNpcNormal => true,
            CDropitemBase or CObjectInteraction => true,
            _ => false,
        };

    /// <summary>False when the tap passes through the object.</summary>
    private bool TapObject(CObjectBase target)
    {
        if (!StopsATap(target))
            return false;
        if (!target.IsTargeting() || !target.IsAlive())
            return true;

        switch (target)
        {
            case CActorPlayer or CActorMonster or CActorNpcAction or CObjectDestroy:
                if (!target.IsMyPlayer && SelectedObject(target))
                    Engage(target);
                break;
            case CActorNpcNormal:
                SelectedObject(target);
                target.OnPicking();
                break;
            case CDropitemBase:
                // A dropped item never becomes the selection, so a second tap on it never comes: the first picks it
                // up, as the hand over it does.
                SelectedObject(target);
                target.OnPicking();
                break;
            case CObjectInteraction:
                if (SelectedObject(target))
                    target.OnPicking();
                break;
        }
        return true;
    }

    private void Engage(CObjectBase target)
    {
        if (HaveAttackTarget())
            SetMonsterImmediatelyAttack(target);
        if (!IsAutoPlaying && CanMove() && !CheckValidAttack(AttackTargetObject, 0))
            MoveToAttackTarget();
        if (target is CActorNpcAction && Data.SiegeWarManager.m_bMapIn && m_nTeam == SiegeDefenders)
            target.OnPicking();
    }

    private void TapGround(Vector3 point)
    {
        if (!COption.SelectTargetKeep && !IsAutoPlaying)
        {
            ResetAttackTarget();
            CancelOperation();
            CancelPickUp();
        }

        if (IsFixPosition)
            return;

        LastMoveInputTime = Now;
        m_sMoveAttackPos.Reset();
        DeleteMoveMarker();
        m_MoveTargetFx = Res?.AddInstFx("Effects/Etc/MovePoint", MoveMarkerSeconds, point, Quaternion.Identity, null);
        if (CanMove())
        {
            RememberDirection(GetCalInputDirMove(point));
            WalkTo(point);
        }

        m_fUpdateMoveTick = 0;
        Quests?.EndQuest(0);
    }
}
