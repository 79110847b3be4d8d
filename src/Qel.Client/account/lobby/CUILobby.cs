/*
 * Runs the lobby from arrival to departure. OnCreate hides both screens and the 3D set, then
 * Arrive waits for the login and the character list before ShowScreen picks the first screen.
 * Later switches run through EMoveToCharacterSelectOrCreate, which swaps the screens between two
 * fades. The cameras in m_listCam are shared by both screens, and one per class is expected, in
 * class order from LobbyHelper.FirstClass.
 */
using System.Collections;
using EGameStep = Qel.CGameManager.EGameStep;

namespace Qel;

/// <summary>The root of the lobby scene: it switches between the select and the create screen, and owns their 3D set.</summary>
public sealed partial class CUILobby : Component
{
    /// <summary>
    /// OnCreate sets the lobby's level and OnDestroy sets the world's, whatever level was in force
    /// before.
    /// </summary>
    private const int LobbyQuality = 7;
    private const int WorldQuality = 6;
    private const float FadeSeconds = 0.5f;

    private List<CLobbyCamera> m_listCam = [];
    private SceneObject m_goCreateCanvas;
    private SceneObject m_goSelectCanvas;
    private SceneObject m_goObjectContainer;
    private CUILobbyCreate? m_lobbyCreate;
    private CUILobbySelect? m_lobbySelect;
    private Canvas? m_ActiveCanvas;
    /// <summary>
    /// The fade in progress, kept so that Fade can stop it before starting another.
    /// </summary>
    private Routine? m_coMoveScenes;
    /// <summary>
    /// Arrive waits for this; ResPlayerList raises it when the character list is there.
    /// </summary>
    private bool m_blPlayerListReady;

    public IReadOnlyList<CLobbyCamera> LobbyCameraList => m_listCam;

    public CUILobbyCreate LobbyCreate => m_lobbyCreate ??= m_goCreateCanvas.Require<CUILobbyCreate>();

    public CUILobbySelect LobbySelect => m_lobbySelect ??= m_goSelectCanvas.Require<CUILobbySelect>();

    public void ResPlayerList() => m_blPlayerListReady = true;

    /// <summary>Tells every class's camera how much room the shown screen's panels leave the hero.</summary>
    public void LeaveHeroRoomBeside(params SceneObject?[] panels)
    {
        float share = LobbyRoom.ShareBeside(panels);
        foreach (var rig in m_listCam)
            rig.RoomShare = share;
    }

    /// <summary>Tells every class's camera how much room the shown screen's title bar leaves above the hero.</summary>
    public void LeaveHeroRoomBelow(SceneObject? bar)
    {
        float share = LobbyRoom.ShareBelow(bar);
        foreach (var rig in m_listCam)
            rig.HeadroomShare = share;
    }

    /// <summary>
    /// Returns the first active camera, or switches on the first of the list when none is, so
    /// asking can change the scene. The list must not be empty.
    /// </summary>
    public CLobbyCamera GetActiveCamera()
    {
        var rig = m_listCam.Find(rig => rig.Node.IsActive) ?? m_listCam[0];
        rig.Node.SetActive(true);
        return rig;
    }

    /// <summary>
    /// Puts every rig back to rest and then switches on the one of the class, so that a single
    /// camera shows and takes gestures. ResetSelectCameraNCharacter leaves the rigs in the select
    /// framing even when _blCreate is true: that flag only chooses the light here. The class is
    /// turned into an index by taking off FirstClass, so the warrior gets rig 0, and a class
    /// outside the list throws.
    /// </summary>
    public void ChangeActiveCamera(int _nClass, bool _blCreate)
    {
        foreach (var rig in m_listCam)
        {
            rig.Node.Parent?.Transform.ResetLocal();
            rig.ResetSelectCameraNCharacter();
            rig.StopEventCamera();
            rig.Node.SetActive(false);
            rig.CreateBackLight.SetActive(false);
            rig.SelectBackLight.SetActive(false);
            rig.AllowGestures(false);
        }

        var chosen = m_listCam[_nClass - LobbyHelper.FirstClass];
        chosen.Node.SetActive(true);
        chosen.AllowGestures(true);
        LightFor(chosen, _blCreate);
    }

    /// <summary>Goes back a step. Once the chosen hero's map is loading, the key waits: there is no way back from it.</summary>
    public bool OnEscape()
    {
        if (CSceneLoadManager.Loading)
            return true;
        if (m_goSelectCanvas.IsActive)
        {
            // The select screen gets the key first; only when it has nothing to close does the key
            // log out.
            if (!LobbySelect.OnEscape())
                MovePreScenes();
            return true;
        }

        if (!m_goCreateCanvas.IsActive)
            return false;
        if (LobbyCreate.OnEscape())
            return true;
        if (GetActiveCamera().SkillMode)
            return false;

        // Without a character the select screen would have nothing to show, so going back means
        // logging out.
        if (CNetData.s_Instance.GetMyPlayerCount() < 1)
            MovePreScenes();
        else
            MoveToCharacterSelect(LobbyHelper.NoSlot);
        return true;
    }

    /// <summary>Logs out. The answer leads back to the login screen.</summary>
    public void MovePreScenes()
    {
        if (CGameManager.HasInstance)
            CNetHandler.s_Instance.cs_user_logout_req();
    }

    /// <summary>
    /// Does not wait for the switch: the slot is selected without waiting for the fade to end.
    /// LobbyHelper.NoSlot is passed when no slot is meant.
    /// </summary>
    public void MoveToCharacterSelect(int _nSlot)
    {
        GetActiveCamera().StopEventCamera();
        Run(EMoveToCharacterSelectOrCreate(true));
        LobbySelect.SelectSlot(_nSlot);
    }

    public void MoveToCharacterCreate() => Run(EMoveToCharacterSelectOrCreate(false));

    public IEnumerator EMoveToCharacterSelectOrCreate(bool _blSelect)
    {
        // Fade runs on the game manager, so nothing can begin before it exists.
        while (!CGameManager.HasInstance)
            yield return null;

        yield return Fade(fadesIn: false);
        // The swap, the one-time loading of the models and the clearing of memory all come after
        // the fade to black and before the fade back, which hides them from the player.
        ShowScreen(_blSelect);
        if (!_blSelect && !m_blPreparePlayer)
            yield return PreparePlayer();
        if (CResManager.HasInstance)
            yield return CResManager.s_Instance.IEClearMemory();
        yield return Fade(fadesIn: true);
    }

    protected override void OnCreate()
    {
        SetQuality(LobbyQuality);
        m_goObjectContainer.SetActive(false);
        m_goCreateCanvas.SetActive(false);
        m_goSelectCanvas.SetActive(false);
        // Subscribed after the canvases are hidden; from then on DressSet follows the create
        // canvas, whoever shows or hides it, until this component ends.
        this.Watch(() => m_goCreateCanvas.IsActiveInScene).Subscribe(DressSet).EndWith(this);
        // Coming back from the world, Arrive has to wait for ResPlayerList; from any other step
        // the list counts as already there.
        m_blPlayerListReady = CGameManager.s_Instance.m_ePrevGameStep != EGameStep.GS_INGAME;
    }

    protected override void OnStart() => Run(Arrive());

    protected override void OnDestroy()
    {
        m_Player.IfAlive?.Node.DestroyNow();
        PreemptCharHelper.ClearPreeCharData();
        // These references are let go before GameClearAll, so that they no longer hold the class
        // models.
        m_listResRef.Clear();
        SetQuality(WorldQuality);
        if (CResManager.HasInstance)
            CResManager.s_Instance.GameClearAll(false);
    }

    private static void SetQuality(int level)
    {
        Quality.Level = level;
        Quality.ShadowDetail = ShadowDetail.Low;
    }

    private static void LightFor(CLobbyCamera rig, bool isCreating)
    {
        rig.CreateBackLight.SetActive(isCreating);
        rig.SelectBackLight.SetActive(!isCreating);
    }

    /// <summary>
    /// Chooses the first screen. Normally one character is enough for the select screen. In the
    /// pre-registration mode the create screen comes first while a slot is free: with 3 open slots,
    /// 2 characters give false, and 3 give the message and true.
    /// </summary>
    private static bool StartsWithSelect()
    {
        int count = CNetData.s_Instance.GetMyPlayerCount();
        if (!PreemptCharHelper.IsPreemptCharacterMode())
            return count > 0;
        if (count < CNetData.s_Instance.m_nOpenSlotCount)
            return false;

        CMessageBox.Show(CLocalization.GetValue("msg_preelogin_not_enough_slot"));
        return true;
    }

    private IEnumerator Arrive()
    {
        CGameManager.s_Instance.SetGameStepObject(EGameStep.GS_LOBBY, Node);
        var net = CNetHandler.s_Instance;
        if (!net.IsLogin())
        {
            net.Connect();
            yield return Wait.Until(net.IsLogin);
            // OnCreate may have set this to true, so it is lowered before the request; otherwise
            // the wait below would pass before the new list has come.
            m_blPlayerListReady = false;
            net.cs_user_player_list_req();
        }

        yield return Wait.Until(() => m_blPlayerListReady);
        m_goSelectCanvas.Require<Canvas>().SetNarrowScreenRatio();
        m_goCreateCanvas.Require<Canvas>().SetNarrowScreenRatio();
        yield return Wait.EndOfFrame;

        bool isSelect = StartsWithSelect();
        m_goObjectContainer.SetActive(true);
        ShowScreen(isSelect);
        LobbySelect.HideAllBackground();
    }

    private void ShowScreen(bool isSelect)
    {
        var (shown, hidden) = isSelect ? (m_goSelectCanvas, m_goCreateCanvas) : (m_goCreateCanvas, m_goSelectCanvas);
        hidden.SetActive(false);
        shown.SetActive(true);
        m_ActiveCanvas = shown.Require<Canvas>();
    }

    private Routine Fade(bool fadesIn)
    {
        // Two fades at once would both drive the same screen, so the earlier one is stopped.
        m_coMoveScenes?.Stop();
        return m_coMoveScenes = Run(CGameManager.s_Instance.FadeScreen(fadesIn, FadeSeconds, Color.Black));
    }

    /// <summary>
    /// Matches the active rig's backdrop and light to the create canvas being shown or hidden; a
    /// rig may have no backdrop.
    /// </summary>
    private void DressSet(bool isCreating)
    {
        var rig = GetActiveCamera();
        rig.CreateBackOjbect?.SetActive(isCreating);
        LightFor(rig, isCreating);
    }
}
