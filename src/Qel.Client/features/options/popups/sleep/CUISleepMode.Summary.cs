/*
 * Fills the sleep screen's read-outs by polling the game's data and switching marks on or off.
 * UpdateSummary runs the polled group, once as the screen is initialised and again on each tick.
 * Battery and ailments stand apart: their values come in as arguments, so they change only when
 * UpdateBattery or SetBuffKind is called. The battle state is read by SetBattleIcon, which
 * SetSleepOn calls. Where a source window does not exist, its read-outs keep what they last
 * showed.
 */
using static Qel.HudContext;

namespace Qel;

// What the screen tells of the device and the character.
public sealed partial class CUISleepMode
{
    private const int FullBattery = 100;
    private const int LowBattery = 20;
    /// <summary>
    /// A share of the bag's capacity, compared inclusively: 80 of 100 slots lights the bag's mark,
    /// 79 does not.
    /// </summary>
    private const float NearlyFullBag = 0.8f;

    public UIImageBar m_Battery;
    public SceneObject m_BatteryCharge;
    public Label m_txtBattery;
    public Label m_txtTime;
    public SceneObject m_ConnetState_Wifi;

    /// <summary>For a carrier's network, which a desktop never reports.</summary>
    public SceneObject? m_ConnetState_LTE;

    public SceneObject m_Obj_PlayState;

    /// <summary>Stands in for the play state while the game's connection is down, since nothing plays on then.</summary>
    public SceneObject m_Obj_LineDown;

    public SceneObject m_Obj_Auto_On;
    public SceneObject m_Obj_HuntSchedule_On;
    public Label m_Text_Auto;

    public Image m_PosionImg;
    public Label m_PosionCountText;
    public SceneObject m_PosionOn;
    public SceneObject m_PosionOff;

    public UIAnimationBar m_HPBar;
    public UIAnimationBar m_MPBar;
    public SceneObject m_HP_None;
    public SceneObject m_HP_Poisoning;
    public SceneObject m_HP_Bleed;
    public SceneObject m_HP_Burn;
    public SceneObject m_HP_Stone;
    public SceneObject m_HP_Pollution;
    public SceneObject m_HP_Frostbite;

    public SceneObject m_Icon_Exchange;
    public SceneObject m_Group_Recover;
    public SceneObject m_Icon_Recover_Normal;
    public SceneObject m_Icon_Recover_Alart;
    public SceneObject m_Icon_Post;
    public SceneObject m_Icon_Inven;
    public SceneObject m_Icon_PetAdventure;
    public Label m_Text_PetAdventure_Count;

    public SceneObject m_DismantleOn;
    public SceneObject m_DismantleOff;
    public Label m_textDismantleRemainTime;

    /// <summary>
    /// While charging, the bar is set to 0 and the label keeps its last text and colour, since only
    /// the other branch writes them. Off the charger, a level of 19 turns label and bar red, and 20
    /// is still white.
    /// </summary>
    public void UpdateBattery(int level, bool charging)
    {
        m_BatteryCharge.SetActive(charging);
        if (!charging)
        {
            m_txtBattery.Text = $"{level}%";
            m_txtBattery.Color = m_Battery.m_ActiveColor = level < LowBattery ? Palette.PureRed : Color.White;
        }

        m_Battery.Init(FullBattery, charging ? 0 : level);
        UpdateNetwork();
    }

    /// <summary>
    /// The mark goes out while the game's own connection is down, though the device's network be up, and the screen
    /// then says so where it tells what the character does.
    /// </summary>
    public void UpdateNetwork()
    {
        m_ConnetState_Wifi.SetActive(CUINetStateInfo.IsOnline);
        m_ConnetState_LTE?.SetActive(false);

        bool isLineDown = CUINetStateInfo.IsLineDown;
        m_Obj_LineDown.SetActive(isLineDown);
        m_Obj_PlayState.SetActive(!isLineDown);
    }

    /// <summary>
    /// Shows one mark however many ailments are active: the first in the list whose flag is set.
    /// With bleed and burn both on, only bleed shows. The order of the list is thus the order of
    /// precedence, and the closing entry, true for m_HP_None, must stay last: it gives First a
    /// match when no ailment is active, where it would otherwise throw.
    /// </summary>
    public void SetBuffKind(bool poisoning, bool bleed, bool burn, bool stone, bool pollution, bool frostbite)
    {
        (bool IsOn, SceneObject Mark)[] gravestFirst =
        [
            (stone, m_HP_Stone),
            (poisoning, m_HP_Poisoning),
            (bleed, m_HP_Bleed),
            (burn, m_HP_Burn),
            (pollution, m_HP_Pollution),
            (frostbite, m_HP_Frostbite),
            (true, m_HP_None),
        ];
        SceneObject shown = gravestFirst.First(state => state.IsOn).Mark;
        foreach (var (_, mark) in gravestFirst)
            mark.SetActive(mark == shown);
    }

    public void UpdatePotion()
    {
        if (ItemWindows.Existing<CUIAutoPotionPopup>(UI_UID.AutoPotionPopup) is not { } potions)
            return;

        m_PosionImg.Sprite = potions.SelectedIcon;
        m_PosionImg.SetActive(potions.SelectedIcon is not null);
        m_PosionCountText.Text = StringHelper.GroupSeparator(potions.SelectedCount);
        m_PosionOff.SetActive(potions.SelectedCount == 0);
        // Needs both a stock and a use threshold above 0. With potions left but the threshold at
        // 0, neither the on mark nor the off mark shows.
        m_PosionOn.SetActive(potions.SelectedCount > 0 && COption.HpPotionAutoUsePercent > 0);
    }

    public void UpdatePlayerData()
    {
        var player = Data.m_MyPlayer;
        m_HPBar.Init((int)player.m_Ability.m_nMaxHP, player.m_nHP);
        m_MPBar.Init((int)player.m_Ability.m_nMax_MP, player.m_nMP);
    }

    public void UpdateIcon()
    {
        m_Icon_Exchange.SetActive(UISignal.IsSignal(UISignal.ESignalType.Btn_Exchange));
        m_Icon_Post.SetActive(UISignal.IsSignal(UISignal.ESignalType.Btn_Post));

        CUIRecoverAlarm? reminder = Hud.Main?.UIRecoverAlarm.IfAlive;
        bool isCalm = reminder?.GetRestoreNormalIconState() == true;
        // The calm state wins if the reminder reports both, so the two icons never show together.
        // Without a reminder both are false, and the group around them is hidden too.
        bool isUrgent = !isCalm && reminder?.GetRestoreAlartIconState() == true;
        m_Group_Recover.SetActive(isCalm || isUrgent);
        m_Icon_Recover_Normal.SetActive(isCalm);
        m_Icon_Recover_Alart.SetActive(isUrgent);

        // The cast comes before the division, since whole numbers would divide to 0 until the bag
        // was full.
        m_Icon_Inven.SetActive((float)Data.InventoryCurCount / Data.InventoryMaxCount >= NearlyFullBag);
        m_Icon_PetAdventure.SetActive(Data.PetAdventureCoumpleteCount > 0);
        m_Text_PetAdventure_Count.Text = $"{Data.PetAdventureCoumpleteCount}";
    }

    public void UpdateAutoDissolve()
    {
        if (Windows.UIAutoDissolveInfo.IfAlive is not { } panel)
            return;

        m_DismantleOn.SetActive(panel.AutoDissolveOnOff);
        m_DismantleOff.SetActive(!panel.AutoDissolveOnOff);
        m_textDismantleRemainTime.Text = panel.GetAutoDissolveRemainTimeString;
        m_textDismantleRemainTime.SetActive(true);
    }

    /// <summary>
    /// A running hunt schedule outranks plain auto battle, so at most one of the two marks is lit;
    /// with neither, or with no character, the text is the standing one. UpdateSummary does not
    /// call this, so a tick leaves it as it was.
    /// </summary>
    public void SetBattleIcon()
    {
        bool isScheduled = CHuntSchedule.RunsUnpaused;
        bool isFighting = !isScheduled && Me?.ProcessAuto == CActorMyPlayer.EAutoType.AT_BATTLE;
        m_Obj_HuntSchedule_On.SetActive(isScheduled);
        m_Obj_Auto_On.SetActive(isFighting);
        m_Text_Auto.Text = CLocalization.GetValue(
            isScheduled ? "Text_HuntSchedule_Ongoing"
            : isFighting ? "Text_PowerSaving_Fight"
            : "Text_PowerSaving_Stand"
        );
    }

    private void UpdateSummary()
    {
        // Twelve-hour time: 15:05 reads as 03:05 with the afternoon mark. Capital MM is the month,
        // small mm the minutes.
        m_txtTime.Text = $"{GameTimer.GetServerTimeToDateTime():MM-dd hh:mm tt}";
        UpdateNetwork();
        UpdatePotion();
        UpdatePlayerData();
        UpdateIcon();
        UpdateAutoDissolve();
    }
}
