/*
 * Draws one premium buff and starts its purchase. SetSlotData brings the buff, grade and pictures
 * and tests the guild level; SetBuffUseUserInfo then resets the chosen length and writes the
 * buyers, and OnUpdate keeps the time left current. Whether the buff runs comes from
 * GuildPremiumBuffOffer.Running, which UpdateRemainTime asks by grade and SetRemainTimeBuffInfo by
 * m_nPreminumKey. The buy button passes grade and chosen length to m_cParentPopup, which must
 * therefore be set before a press.
 */
using static Qel.CUIGuildPremiumBuffPopup;
using static Qel.HudContext;

namespace Qel;

/// <summary>One premium buff of the guild: its effects, who bought it and for how long, its prices and buy button.</summary>
public sealed class CUIGuildPremiumBuffSlot : CUIBase
{
    public const int c_PreminumBuffMax = 3;

    /// <summary>
    /// Channels run from 0 to 1, so 90 of 255 is about 0.35. The f suffix matters: 90 / 255 in
    /// whole numbers would be 0.
    /// </summary>
    private static readonly Color RunningColor = new(90 / 255f, 1, 80 / 255f, 1);
    private static readonly Color IdleColor = new(140 / 255f, 140 / 255f, 140 / 255f, 1);

    public UIToggle m_tg1Hour;
    public UIToggle m_tg24Hour;
    public UIToggle m_tg6Hour;
    public Label m_txtRequire_1Hour_Count;
    public Label m_txtRequire_24Hour_Count;
    public Label m_txtRequire_6Hour_Count;
    public UIButton m_btnBuyPremiumBuff;
    public Label m_txtBuyButton;
    public Label m_txtUseBuffUser_First;
    public Label m_txtUseBuffUser_First_Time;
    public Label m_txtUseBuffUser_Second;
    public Label m_txtUseBuffUser_Third;
    public SceneObject m_objBuffRemainTimeInfo;
    public Label m_txtRemainTime;
    public SceneObject m_objLockInfo;
    public Label m_txtRequireGuildLevel;
    public Label m_txtBuffName;
    public Label m_txtBuffEffect1;
    public Label m_txtBuffEffect2;
    public Image m_imgBuffOn;
    public Image m_imgBuffOff;
    public SceneObject m_goEvent;
    public Label m_txtEvent;
    public Label m_txtEventNumber;
    public Label m_txtEventNumberData;

    [SetByCode]
    public CUIGuildPremiumBuffPopup m_cParentPopup;

    public EGradePremiumBuff m_eGradePreminumBuffType;
    public EPreminumBuffTimeType m_eSelectBuffTimeType = EPreminumBuffTimeType.TYPE_1HOUR;
    public CGameTable.SBuffData m_buffData;
    public string m_strBuffName = "";
    public int m_nPreminumKey;

    public EGradePremiumBuff PrimiumBuffGrade => m_eGradePreminumBuffType;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_tg1Hour.Changed.Add(isOn => ChooseTime(isOn, EPreminumBuffTimeType.TYPE_1HOUR));
        m_tg24Hour.Changed.Add(isOn => ChooseTime(isOn, EPreminumBuffTimeType.TYPE_24HOUR));
        m_tg6Hour.Changed.Add(isOn => ChooseTime(isOn, EPreminumBuffTimeType.TYPE_6HOUR));
        m_txtUseBuffUser_First_Time.Text = "";
        m_txtBuyButton.Text = CLocalization.GetValue("Text_GulidPreminumBuffBuy");
    }

    private void ChooseTime(bool isOn, EPreminumBuffTimeType type)
    {
        // Moving from one length to another reports one toggle going off and one going on.
        // Ignoring the first makes the result independent of their order.
        if (isOn)
            m_eSelectBuffTimeType = type;
    }

    /// <summary>While the page is up, the time left follows the clock.</summary>
    protected override void OnUpdate()
    {
        // A slot without a parent counts as hidden, since null == true is false.
        if (Node.Parent?.IsActiveInScene == true)
            SetRemainTimeBuffInfo(m_eGradePreminumBuffType);
    }

    public static int GetPreminumBuffTime(EPreminumBuffTimeType type) => GuildPremiumBuffOffer.Hours(type);

    public void SetSlotData(
        CGameTable.SBuffData buffData,
        EGradePremiumBuff eGradePrimiumBuff,
        int nOpenGuildLv,
        Sprite? buffImgOff,
        Sprite? buffImgOn
    )
    {
        // Comes before the level test, so a locked slot shows the event mark too.
        ShowEvent();
        (m_buffData, m_eGradePreminumBuffType) = (buffData, eGradePrimiumBuff);
        // Set rather than Add, so that filling the slot again does not stack a second handler on
        // the button.
        m_btnBuyPremiumBuff.Clicked.Set(OnBuyButton);
        // With a required level of 5, level 4 stops here with the lock shown and no prices,
        // pictures or effects filled in; level 5 goes on.
        if (Data.GuildMyData.m_nGuildLevel < nOpenGuildLv)
        {
            m_objLockInfo.SetActive(true);
            m_txtRequireGuildLevel.Text = CLocalization.Format("Text_GuildPreminumPopupRequire", nOpenGuildLv);
            return;
        }

        m_objLockInfo.SetActive(false);
        ShowPrice(m_txtRequire_1Hour_Count, EPreminumBuffTimeType.TYPE_1HOUR);
        ShowPrice(m_txtRequire_24Hour_Count, EPreminumBuffTimeType.TYPE_24HOUR);
        ShowPrice(m_txtRequire_6Hour_Count, EPreminumBuffTimeType.TYPE_6HOUR);
        CalulateRemainTime(buffImgOff, buffImgOn);
    }

    private static void ShowPrice(Label text, EPreminumBuffTimeType type)
    {
        // The price table gives the length in seconds: 86400 / 3600 is shown as 24.
        var (dia, _, seconds) = GuildPremiumBuffOffer.Price(type);
        text.Text = $"{StringHelper.GroupSeparator(dia)} [{seconds / 3600}{CLocalization.GetValue("sys_time")}]";
    }

    private void ShowEvent()
    {
        var rules = CGameTable.s_GuildData;
        int kind = rules.Guild_Premium_Event_Mark;
        m_goEvent.SetActive(kind != 0);
        // 0 has just hidden the mark. Any other unknown kind shows it but leaves its texts
        // untouched.
        if (kind is not (1 or 2 or 3))
            return;

        m_txtEvent.Node.SetActive(kind == 1);
        m_txtEventNumber.Node.SetActive(kind != 1);
        m_txtEventNumberData.Node.SetActive(kind != 1);
        // Kind 1 shows m_txtEvent alone. Kind 2 prints the number as a percentage, so 30 reads
        // 30%, while kind 3 divides it by 100, so 200 is passed to the text as 2.
        if (kind == 2)
        {
            m_txtEventNumber.Text = $"{rules.Guild_Premium_Event_Data}%";
            m_txtEventNumberData.Text = CLocalization.GetValue("Text_Discount");
        }
        else if (kind == 3)
        {
            m_txtEventNumber.Text = CLocalization.Format("Text_AsMoney", rules.Guild_Premium_Event_Data / 100);
            m_txtEventNumberData.Text = CLocalization.GetValue("Text_Benefit");
        }
    }

    /// <summary>The name, and a line for each effect: its amount, or its rate, or the amount of the one before.</summary>
    public void SetEffectOptionType(EGradePremiumBuff grade)
    {
        m_txtBuffName.Text = m_strBuffName = m_buffData.Name;
        // Declared outside the loop so that it carries over: if the first effect has the amount 10
        // and the second has neither amount nor rate, both lines end in 10.
        string value = "";
        int place = 0;
        foreach (uint effectId in m_buffData.Effect_Id.Where(id => id != 0))
        {
            // A skipped id does not advance place, so the next known effect takes the free line.
            if (!CGameTable.s_EffectData.IsKey(effectId))
                continue;
            // The amount wins over the rate when both are set. The rate is written with a point
            // whatever the player's culture, such as 2.5%.
            var effect = CGameTable.s_EffectData.GetValue(effectId);
            if (effect.Option_Value != 0)
                value = $"{effect.Option_Value}";
            else if (effect.Option_Rate != 0)
                value = $"{effect.Option_Rate.ToString(System.Globalization.CultureInfo.InvariantCulture)}%";
            string line = $"{CLocalization.GetValue(effect.Option_Type.ToString())} {value}";
            (place == 0 ? m_txtBuffEffect1 : m_txtBuffEffect2).Text = line;
            place++;
        }
    }

    public void SetBuffUseUserInfo(int nPremiumBuffKey)
    {
        m_tg1Hour.IsOn = true;
        m_tg24Hour.IsOn = false;
        m_tg6Hour.IsOn = false;
        // Set directly as well, because a toggle that was already on may report no change and
        // would leave the old length chosen.
        m_eSelectBuffTimeType = EPreminumBuffTimeType.TYPE_1HOUR;
        if (GuildPremiumBuffOffer.Running(nPremiumBuffKey) is not { } buff)
            return;

        // Stored before the time is drawn, since SetRemainTimeBuffInfo finds its buff by this key.
        m_nPreminumKey = nPremiumBuffKey;
        if (buff.m_n1stPlayerUID != 0 || buff.m_n2stPlayerUID != 0 || buff.m_n3stPlayerUID != 0)
            SetRemainTimeBuffInfo(m_eGradePreminumBuffType);
        WriteBuyers(buff);
    }

    /// <summary>
    /// Writes only the buyers and the button text; the popup follows up with UpdateRemainTime for
    /// the time and the pictures.
    /// </summary>
    public void SetBuffUseUserInfo(CNetData.CPremiumBuffData buffData) => WriteBuyers(buffData);

    private void WriteBuyers(CNetData.CPremiumBuffData buff)
    {
        // Emptied first, since the code below writes only the places that are taken; names from an
        // earlier state would otherwise stay.
        foreach (
            var text in new[]
            {
                m_txtUseBuffUser_First,
                m_txtUseBuffUser_First_Time,
                m_txtUseBuffUser_Second,
                m_txtUseBuffUser_Third,
            }
        )
            text.Text = "";

        bool anyLine = false;
        // With less than one second left the buff counts as over: the lines stay empty and the
        // button offers a plain purchase.
        if (GameTimer.GetServerRemainTime(buff.m_tPremiumBuffEndTime) >= 1)
        {
            if (buff.m_n1stPlayerUID != 0)
            {
                m_txtUseBuffUser_First.Text = buff.m_ch1stPlayerName;
                m_txtUseBuffUser_First_Time.Text = Bracketed(buff.m_nPlayer1_buff_hour);
                anyLine = true;
            }
            // The |= still calls Reservation when anyLine is already true; a short-circuiting ||
            // would leave this buyer's line unwritten.
            anyLine |= Reservation(
                m_txtUseBuffUser_Second,
                1,
                buff.m_n2stPlayerUID,
                buff.m_ch2stPlayerName,
                buff.m_nPlayer2_buff_hour
            );
            anyLine |= Reservation(
                m_txtUseBuffUser_Third,
                2,
                buff.m_n3stPlayerUID,
                buff.m_ch3stPlayerName,
                buff.m_nPlayer3_buff_hour
            );
        }
        // Once somebody has bought the running buff, a further purchase waits its turn, so the
        // button speaks of a reservation.
        m_txtBuyButton.Text = CLocalization.GetValue(
            anyLine ? "Text_GulidPreminumBuffBuyReservation" : "Text_GulidPreminumBuffBuy"
        );
    }

    /// <summary>
    /// A buyer id of 0 marks a free place. The place counts those waiting, so the second buyer is
    /// reservation 1 and the third is 2.
    /// </summary>
    private static bool Reservation(Label text, int place, uint buyer, string name, int hourType)
    {
        if (buyer == 0)
            return false;
        text.Text = $"{CLocalization.Format("Text_GuildPreminumBuffReservation", place)} {name} {Bracketed(hourType)}";
        return true;
    }

    /// <summary>
    /// hourType is the number of an EPreminumBuffTimeType, not a count of hours, and has to be
    /// translated first.
    /// </summary>
    private static string Bracketed(int hourType) =>
        $"[{GetPreminumBuffTime((EPreminumBuffTimeType)hourType)}{CLocalization.GetValue("sys_time")}]";

    /// <summary>
    /// Starts from the idle picture and lets UpdateRemainTime switch to the running one. m_buffData
    /// and the grade must be set already, because the effect lines are read from them.
    /// </summary>
    public void CalulateRemainTime(Sprite? imgBuffOff, Sprite? imgBuffOn)
    {
        m_imgBuffOff.Node.SetActive(true);
        m_imgBuffOff.Sprite = imgBuffOff;
        m_imgBuffOn.Node.SetActive(false);
        m_imgBuffOn.Sprite = imgBuffOn;
        SetEffectOptionType(m_eGradePreminumBuffType);
        UpdateRemainTime();
    }

    public void UpdateRemainTime()
    {
        // A grade outside 0 to 2, or one with no running buff, gets the end time 0 and is drawn as
        // idle.
        long endTime = (int)m_eGradePreminumBuffType is >= 0 and < 3
            ? GuildPremiumBuffOffer.Running((int)m_eGradePreminumBuffType)?.m_tPremiumBuffEndTime ?? 0
            : 0;
        SetActiveBuffBuyObj(GameTimer.GetServerRemainTime(endTime) >= 1);
    }

    public void SetActiveBuffBuyObj(bool blBuffEnable)
    {
        // Called first because it may hide the same objects; the lines after it have the last word
        // on what is shown.
        if (blBuffEnable)
            SetRemainTimeBuffInfo(m_eGradePreminumBuffType);
        m_objBuffRemainTimeInfo.SetActive(blBuffEnable);
        m_imgBuffOn.Node.SetActive(blBuffEnable);
        m_imgBuffOff.Node.SetActive(!blBuffEnable);
        m_txtBuffEffect1.Color = m_txtBuffEffect2.Color = blBuffEnable ? RunningColor : IdleColor;
    }

    /// <summary>The time left, kept shown down to a second past the end.</summary>
    public void SetRemainTimeBuffInfo(EGradePremiumBuff grade)
    {
        var buff = GuildPremiumBuffOffer.Running(m_nPreminumKey);
        // The ids joined with | give 0 only if all three are 0, so a single buyer in any place is
        // enough.
        bool hasBuyer = buff is not null && (buff.m_n1stPlayerUID | buff.m_n2stPlayerUID | buff.m_n3stPlayerUID) != 0;
        long left = buff is null ? 0 : GameTimer.GetServerRemainTime(buff.m_tPremiumBuffEndTime);
        // At -1 the buff is still drawn, with the time held at 0 by Math.Max; at -2 it turns idle.
        if (!hasBuyer || left < -1)
        {
            m_objBuffRemainTimeInfo.SetActive(false);
            m_imgBuffOn.Node.SetActive(false);
            m_imgBuffOff.Node.SetActive(true);
            m_txtBuffEffect1.Color = m_txtBuffEffect2.Color = IdleColor;
            return;
        }
        // Only the time is shown here. Switching to the running picture and colour is left to
        // SetActiveBuffBuyObj.
        m_objBuffRemainTimeInfo.SetActive(true);
        m_txtRemainTime.Text = StringHelper.GuildBuffTimeFormat(Math.Max(0, left));
    }

    /// <summary>A running buff that three members bought takes no more buyers.</summary>
    public bool IsMaxBuffUser()
    {
        var buff = GuildPremiumBuffOffer.Running((int)m_eGradePreminumBuffType);
        // The lit picture serves as the test for running, so the names of a finished buff do not
        // block a new purchase.
        return m_imgBuffOn.Node.IsActive && buff is not null && HasThreeBuyers(buff);
    }

    /// <summary>
    /// Goes by names rather than ids: one empty name means there is still room.
    /// </summary>
    private static bool HasThreeBuyers(CNetData.CPremiumBuffData buff) =>
        buff.m_ch1stPlayerName.Length > 0 && buff.m_ch2stPlayerName.Length > 0 && buff.m_ch3stPlayerName.Length > 0;

    private void OnBuyButton()
    {
        if (IsMaxBuffUser())
            CMessageBox.Show(CLocalization.GetValue("GuildPreminumBuffMax_msg"));
        else
            m_cParentPopup.OnEnableExtensionPremiumbuffPopup(
                m_eGradePreminumBuffType,
                EUseBuffItemType.e_Dia,
                m_eSelectBuffTimeType
            );
    }

    /// <summary>The buy action without the running test.</summary>
    public void OnBtnExtensionPremiumBuff()
    {
        // Three names are enough to refuse here, even while the idle picture is showing.
        if (GuildPremiumBuffOffer.Running((int)m_eGradePreminumBuffType) is { } buff && HasThreeBuyers(buff))
            CMessageBox.Show(CLocalization.GetValue("GuildPreminumBuffMax_msg"));
        else
            m_cParentPopup.OnEnableExtensionPremiumbuffPopup(
                m_eGradePreminumBuffType,
                EUseBuffItemType.e_Dia,
                m_eSelectBuffTimeType
            );
    }
}
