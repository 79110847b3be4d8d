using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>The player's own status: class, level, bars, battle power, currencies and the health potion.</summary>
public sealed partial class CUIPlayerInfo : CUIWindow
{
    private const int FirstHighLevel = 100;

    public PropertyComponent m_propGold;

    /// <summary>Windows show it for a currency of their own.</summary>
    public PropertyComponent m_propOther;

    /// <summary>All that is drawn. It hides with the HUD, while the panel itself keeps working.</summary>
    private SceneObject m_goShown;
    private Image m_imgClass;
    private Label m_NameText;
    private UIAnimationBar m_HPBar;
    private UIAnimationBar m_MPBar;
    private CUIExp m_ExpBar;
    private Button m_InfoButton;
    private Label m_LevelText_1;
    private Label m_LevelText_2;

    /// <summary>What frames the level and the battle power: it goes with them when they are hidden.</summary>
    private SceneObject m_goLevelPill;
    private SceneObject m_goPowerMark;
    private Button? buttonCashPanel;
    private PropertyComponent[] m_aPropertyComponents = [];
    private long m_lLevelExp;

    /// <summary>
    /// Where the gold and diamonds stand on the screen while the HUD shows them: toasts that rise toward the top keep off
    /// them, as in the HUD's narrow room, where they stand near the middle.
    /// </summary>
    public Rect? PursesOnScreen
    {
        get
        {
            if (buttonCashPanel is not { } purses || !purses.Node.IsActiveInScene)
                return null;
            if (CUIManager.HasInstance && CUIManager.s_Instance.IsHiddenByFullWindow(purses.Node))
                return null;
            return purses.Node.Rect.ScreenRect;
        }
    }

    /// <summary>
    /// How far down the screen the HUD's top row reaches beside the middle, where the purses stand, in window pixels from
    /// the bottom; the player's own panel's where they are hidden, and none while the HUD hides both. A hero framed over
    /// a popup, in the middle, stands under it.
    /// </summary>
    public float? TopRowBottomOnScreen
    {
        get
        {
            if (!m_goShown.IsActiveInScene)
                return null;
            return (PursesOnScreen ?? m_InfoButton.Node.Rect.ScreenRect).Y;
        }
    }

    public override void OnEdit(bool isApply)
    {
        if (isApply)
            buttonCashPanel ??= Node.FindInChildComponentByName<Button>("Btn_CashPanel");
    }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_blUseEscape = false;
        m_blCloseDestroy = false;
        Windows.UIPlayerInfo = this;
        base.UIInitial();
        SetVisible(true);

        SetUpPotion();
        m_InfoButton.Clicked.Add(OpenCharacter);
        buttonCashPanel?.Clicked.Add(() => Windows.OpenWindow(UI_UID.CashPanel));
        m_aPropertyComponents = [.. Node.FindAllBelow<PropertyComponent>(includeInactive: true)];
        HurryUP = false;
        PkFx = false;
        SetBuffKind(false, false, false, false, false, false);
        m_propOther.ACTIVE = false;
    }

    /// <summary>
    /// Refreshes everything. A power of 0 stands for the present one, unchanged. The buff is the one whose start or
    /// end made the change, if one did.
    /// </summary>
    public void UpdateData(int _nNowPower, int _nPrePower, BuffTurn? buff = null)
    {
        CNetData.CPlayerGameData player = Data.m_MyPlayer;
        ShowNumbers(COption.OutputCharacterInfo);
        ShowVitals(player);
        ShowLevel(player);
        if (_nNowPower == 0)
            _nNowPower = _nPrePower = (int)player.m_Ability.m_nToTalPower;
        UpdateBattlePower(_nNowPower, _nPrePower, buff);
        m_NameText.Text = COption.OutputCharacterInfo ? player.m_strPlayerName : "";
        // Local mode's hero has no record, and so no class: an empty emblem would draw as a white square.
        Sprite? emblem = CGameUtility.GetClassSprite((EPlayerClass)player.m_bClass);
        m_imgClass.Sprite = emblem;
        m_imgClass.SetActive(emblem is not null);
        UISignal.SetSignal(UISignal.ESignalType.Btn_CharInfo, player.m_cAP > 0);
    }

    public void UpdateHP(int _nHP)
    {
        m_HPBar.Cur = _nHP;
        CheckLowHealth();
    }

    public void UpdateMP(int _nMP) => m_MPBar.Cur = _nMP;

    public void UpdateExp(long lExp) => m_ExpBar.Cur = lExp - m_lLevelExp;

    /// <summary>The alignment shows in the name plate only.</summary>
    public void UpdateAlignment(EPlayerAlignment _ePlayerAlignment) { }

    protected override void OnStart() => Run(FillOnceThePlayerExists());

    protected override void OnUpdate()
    {
        ShowReservedBattlePower();
        if (HasData)
            ShowQueuedNotices();
    }

    protected override void OnLateUpdate()
    {
        m_goShown.SetActive(Hud.Main?.IsVisible() == true);
        FollowAlpha(m_DeadUIFX, m_DeadRandomImage);
        FollowAlpha(mPKUIFX, m_PKRandomImage);
    }

    private static void OpenCharacter() =>
        Hud.Main?.UIMainMenu?.OnMenuButtonClick(nameof(CUIMainMenu.EMenuButton.Btn_CharInfo));

    /// <summary>One of each a frame, and none that would give away a result which is still being revealed.</summary>
    private static void ShowQueuedNotices()
    {
        bool isRevealingPet =
            Windows.IsVisible(UI_UID.PetFusion_ResultPopup) || Windows.IsVisible(UI_UID.RestorePetPopup);
        if (!isRevealingPet && Data.m_quePetNoticeInfo.TryDequeue(out var pet))
            Data.ShowPetNotice(pet);
        if (!Windows.IsVisible(UI_UID.Enchant) && Data.m_qMissionAchieveNoticeInfo.TryDequeue(out var mission))
            Data.ShowMissionAchieveNotice(mission);
    }

    private IEnumerator FillOnceThePlayerExists()
    {
        if (!HasData)
            yield break;

        UpdatePotion();
        while (Me is null)
            yield return null;

        UpdateData(0, 0);
        Data.m_PropertyData.ReExp.Subscribe(UpdateExp).EndWith(this);
    }

    private void ShowNumbers(bool isShown)
    {
        if (m_HPBar.TextShow == isShown)
            return;

        m_HPBar.TextShow = isShown;
        m_MPBar.TextShow = isShown;
        m_goLevelPill.SetActive(isShown);
        m_goPowerMark.SetActive(isShown);
        foreach (PropertyComponent currency in m_aPropertyComponents)
            currency.m_Count?.Enabled = isShown;
    }

    private void ShowVitals(CNetData.CPlayerGameData player)
    {
        int maxHP = (int)player.m_Ability.m_nMaxHP;
        int maxMP = (int)player.m_Ability.m_nMax_MP;
        m_HPBar.Init(maxHP, player.m_nHP);
        m_MPBar.Init(maxMP, player.m_nMP);
        CheckLowHealth();

        CHudUnitManager? plate = Me?.m_UILabelTop.IfAlive;
        plate?.HudBarUpdateHP(maxHP, player.m_nHP);
        plate?.HudBarUpdateMP(maxMP, player.m_nMP);

        CUIPartyHUDSlot? slot = PartyHud?.FindPartyPlayerSlot(player.m_nPlayerUID);
        slot?.SetHP(maxHP, player.m_nHP);
        slot?.SetMP(maxMP, player.m_nMP);
    }

    private void ShowLevel(CNetData.CPlayerGameData player)
    {
        int level = player.m_bLevel;
        bool isHigh = level >= FirstHighLevel;
        m_LevelText_1.SetActive(!isHigh);
        m_LevelText_2.SetActive(isHigh);
        (isHigh ? m_LevelText_2 : m_LevelText_1).Text = COption.OutputCharacterInfo ? $"{level}" : "";

        m_lLevelExp = 0;
        if (CGameTable.s_PlayerLevel.IsKey(player.m_bClass, level))
        {
            CGameTable.SPlayerLevel row = CGameTable.s_PlayerLevel.GetValue(player.m_bClass, level);
            m_lLevelExp = row.Exp;
            m_ExpBar.Init(row.Lv_Up_Need_Exp, Data.m_PropertyData.Exp - row.Exp);
        }
        m_ExpBar.SetExpMark(level);
    }
}
