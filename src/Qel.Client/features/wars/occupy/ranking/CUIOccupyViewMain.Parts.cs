namespace Qel;

public sealed partial class CUIOccupyViewMain
{
    /// <summary>The entries that choose what the tab shows: the whole war first, then each field map.</summary>
    public sealed class CUILocalSlot
    {
        private const uint AllMaps = 0;

        public ScrollView scrollView;
        public CUIOccupyMainLocalMapSlot slotLocal;
        public List<CUIOccupyMainLocalMapSlot> slotLocalList = [];

        public bool HasChoice => slotLocalList.Exists(slot => slot.m_tg.IsOn);

        public void Initialize()
        {
            slotLocalList.Clear();
            var group = scrollView.Node.Get<ToggleGroup>();
            var maps = CGameTable.s_MapData.GetMapIndexList(EMapType.MT_OCCUPY_FIELD).Append(AllMaps).Order();
            foreach (var map in maps)
            {
                var slot = CUIUtile.GetPool(scrollView.Content!, slotLocal);
                slot.m_tg.Group = group;
                slot.Initialize(map);
                slot.SetActive(true);
                slotLocalList.Add(slot);
            }
        }
    }

    /// <summary>The ranking of the whole war.</summary>
    public sealed class CUIAll
    {
        public SceneObject goRoot;
        public ScrollView scrollView;
        public CUIOccupyMainAllMemberSlot slotMember;
    }

    /// <summary>One field map's teams and members.</summary>
    public sealed class CUILocal
    {
        public SceneObject goRoot;
        public ScrollView scrollViewWorldRank;
        public CUIOccupyMainLocalWorldSlot slotWorld;
        public ScrollView scrollViewMemberRank;
        public CUIOccupyMainLocalMemberSlot slotMember;
    }

    /// <summary>What stands in place of a ranking: it has not begun, it is being fought, or there is none.</summary>
    public sealed class CUIDesc
    {
        public enum EType
        {
            NONE = 0,
            WAITING = 1,
            ON_GOING = 2,
            NOT_DATA = 3,
        }

        /// <summary>Covers the rows while a text is shown.</summary>
        public SceneObject goCover;
        public Label txtWaiting;
        public Label txtOngoing;
        public Label txtNotData;

        public void SetDesc(EType type)
        {
            goCover.SetActive(type != EType.NONE);
            txtWaiting.SetActive(type == EType.WAITING);
            txtOngoing.SetActive(type == EType.ON_GOING);
            txtNotData.SetActive(type == EType.NOT_DATA);
        }
    }
}
