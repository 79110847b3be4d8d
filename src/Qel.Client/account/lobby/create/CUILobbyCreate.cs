/*
 * Drives the create screen by reading three rows of toggles frame by frame: class, hair and look.
 * OnEnable resets the rows and polls them once; OnUpdate goes on polling, and a newly chosen
 * toggle leads to ChooseClass, ChooseHair or the lobby's OnChangeEquipSet. ChooseClass sets the
 * model up with the class's first hair and puts the other two rows back to their first toggle.
 * m_nSelectClass and m_nSelectHair hold the outcome, which ReqCreateCharacter sends to the server.
 * OnDisable removes the meshes and makes the rows forget, so the next opening reports its choices
 * afresh.
 */
namespace Qel;

/// <summary>The lobby's create screen: a class, a hair and a look are tried on the model.</summary>
public sealed partial class CUILobbyCreate : Component
{
    private const string ActionClip = "Creat_Action";
    private const string StandClip = "Creat_Stand";

    private static readonly Dictionary<EPlayerClass, string> Descriptions = new()
    {
        [EPlayerClass.PC_WARRIOR] = "Text_Warrior_Description",
        [EPlayerClass.PC_ARCHER] = "Text_Archer_Description",
        [EPlayerClass.PC_SORCERESS] = "Text_Sorceress_Description",
        [EPlayerClass.PC_ROGUE] = "Text_Rogue_Description",
        [EPlayerClass.PC_PALADIN] = "Text_Paladin_Description",
        [EPlayerClass.PC_WARLOCK] = "Text_Warlock_Description",
    };

    /// <summary>
    /// Index values of the customize rows, one list per class; position 0 belongs to
    /// LobbyHelper.FirstClass, so ChangeCustomIndexList has to run before ClassHairs is read.
    /// </summary>
    private readonly List<List<uint>> m_listCustomHairIndex = [];

    [SetByCode]
    private CUILobby m_UILobby;

    private ToggleGroup m_toggleGroupJob;
    private ToggleGroup m_toggleGroupHair;
    private ToggleGroup m_toggleGroupEquip;
    private Button m_btnBack;
    private Button m_btnZoomIn;
    private Button m_btnZoomOut;
    private Label m_txtJobName;
    private Label m_txtJobExplain;
    private List<SceneObject> m_listImgJobAbility = [];
    private int m_nSelectClass;
    private int m_nSelectHair;

    /// <summary>
    /// Built on first use, because LobbyChoice reads the group's children in its constructor and
    /// the group is not set yet when field initializers run.
    /// </summary>
    private LobbyChoice Jobs => field ??= new(m_toggleGroupJob, ChooseClass);

    private LobbyChoice Hairs => field ??= new(m_toggleGroupHair, ChooseHair);

    private LobbyChoice Looks => field ??= new(m_toggleGroupEquip, m_UILobby.OnChangeEquipSet);

    private List<uint> ClassHairs => m_listCustomHairIndex[m_nSelectClass - LobbyHelper.FirstClass];

    private CLobbyCamera Rig => m_UILobby.GetActiveCamera();

    public int GetHair(int _index) => (int)ClassHairs[_index];

    public void ChangeCustomIndexList()
    {
        m_listCustomHairIndex.Clear();
        var rows = CGameTable.s_CustomizeData.DicContainer.Values.ToLookup(
            row => (int)row.PlayerClass,
            row => row.Index
        );
        // A lookup gives an empty sequence for a class without rows, so each class still gets a
        // list and the positions stay in step with the class numbers.
        for (int i = 0; i < LobbyHelper.ClassCount; i++)
            m_listCustomHairIndex.Add([.. rows[i + LobbyHelper.FirstClass]]);
    }

    public void ChangeJobUI(EPlayerClass _eClass)
    {
        m_txtJobName.Text = CGameUtility.GetClassName(_eClass);
        if (Descriptions.TryGetValue(_eClass, out string? key))
            m_txtJobExplain.Text = CLocalization.GetValue(key);
        LobbyHelper.ShowOnly(m_listImgJobAbility, (int)_eClass);

        var model = m_UILobby.Player;
        if (model.Node.Get<CActorAnimation>() is { Type: CActorAnimation.EType.ANIMATOR })
        {
            // An animator gets the standing loop first and the action over it, so it needs no end
            // callback; the other kinds return to the loop through OnEndSelect.
            model.SelectAnimation(StandClip, loop: true);
            model.SelectAnimation(ActionClip, immediately: true, blendOutForAnimator: true);
        }
        else
        {
            model.SelectAnimation(ActionClip, immediately: true);
            model.SetCallBackEndAni(nameof(OnEndSelect), Transform);
        }
    }

    public void OnEndSelect() => m_UILobby.Player.SelectAnimation(StandClip, loop: true);

    /// <summary>
    /// A reserved character's class is preselected: FirstClass + 2 gives toggle 2.
    /// </summary>
    public void ResetJobToggle() =>
        Jobs.Reset(Reserved is { } own ? (int)own.characterClass - LobbyHelper.FirstClass : 0);

    public void ResetHairToggle() => Hairs.Reset(0);

    public void ResetEquipToggle() => Looks.Reset(0);

    public void ResetCameraZoomButton() => Zoom(isNear: true);

    protected override void OnCreate()
    {
        ChangeCustomIndexList();
        OfferClasses();
        BindNaming();
        OnClick(m_btnBack, () => m_UILobby.OnEscape());
        OnClick(m_btnZoomIn, ResetCameraZoomButton);
        OnClick(m_btnZoomOut, () => Zoom(isNear: false));
    }

    protected override void OnEnable()
    {
        ResetNaming();
        LeaveHeroRoom();
        foreach (var rig in m_UILobby.LobbyCameraList)
            rig.ResetCreateCameraNCharacter();

        m_nSelectClass = LobbyHelper.FirstClass;
        m_nSelectHair = GetHair(0);
        m_UILobby.ChangeActiveCamera(m_nSelectClass, true);
        if (CGameTable.s_LobbyPreset.DicContainer.TryGetValue(m_nSelectClass, out var presets))
        {
            // The preset count limits both rows: 3 presets leave toggles 0 to 2 usable. This has
            // to precede the resets, which repaint the toggles by their availability.
            Hairs.Offer(presets.Count);
            Looks.Offer(presets.Count);
        }

        ResetJobToggle();
        ResetHairToggle();
        ResetEquipToggle();

        // The chosen class is handled now rather than at the next frame's check, so the screen's first
        // picture already shows its name, description and ratings.
        HandleChoices();
    }

    protected override void OnUpdate()
    {
        HandleChoices();
        LeaveHeroRoom();
        // Runs before the Enter check, so that a name box brought back in this frame already keeps
        // Enter from pressing Create.
        TypeTheNameAgain();
        m_CreateEnter.TapOnRelease(!m_goNickName.IsActive, m_btnCreate);
    }

    private void LeaveHeroRoom()
    {
        m_UILobby.LeaveHeroRoomBeside(m_toggleGroupJob.Node, Node.Child("Details"));
        m_UILobby.LeaveHeroRoomBelow(Node.Child("TitleBar"));
    }

    protected override void OnDisable()
    {
        m_UILobby.RemoveModelMeshes();
        // Without this, a row whose last reported toggle is on again at reopening would stay
        // silent, and ChooseClass would not set up the model that was just removed.
        Jobs.Forget();
        Hairs.Forget();
        Looks.Forget();
    }

    private void HandleChoices()
    {
        // A choice made during a skill is not lost: the toggle stays on, and the first poll
        // afterwards reports it.
        if (Rig.SkillMode)
            return;

        // Class comes first, since it resets the other rows. If hair 3 was reported last, the same
        // pass then reports hair 0; if it was hair 0, nothing is reported and the hair set by
        // ChooseClass stands.
        Jobs.Poll();
        Hairs.Poll();
        Looks.Poll();
    }

    /// <summary>Binds a button that rests while the camera shows a skill.</summary>
    private void OnClick(Button button, Action act) =>
        button.Clicked.Add(() =>
        {
            if (!Rig.SkillMode)
                act();
        });

    private void OfferClasses()
    {
        foreach (var (index, toggle) in Jobs.Toggles.Index())
        {
            var playerClass = (EPlayerClass)(index + LobbyHelper.FirstClass);
            bool isOffered = LobbyHelper.IsClassInBuild(playerClass);
            toggle.Interactable = isOffered;
            toggle.Node.Child("Lock")?.SetActive(!isOffered);
            // A class that is not offered is hidden, except the rogue, which stays visible but
            // locked.
            toggle.Node.SetActive(isOffered || playerClass == EPlayerClass.PC_ROGUE);
        }
    }

    private void ChooseClass(int index)
    {
        m_nSelectClass = index + LobbyHelper.FirstClass;
        m_nSelectHair = GetHair(0);
        var playerClass = (EPlayerClass)m_nSelectClass;
        m_UILobby.SetModel(playerClass, m_nSelectHair, 0, 0, 0);
        m_UILobby.OnChangeClass(m_nSelectClass);
        m_UILobby.ChangeActiveCamera(m_nSelectClass, true);
        Rig.ResetCreateCameraNCharacter();
        ChangeJobUI(playerClass);
        ResetHairToggle();
        ResetEquipToggle();
        Log.Info($"m_nSelectHair : {m_nSelectHair}");
        Log.Info($"ClassType : {playerClass}");
    }

    private void ChooseHair(int index)
    {
        // Toggles are offered by preset count, so an index can lie past the class's hairs; it is
        // ignored.
        if (index >= ClassHairs.Count)
            return;

        m_nSelectHair = GetHair(index);
        Log.Info($"Select Hair Index : {m_nSelectHair}");
        m_UILobby.OnChangeHair(m_nSelectHair);
    }

    private void Zoom(bool isNear)
    {
        // The colours mark the view in use, not what can be clicked: when near, the zoom-in button
        // has its normal colour and the zoom-out button the disabled one.
        var colors = m_btnZoomIn.Colors;
        m_btnZoomIn.Target?.Color = isNear ? colors.Normal : colors.Disabled;
        m_btnZoomOut.Target?.Color = isNear ? colors.Disabled : colors.Normal;
        if (isNear)
            Rig.ZoomToNear();
        else
            Rig.ZoomToFar();
    }
}
