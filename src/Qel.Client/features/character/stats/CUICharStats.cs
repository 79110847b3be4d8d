/*
 * Shows the character's name, experience, guild, alignment, title and battle power, and opens the
 * windows that belong to them. SetCharInfo is the full refresh from a record; SetAlignment and the
 * experience subscription renew their own part between refreshes. OnCreate wires the buttons, and
 * OnEnable applies the privacy option and closes the alignment popup. The option hides labels
 * without emptying them, so refreshes go on writing to hidden ones.
 */
namespace Qel;

/// <summary>The pages of facts in the equipment window.</summary>
public sealed partial class CUICharStats : Component
{
    public Label m_txtNickName;
    public Slider m_sldExp;
    public Button m_btnGuild;
    /// <summary>
    /// May stay null when the guild button has no image in its first child, so each use has to
    /// allow for that.
    /// </summary>
    public Image? m_imgGuildIcon;
    public Button m_btnBattlePower;
    public Label m_txtBattlePower;
    public Label m_txtTotalAttack;
    public Label m_txtTotalDefense;
    public Label m_txtPotential;
    public Button m_btnAlignment;
    public Image m_imgAlignment;
    public Label m_txtAlignmentStatic;
    public Label m_txtAlignment;
    public Label m_txtGuild;
    public Label m_txtAlignmentTitle;
    public CUIPlayerAlignmentPopup m_alignmentPopup;
    public Button m_btnTitle;

    public CUIPlayerAlignmentPopup AlignmentPopup => m_alignmentPopup;

    private static CUIManager Windows => CUIManager.s_Instance;

    /// <summary>
    /// Builds the text key from the enum name: PA_DECIMATOR becomes Text_CharInfo_Align_DECIMATOR.
    /// A value outside the range, such as a byte from the record that matches no alignment, gives
    /// an empty text instead of an unknown key.
    /// </summary>
    public static string GetAlignmentStringShrot(EPlayerAlignment eAlignment) =>
        eAlignment is >= EPlayerAlignment.PA_LAW_ABIDING and <= EPlayerAlignment.PA_DECIMATOR
            ? CLocalization.GetValue($"{eAlignment}".Replace("PA_", "Text_CharInfo_Align_"))
            : "";

    public void SetCharInfo(CNetData.CPlayerGameData data, bool blUseTmp)
    {
        m_txtNickName.Text = data.m_strPlayerName;
        ShowExp(data);
        ShowGuild();
        ShowBattlePower(data, m_txtBattlePower, m_txtTotalAttack, m_txtTotalDefense, m_txtPotential);

        var alignment = (EPlayerAlignment)data.m_byAlignment;
        m_imgAlignment.Sprite = CGameUtility.GetPlayerAlignmentImage(alignment);
        SetAlignment(alignment, data.m_nAlignmentPoint);

        ShowValues(data);
        // Without a child called Text the whole assignment is skipped, the title lookup included.
        // Index 0 stands for no title.
        m_btnTitle
            .Node.Child("Text")
            ?.Require<Label>().Text =
                data.m_nTitleIdx != 0
                    ? TitleHelper.GetTitleNameWithColor(data.m_nTitleIdx)
                    : CLocalization.GetValue("Text_CharTitle_NoTitle");
    }

    public void SetAlignment(EPlayerAlignment eAlignment, int nAlignmentPoint)
    {
        string caption = CLocalization.GetValue("text_ci_alignment");
        // This caption stays visible when the privacy option hides the values, so the alignment's
        // name must be left out of the text itself.
        m_txtAlignmentStatic.Text = COption.OutputCharacterInfo
            ? $"{caption}({GetAlignmentStringShrot(eAlignment)})"
            : caption;
        m_txtAlignment.Text = StatText.Number(nAlignmentPoint);
        m_txtAlignment.Color = CGameUtility.GetPlayerAlignmentColor(eAlignment);
        m_txtAlignmentTitle.Text = CLocalization.GetValue(eAlignment.ToString());
    }

    public void CloseAlignmentPopup() => m_alignmentPopup.ACTIVE = false;

    protected override void OnCreate()
    {
        m_btnBattlePower.Clicked.Add(() =>
        {
            ClosePanelsInTheWay();
            Windows.OpenWindow(UI_UID.BattlePowerInfoPopup);
        });
        m_btnAlignment.Clicked.Add(() =>
        {
            ClosePanelsInTheWay();
            m_alignmentPopup.Open();
        });
        m_btnGuild.Clicked.Add(() => Windows.OpenWindow(UI_UID.Guild));
        m_btnTitle.Clicked.Add(OpenTitles);
        // An icon that is already set is kept; otherwise the button's first child is searched.
        m_imgGuildIcon ??= m_btnGuild.Node.Children.FirstOrDefault()?.Get<Image>();
        // EndWith ties the subscription to this component, so that it does not outlive the sheet.
        // The value passed is ignored, as ShowExp reads the current experience itself.
        if (CNetData.HasInstance)
            CNetData.s_Instance.PropertyData.ReExp.Subscribe(_ => ShowExpWhileOpen()).EndWith(this);
    }

    protected override void OnEnable()
    {
        // The option is read on each enabling, so a change made meanwhile takes effect when the
        // sheet is next opened.
        ShowPersonalFacts(COption.OutputCharacterInfo);
        CloseAlignmentPopup();
    }

    protected override void OnDestroy() => m_imgGuildIcon?.Sprite = null;

    private static void ClosePanelsInTheWay()
    {
        // Item details are closed just while the equipment window is showing, the rune filter in
        // either case.
        if (Windows.IsVisible(UI_UID.Equip))
            ItemWindows.Visible<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(true, true);
        CUIEquip.CloseRuneFilter();
    }

    private static void OpenTitles()
    {
        if (ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_TITLE))
            Windows.OpenWindow(UI_UID.Title);
    }

    private void ShowExp(CNetData.CPlayerGameData data)
    {
        // With no row for this class and level the bar keeps its last state.
        if (OwnCharacter.LevelRowOf(data) is not { } level)
            return;

        // Exp counts from the start of the game, the bar from the start of the level: 1500 in a
        // level that begins at 1000 fills 500 of Lv_Up_Need_Exp.
        long gained = CNetData.s_Instance.PropertyData.Exp - level.Exp;
        m_sldExp.Node.Require<UIBarLong>().Init(level.Lv_Up_Need_Exp, gained);
    }

    /// <summary>Experience earned while the sheet is open moves its bar, as it moves the HUD's.</summary>
    private void ShowExpWhileOpen()
    {
        if (Node.IsActiveInScene)
            ShowExp(OwnCharacter.Record);
    }

    private void ShowGuild()
    {
        // A missing link anywhere in this chain gives 0, which leads to the default icon.
        int mark = CharacterWindows.OwnActor?.EnterPlayer?.PlayerData?.m_sGuildMark ?? 0;
        m_imgGuildIcon?.Sprite =
            mark < 1 ? CSpriteAtlas.GetGuildMarkSprite("ICON_GuildMark_00") : CSpriteAtlas.GetGuildMarkSprite(mark);

        string name = CNetData.s_Instance.GetGuildName();
        m_txtGuild.Text = name != "" ? name : CLocalization.GetValue("Text_CharInfo_NoGuild");
    }

    /// <summary>The privacy option leaves only the captions.</summary>
    private void ShowPersonalFacts(bool isShown)
    {
        // A LocalText marks a fixed caption. The alignment caption is written from code, so it is
        // exempted by name. Inactive labels are included, as a page that is closed now may be
        // opened later.
        var values = Node.FindAllBelow<Label>(includeInactive: true)
            .Where(label => label.Node.Get<LocalText>() is null && !ReferenceEquals(label, m_txtAlignmentStatic));
        // The battle power label is added by name, so it is switched whatever the filter finds;
        // setting it twice does no harm.
        foreach (Label value in values.Append(m_txtBattlePower))
            value.Enabled = isShown;
        m_imgAlignment.Enabled = isShown;
        m_imgGuildIcon?.Enabled = isShown;
    }
}
