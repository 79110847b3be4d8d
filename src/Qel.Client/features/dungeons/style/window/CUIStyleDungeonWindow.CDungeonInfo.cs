/*
 * Fills the panel of the chosen dungeon and wires its three ways into a room. The window calls
 * SetDungeonInfo with a map once a selection can be drawn; that method sets the common texts, then
 * branches on the open state to ShowOpen or ShowClosed, and shows the panel last. The buttons keep
 * no map of their own: they read the window's SelectedMapIndex at the click, so they follow the
 * selection without being wired again.
 */
using static Qel.HudContext;
using static Qel.SStyleDungeonUIInfo;

namespace Qel;

public partial class CUIStyleDungeonWindow
{
    /// <summary>The chosen dungeon: its picture and limits, its rewards or why it is closed, and the ways into a room.</summary>
    public sealed class CDungeonInfo
    {
        public SceneObject trContentParent;
        public Image imgDungeonBG;
        public Label txtDungeonName;
        public Label txtDungeonBossName;
        public Label txtClearLeftCount;
        public Label txtLevelLimit;
        public Label txtEnterMemberLimit;
        public Label txtRoomCount;
        public Label txtMinStartCount;
        public Button btnOpenRoomList;
        public Button btnOpenRoomCreator;
        public Button btnAutoEnterRoom;
        public Transform trClearRewardParent;
        public Transform trSelectRewardParent;
        public SceneObject trBottomWidgetParent;
        public SceneObject trBlindDisable;
        public Label txtBlindMessage;

        public void Initialize(CUIStyleDungeonWindow window)
        {
            // The circle goes up before the request is sent, and nothing in this class lowers it.
            btnOpenRoomList.Clicked.Set(() =>
            {
                CLoading.Circle = true;
                Net.cs_waitroom_list_req(window.SelectedMapIndex);
            });
            // Sends nothing itself: the chosen map travels in the popup data, and the setup popup
            // opens with it.
            btnOpenRoomCreator.Clicked.Set(() =>
            {
                var create = new CStylePopupDataRoomCreate { m_nMapIndex = window.SelectedMapIndex };
                window.m_popup.OpenPopup(CUIStylePopup.EPopupType.PT_ROOM_SETUP, create);
            });
            btnAutoEnterRoom.Clicked.Set(() => Net.cs_waitroom_quick_enter_req(window.SelectedMapIndex));
            Hide();
        }

        public void Hide() => trContentParent.SetActive(false);

        /// <summary>
        /// The window calls this while it is being destroyed, when the image may be gone already;
        /// hence the check that it is alive.
        /// </summary>
        public void DropPicture() => imgDungeonBG.IfAlive?.Sprite = null;

        public void SetDungeonInfo(uint mapIndex)
        {
            // For an unknown map the panel stays as it was, whether hidden or still showing the
            // previous dungeon.
            if (!StyleDgUIDataManager.s_Instance.TryGetDungeonUIData(mapIndex, out SStyleDungeonUIInfo info))
                return;

            imgDungeonBG.Sprite = CAssetManager.GetAsset<Sprite>(info.strDunImg);
            txtDungeonName.Text = info.strDunName;
            txtDungeonBossName.Text = info.strDunBossName;
            txtLevelLimit.Text = $"{info.nMinLevel}";
            txtEnterMemberLimit.Text = $"{info.nPlayerMaxCount}";
            txtMinStartCount.Text = $"{info.nMinStartCount}";

            // Whether the player may enter is asked apart from the open state below, so an open
            // dungeon can show its rewards and room count while its buttons are inactive.
            bool canEnter = StyleDungeonHelper.CanEnterDungeon(info);
            CGameUtility.SetButtonActive(btnOpenRoomList, canEnter);
            CGameUtility.SetButtonActive(btnOpenRoomCreator, canEnter);
            CGameUtility.SetButtonActive(btnAutoEnterRoom, canEnter);

            if (info.eOpenState == EOpenState.OPEN)
                ShowOpen(info);
            else
                ShowClosed(info);

            // Clears are counted by map group, so maps with the same group index show the same
            // number. A group without an entry shows 0.
            int clearsLeft = Data.m_dicMapLimitList.GetValueOrDefault(info.nMapGroupIndex)?.nPlayCount ?? 0;
            txtClearLeftCount.Text = $"{clearsLeft}";
            trContentParent.SetActive(true);
        }

        private void ShowOpen(SStyleDungeonUIInfo info)
        {
            trBottomWidgetParent.SetActive(true);
            trBlindDisable.SetActive(false);
            txtBlindMessage.SetActive(false);
            var counts = Data.StyleDungeonData.RoomCountData;
            // A map whose room count has not been received reads as 0 rooms.
            int rooms = counts.TryGetValue(info.nMapIndex, out var count) ? count.m_nRoomCount : 0;
            txtRoomCount.Text = CLocalization.Format("Btn_StyleDunRoomCount", $"{rooms}");
            CUIUtile.SetReward(trClearRewardParent, info.arrClearReward);
            CUIUtile.SetReward(trSelectRewardParent, info.arrSelectReward);
        }

        private void ShowClosed(SStyleDungeonUIInfo info)
        {
            trBottomWidgetParent.SetActive(false);
            trBlindDisable.SetActive(true);
            txtBlindMessage.SetActive(true);
            // A dungeon in state CLOSE gets a fixed message. Other states that are not OPEN go on
            // to name the days on which it opens, so a mask with two days gives two day names
            // joined by a comma.
            if (info.eOpenState == EOpenState.CLOSE)
            {
                txtBlindMessage.Text = CLocalization.GetValue("Text_StyleDungeon_Disable_Guide_Message");
                return;
            }

            var days = StyleDungeonHelper
                .GetOpenDays(info.nBitOpenDay)
                .Select(StyleDungeonHelper.GetDayFromLocalization);
            txtBlindMessage.Text = CLocalization.Format("Text_BossDungeon_Close_Day_Of_Week", string.Join(", ", days));
        }
    }
}
