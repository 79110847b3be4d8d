/*
 * Lets the room's master change its openness and auto-start count, and shows the same settings to
 * the other members without letting them act. Initialize wires the toggles through Follow, and a
 * change by the master sends a request, closes its panel and starts the cool-down. Tick runs once
 * a second, counts that down and decides whether the toggles can be touched. ShowRoom goes the
 * other way and sets toggles and captions from the room's data.
 */
using static Qel.HudContext;

namespace Qel;

public sealed partial class CUIStyleRoomPopup
{
    /// <summary>
    /// The master's settings: public or closed, and the auto-start count. After each change they rest for a few
    /// seconds, and a cover over them says why they cannot be touched.
    /// </summary>
    public sealed class CUIOpenToggle
    {
        private const int CoolDownSeconds = 5;

        public Button m_btnSetPrivate;
        public SceneObject m_goSetPrivate;
        public UIToggle tgPublic;
        public UIToggle tgPrivate;
        public Button m_btnSetAutoCount;
        public SceneObject m_goSetAutoCount;
        public UIToggle m_tgAutoCountMin;
        public UIToggle m_tgAutoCountMid;
        public UIToggle m_tgAutoCountMax;
        public Button btnCoolTimeBlock;
        /// <summary>
        /// Seconds left of the cool-down; set by a send, lowered by Tick and quoted by
        /// ExplainBlock.
        /// </summary>
        public int nTimer;

        private CUIStyleRoomPopup? m_popup;

        /// <summary>
        /// False before Initialize, while the popup is hidden, and for anyone but the master.
        /// </summary>
        private bool MayAct => m_popup is { Node.IsActiveInScene: true } && StyleDungeonHelper.AmIRoomMaster();

        public void Initialize(CUIStyleRoomPopup popup)
        {
            m_popup = popup;
            HidePanels();
            btnCoolTimeBlock.SetActive(false);
            popup.EverySecondWhileShown(Tick);
            btnCoolTimeBlock.Clicked.Set(ExplainBlock);
            m_btnSetPrivate.Clicked.Set(() => Flip(m_btnSetPrivate, m_goSetPrivate));
            m_btnSetAutoCount.Clicked.Set(() => Flip(m_btnSetAutoCount, m_goSetAutoCount));
            // tgPrivate is not followed: the two are opposites, so following both would send one
            // change twice.
            Follow(tgPublic, SendOpen);
            // MyDungeon is read when the toggle changes, not here, so the count fits the dungeon
            // of the room at that time.
            Follow(m_tgAutoCountMin, isOn => SendCount(isOn, MyDungeon.nMinStartCount));
            Follow(m_tgAutoCountMid, isOn => SendCount(isOn, MyDungeon.nMidStartCount));
            Follow(m_tgAutoCountMax, isOn => SendCount(isOn, MyDungeon.nPlayerMaxCount));
        }

        /// <summary>
        /// Leaves the arrows alone, so SetArrows has to follow for them to match the closed panels.
        /// </summary>
        public void HidePanels()
        {
            m_goSetPrivate.SetActive(false);
            m_goSetAutoCount.SetActive(false);
        }

        public void ShowCounts(SStyleDungeonUIInfo dungeon) =>
            StyleCountToggles.Show(dungeon, m_tgAutoCountMin, m_tgAutoCountMid, m_tgAutoCountMax);

        /// <summary>The toggles and the panel buttons' labels as the room has them.</summary>
        public void ShowRoom(CNetData.STWaitRoomData room, SStyleDungeonUIInfo dungeon)
        {
            // The one that goes on first, so that the pair never has both off.
            (room.m_bOpen ? tgPublic : tgPrivate).IsOn = true;
            (room.m_bOpen ? tgPrivate : tgPublic).IsOn = false;
            m_tgAutoCountMin.IsOn = room.m_nAutoPlayerCount == dungeon.nMinStartCount;
            m_tgAutoCountMid.IsOn = room.m_nAutoPlayerCount == dungeon.nMidStartCount;
            m_tgAutoCountMax.IsOn = room.m_nAutoPlayerCount == dungeon.nPlayerMaxCount;
            string openness = room.m_bOpen ? "Text_StyleDunRoomSettingPublic" : "Text_StyleDunRoomSettingPrivate";
            SetCaption(m_btnSetPrivate, CLocalization.GetValue(openness));
            SetCaption(m_btnSetAutoCount, StyleCountToggles.CountText(room.m_nAutoPlayerCount));
        }

        /// <summary>The first arrow of a panel button while its panel is closed, the second while it is open.</summary>
        public void SetArrows()
        {
            SetArrow(m_btnSetPrivate, m_goSetPrivate.IsActive);
            SetArrow(m_btnSetAutoCount, m_goSetAutoCount.IsActive);
        }

        private static void SetArrow(Button button, bool isOpen)
        {
            // A button without two graphics has no arrows to swap and stays as it is.
            if (button.Node.Get<CUIGraphicList>() is not { m_listGraphic.Count: >= 2 } arrows)
                return;

            arrows.m_listGraphic[0].SetActive(!isOpen);
            arrows.m_listGraphic[1].SetActive(isOpen);
        }

        private static void SetCaption(Button button, string text)
        {
            if (button.Caption is Label caption)
                caption.Text = text;
        }

        private static void Flip(Button button, SceneObject panel)
        {
            // The panel has not switched yet, so its present state is negated: a closed panel gets
            // the open arrow, and then opens.
            SetArrow(button, !panel.IsActive);
            panel.SetActive(!panel.IsActive);
        }

        /// <summary>
        /// Skip(1) passes over the first value, so that wiring up sends nothing. MayAct is asked
        /// last, so a change made while hidden is not sent but is still remembered. When the room's
        /// data sets a toggle to the state it already has, DistinctUntilChanged drops it and no
        /// request goes back.
        /// </summary>
        private void Follow(UIToggle toggle, Action<bool> onChange) =>
            toggle.Observe().DistinctUntilChanged().Skip(1).Where(_ => MayAct).Subscribe(onChange).EndWith(toggle);

        private void SendOpen(bool isOpen)
        {
            CLoading.Circle = true;
            Net.cs_waitroom_open_change_req(MyRoom.m_nMapIndex, MyRoom.m_nRoomID, isOpen);
            // Counts from the sending, without waiting for the server's answer.
            nTimer = CoolDownSeconds;
            m_goSetPrivate.SetActive(false);
            SetArrows();
        }

        private void SendCount(bool isOn, int count)
        {
            // Switching counts turns one toggle off and another on; answering just the second
            // keeps it to one request.
            if (!isOn)
                return;

            CLoading.Circle = true;
            Net.cs_waitroom_auto_count_change_req(MyRoom.m_nMapIndex, MyRoom.m_nRoomID, count);
            nTimer = CoolDownSeconds;
            m_goSetAutoCount.SetActive(false);
            SetArrows();
        }

        private void Tick()
        {
            // Lowered before it is tested: from 5, four ticks leave 4, 3, 2 and 1 and stay
            // blocked, and the fifth reaches 0 and frees the toggles.
            if (nTimer > 0)
                nTimer--;
            // Worked out anew at each tick, so a change of master takes effect within a second
            // without an event.
            bool mayChange = MayAct && nTimer < 1;
            tgPublic.Interactable = mayChange;
            tgPrivate.Interactable = mayChange;
            btnCoolTimeBlock.SetActive(!mayChange);
        }

        private void ExplainBlock()
        {
            // Repeated presses on the cover do not pile up notices.
            if (CNotice.IsShowing())
                return;

            // Tested first, because for a member who is not the master waiting would not help.
            if (!StyleDungeonHelper.AmIRoomMaster())
                CNotice.Show(CLocalization.GetValue("msg_no_roommaster"));
            else
                CNotice.Show(CLocalization.Format("msg_room_info_change_cooltime_format", $"{nTimer}"));
        }
    }
}
