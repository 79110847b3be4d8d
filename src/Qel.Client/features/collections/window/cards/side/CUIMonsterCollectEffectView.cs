/*
 * Controls the panel beside the card view. Three toggles in one group choose which of its contents
 * is shown, and the buttons change the mode by calling SetCollectView on the card view.
 * m_SelectType holds the mode this panel was last given; it decides how the card strip is filtered
 * and which batch the auto-select buttons fill. The card view also comes here, through
 * InvenChangeItemCount, to take cards from the strip or give them back.
 */
namespace Qel;

/// <summary>
/// The card tab's side panel: the player's cards to pick from, what the cards grant, and the milestones by effect
/// grade; below them the buttons that switch between the book, fusion and registration, and fill a batch at once.
/// </summary>
public sealed class CUIMonsterCollectEffectView : CUIBase
{
    public SceneObject m_ItemTaps;
    public UIToggle m_CardionToggle;
    public UIToggle m_CollectionToggle;
    public UIToggle m_RegistrationToggle;
    public ToggleGroup m_ToggleGroup;
    public CUIMonsterCollectInvenEffect m_CollectInven;
    public CUIItemCollectEffect m_CollectEffect;
    public CUIItemCollectRegistrationEffect m_RegistrationEffect;
    public CUIMonsterCollectView m_MonsterCollectView;
    public Button m_FusionBtn;
    public Button m_RegisterBtn;
    public Button m_BackBtn;
    public Button m_AutoSelectLockBtn;
    public Button m_AutoSelectAllBtn;

    public MONSTERVIEW_TYPE m_SelectType;

    protected override void OnCreate()
    {
        // With one shared group, turning a tab on turns another off. When drops the "off" half of
        // such a change, so only the newly chosen tab is shown and filled.
        foreach (var tab in new[] { m_CardionToggle, m_CollectionToggle, m_RegistrationToggle })
            tab.Group = m_ToggleGroup;
        m_CardionToggle.Changed.Add(isOn => When(isOn, ShowCards));
        m_CollectionToggle.Changed.Add(isOn => When(isOn, ShowCollection));
        m_RegistrationToggle.Changed.Add(isOn => When(isOn, ShowMilestones));
        m_FusionBtn.Clicked.Add(FusionBtn_Click);
        m_RegisterBtn.Clicked.Add(RegisterBtn_Click);
        m_BackBtn.Clicked.Add(BackBtn_Click);
        m_AutoSelectLockBtn.Clicked.Add(AutoSelectLockBtn_Click);
        m_AutoSelectAllBtn.Clicked.Add(AutoSelectAllBtn_Click);
    }

    /// <summary>
    /// Fusion mode hides two tabs; they are shown again here so that they are not still hidden when
    /// the panel is next opened.
    /// </summary>
    protected override void OnDisable() => UpdateUI(false);

    public void InitMonsterCollectEffectData(MONSTERVIEW_TYPE _Type)
    {
        m_SelectType = _Type;
        m_CardionToggle.SetSilently(true);
        // Ends with the card tab on and the others off, whichever was on before. The changes are
        // silent, so ShowCards does not run, and the lines below show, fill and hide the contents
        // themselves.
        m_ToggleGroup.TurnAllOff(notify: false);
        m_CardionToggle.SetSilently(true);
        m_CollectInven.SetActive(true);
        m_CollectInven.InitInvenData(_Type);
        // Must follow InitInvenData, which puts the scroll position back to where it was before
        // the fill.
        m_CollectInven.SetScrollStartPosition();
        m_CollectEffect.SetActive(false);
        m_RegistrationEffect.SetActive(false);
        SetMonsterCollectEffectData(_Type);
    }

    public void SetMonsterCollectEffectData(MONSTERVIEW_TYPE _Type)
    {
        m_SelectType = _Type;
        bool isList = _Type == MONSTERVIEW_TYPE.MONSTERVIEW_LIST;
        // The book shows the two other tabs and fusion hides them; registration leaves them as
        // they are.
        if (_Type != MONSTERVIEW_TYPE.MONSTERVIEW_REGISTER)
            UpdateUI(!isList);
        m_FusionBtn.SetActive(isList);
        m_RegisterBtn.SetActive(isList);
        m_BackBtn.SetActive(!isList);
        m_AutoSelectLockBtn.SetActive(!isList);
        m_AutoSelectAllBtn.SetActive(!isList);
    }

    public void MonsterCollectInvenChange()
    {
        // A hidden strip is skipped without loss, because ShowCards fills it again when its tab is
        // turned on.
        if (m_CollectInven.ACTIVE)
            m_CollectInven.InitInvenData(m_SelectType);
    }

    /// <summary>False, after saying so, when the stack has no card left to give or is no longer listed.</summary>
    public bool InvenChangeItemCount(uint _MonsterCollectIdx, ulong _ItemUid, int _Cnt)
    {
        // The count is a change, not a total: -1 when a card joins a batch, 1 when it comes back.
        // Callers that take a card must stop on false, since nothing has been taken then.
        if (m_CollectInven.SetItemRefresh(_MonsterCollectIdx, _ItemUid, _Cnt))
            return true;

        CNotice.Show(CLocalization.GetValue("Text_MonsterCollect_MaxCount"));
        return false;
    }

    /// <summary>Hides (true) or shows (false) the tabs of what the cards grant.</summary>
    public void UpdateUI(bool hides)
    {
        m_CollectionToggle.SetActive(!hides);
        m_RegistrationToggle.SetActive(!hides);
    }

    public void FusionBtn_Click()
    {
        // Fusion mode hides the other two tabs, so the card tab must be turned on first; otherwise
        // the player would be left on a tab with no toggle to leave it by. Registration keeps the
        // tabs, so RegisterBtn_Click has no such step.
        if (!m_CardionToggle.IsOn)
            m_CardionToggle.IsOn = true;
        m_MonsterCollectView.SetCollectView(MONSTERVIEW_TYPE.MONSTERVIEW_COMPOSE);
    }

    public void RegisterBtn_Click() => m_MonsterCollectView.SetCollectView(MONSTERVIEW_TYPE.MONSTERVIEW_REGISTER);

    public void BackBtn_Click() => m_MonsterCollectView.SetCollectView(MONSTERVIEW_TYPE.MONSTERVIEW_LIST);

    public void AutoSelectLockBtn_Click() => AutoFill(allReg: false);

    public void AutoSelectAllBtn_Click() => AutoFill(allReg: true);

    private void AutoFill(bool allReg)
    {
        // Only fusion tells the two buttons apart: without allReg it takes just card-locked cards.
        // In registration both buttons do the same, and in the book neither does anything.
        if (m_SelectType == MONSTERVIEW_TYPE.MONSTERVIEW_COMPOSE)
            m_MonsterCollectView.AutoComposeSlot(allReg);
        else if (m_SelectType == MONSTERVIEW_TYPE.MONSTERVIEW_REGISTER)
            m_MonsterCollectView.AutoRegisterSlot();
    }

    private static void When(bool isOn, Action show)
    {
        if (isOn)
            show();
    }

    private void ShowCards()
    {
        m_CollectInven.SetActive(true);
        // The strip is filled afresh for the current mode each time its tab is turned on.
        m_CollectInven.InitInvenData(m_SelectType);
        m_CollectEffect.SetActive(false);
        m_RegistrationEffect.SetActive(false);
    }

    private void ShowCollection()
    {
        m_CollectInven.SetActive(false);
        m_RegistrationEffect.SetActive(false);
        m_CollectEffect.SetActive(true);
        m_CollectEffect.SetMonsterData();
        m_CollectEffect.SetCollectEffectEmpty();
    }

    private void ShowMilestones()
    {
        m_CollectInven.SetActive(false);
        m_CollectEffect.SetActive(false);
        m_RegistrationEffect.SetActive(true);
        m_RegistrationEffect.ResetToggle();
        m_RegistrationEffect.SetMonsterData(0);
    }
}
