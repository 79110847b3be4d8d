namespace Qel;

// The four parts on the class's body, and the stand-ins for far players and for the shadow.
public partial class CActorPlayer
{
    /// <summary>
    /// Marks an empty slot. RestorePart skips negative indexes, and SetPlayerPartIndex counts the
    /// player as dressed only when no slot holds this value.
    /// </summary>
    private const int NoPart = -1;

    /// <summary>The parts that are on now, by <see cref="EPlayerPart"/>.</summary>
    [Transient]
    public int[] m_aryPlayerPartIndex = [NoPart, NoPart, NoPart, NoPart];

    public SceneObject? m_PlayerDummy;
    public SceneObject? m_PlayerShadow;

    public SceneObject? PlayerDummy
    {
        get => m_PlayerDummy.IfAlive;
        set => m_PlayerDummy = value;
    }

    public SceneObject? PlayerShadow
    {
        get => m_PlayerShadow.IfAlive;
        set => m_PlayerShadow = value;
    }

    /// <summary>Makes this a window's model whose look is already there.</summary>
    public void InitPlayerPreset(EPlayerClass ePlayerClass, int initHair)
    {
        if (Res is null)
            return;
        m_eObjectType = EObjectBaseType.OT_ACTOR_PLAYER;
        m_ePlayerType = EPlayerType.PT_PLAYER_UI;
        m_ePlayerClass = ePlayerClass;
    }

    /// <summary>Builds a window's model from a hairstyle and three items. A number that is neither is a part index.</summary>
    public void InitPlayerUI(EPlayerClass ePlayerClass, int nHair, int nTop, int nBottom, int nWeapon)
    {
        if (Res is not { } res)
            return;

        // The class has to be set first, because PartOf looks up each item's mesh for
        // m_ePlayerClass.
        InitPlayerPreset(ePlayerClass, nHair);
        ResetPlayerPartIndex();
        int[] parts =
        [
            HeadOf(nHair),
            PartOf(EPlayerPart.PP_TOP, nTop),
            PartOf(EPlayerPart.PP_BOTTOMS, nBottom),
            PartOf(EPlayerPart.PP_WEAPON, nWeapon),
        ];
        res.UpdatePlayerHP(this, parts);
    }

    /// <summary>
    /// Hands out the array itself, not a copy: a write by the caller changes the slots and bypasses
    /// the check in SetPlayerPartIndex.
    /// </summary>
    public int[] GetPlayerPartIndex() => m_aryPlayerPartIndex;

    public int GetPlayerPartIndex(EPlayerPart part) => m_aryPlayerPartIndex[(int)part];

    /// <summary>The local player is ready once it is fully dressed.</summary>
    public void SetPlayerPartIndex(EPlayerPart part, int index)
    {
        m_aryPlayerPartIndex[(int)part] = index;
        // The slot is written before this test, so the last part to arrive completes the set: [4,
        // 7, 2, -1] with weapon 9 becomes [4, 7, 2, 9], no -1 is left, and Inited turns true.
        if (IsMyPlayer && !Inited && !m_aryPlayerPartIndex.Contains(NoPart))
            Inited = true;
    }

    public void ResetPlayerPartIndex()
    {
        SoulFx = false;
        // Only the numbers are forgotten here. To give the pieces back, RestorePart must run
        // first, since it finds a piece by its index.
        Array.Fill(m_aryPlayerPartIndex, NoPart);
    }

    public void RestorePart(EPlayerPart part)
    {
        // Comes before the index test, so the effect goes off even when the weapon slot is already
        // empty.
        if (part == EPlayerPart.PP_WEAPON)
            SoulFx = false;

        int index = GetPlayerPartIndex(part);
        if (index < 0)
            return;

        string name = CGameTable.s_PlayerRes.GetPartName(m_ePlayerClass, part, index, false);
        // An empty name means there is no piece to look for, but the slot is emptied below all the
        // same.
        if (name != "")
            RestorePiece(m_Resource.IfAlive?.Child(name), name);
        m_aryPlayerPartIndex[(int)part] = NoPart;
    }

    public void RestoreDummy()
    {
        if (!CDevBox.s_blUseDummyActor)
            return;
        if (m_PlayerDummy.IsAlive)
            RestorePiece(m_PlayerDummy, Res?.GetPlayerDummyPath(m_ePlayerClass));
        // Dropped even if the object was no longer alive, so a second call has nothing to give
        // back twice.
        m_PlayerDummy = null;
    }

    public void RestorePlayerShadow()
    {
        if (!CDevBox.s_blUseDummyActor)
            return;
        if (m_PlayerShadow.IsAlive)
            RestorePiece(m_PlayerShadow, Res?.GetPlayerShadowPath(m_ePlayerClass));
        m_PlayerShadow = null;
    }

    public override void RestoreResource()
    {
        // The base call comes last because RestorePart still searches for its pieces below
        // m_Resource.
        RestoreDummy();
        RestorePlayerShadow();
        Me?.DeselectedObject(this);
        ResetModelLook();
        // Relies on the enum running without gaps from PP_HEAD to PP_WEAPON, both ends included.
        for (var part = EPlayerPart.PP_HEAD; part <= EPlayerPart.PP_WEAPON; part++)
            RestorePart(part);
        base.RestoreResource();
    }

    /// <summary>
    /// The combining step is tried only when the base class does not have the clip, and its result
    /// is then the answer. Without an animation or a resource manager the answer is false.
    /// </summary>
    public override bool HaveAnimation(string clip) =>
        base.HaveAnimation(clip)
        || (
            m_ActorAnimation is { } animation && Res is { } res && res.CombinePlayerAni(m_ePlayerClass, animation, clip)
        );

    /// <summary>
    /// In the world, one simple mesh casts the shadow for all four parts. The player's own figure is watched all the
    /// time, so it is never drawn with its far meshes.
    /// </summary>
    public override void SetObjectShadow()
    {
        base.SetObjectShadow();
        PlayerShadow?.SetActive(COption.GraphicShadow is COption.EGraphicOption.HIGH or COption.EGraphicOption.HIGHEST);
        if (!m_Resource.IsAlive)
            return;

        foreach (var mesh in m_Resource.FindAllBelow<SkinnedRenderer>())
        {
            bool isShadow = PlayerShadow is { } shadow && mesh.Node.IsWithin(shadow);
            bool isDummy = PlayerDummy is { } dummy && mesh.Node.IsWithin(dummy);
            bool isFullyLit = m_ePlayerType == EPlayerType.PT_PLAYER_UI && !isShadow && !isDummy;
            mesh.ShadowOnly = isShadow;
            mesh.KeepsDetail = IsMyPlayer;
            mesh.CastsShadows = isShadow || isFullyLit;
            mesh.ReceivesShadows = isFullyLit;
        }
    }

    private static int HeadOf(int hair)
    {
        // A known hair number is resolved with the class in its own row, not with the class of the
        // player being built, which is why this can be static.
        if (!CGameTable.s_CustomizeData.IsKey((uint)hair))
            return hair;
        var row = CGameTable.s_CustomizeData.GetValue((uint)hair);
        return CGameTable.s_PlayerRes.GetPartIndex(row.PlayerClass, EPlayerPart.PP_HEAD, row.Head);
    }

    /// <summary>
    /// The number must be a known item and its row must be equipment; otherwise it comes back
    /// unchanged. A -1 is looked up as 4294967295 in an unchecked cast and, if no such key exists,
    /// returns as -1.
    /// </summary>
    private int PartOf(EPlayerPart part, int item) =>
        CGameTable.s_ItemData.IsKey((uint)item)
        && CGameTable.s_ItemData.GetValue((uint)item) is CGameTable.SItemDataEquip equipment
            ? CGameTable.s_PlayerRes.GetPartIndex(m_ePlayerClass, part, equipment.m_Mesh_Name)
            : item;

    private void RestorePiece(SceneObject? piece, string? path)
    {
        if (piece is null || path is null || !CDevBox.s_blRestoreParts)
            return;
        RestoreOwnLook(piece);
        Res?.RestoreResource(piece, path, CResManager.ERestoreType.RT_PLAYER_PART, m_eObjectType);
    }

    private void LoadOrReleaseLook(bool isSeen)
    {
        // Nothing happens when the look already matches the visibility. The loading flag keeps a
        // second request from starting while one is under way, and without an EnterPlayer there is
        // no list of parts to load.
        if (!isSeen && m_Resource.IsAlive)
            RestoreResource();
        else if (isSeen && !m_Resource.IsAlive && !m_blInLoading && EnterPlayer is { } enter)
            Res?.AddPlayerLoading(this, enter.m_aryPartIndex);
    }
}
