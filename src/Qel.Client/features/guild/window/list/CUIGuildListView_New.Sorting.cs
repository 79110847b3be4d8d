using static Qel.HudContext;

namespace Qel;

// Sorting the guilds by a header, and searching for a guild by name.
public sealed partial class CUIGuildListView_New
{
    /// <summary>The sort headers, in the order of <see cref="eSortCategory"/>.</summary>
    public UIButton[] m_arrFilterButtons = [];

    public sFilterElement[] m_arrFilterElements = [];

    public enum eSortCategory
    {
        Grade = 0,
        MemberCount = 1,
        Join = 2,
    }

    /// <summary>A sort header and its two arrows; the down arrow shows until the header sorts upwards.</summary>
    public readonly struct sFilterElement(eSortCategory category, UIButton button)
    {
        private readonly eSortCategory _category = category;
        private readonly UIButton _btnFilter = button;
        private readonly SceneObject _iconUpGo = button.Node.Child("Arrows/Up")!;
        private readonly SceneObject _iconDownGo = button.Node.Child("Arrows/Down")!;

        public eSortCategory Category => _category;
        public UIButton BtnFilter => _btnFilter;
        public SceneObject IconUpGo => _iconUpGo;
        public SceneObject IconDownGo => _iconDownGo;
    }

    private void WireSortHeaders()
    {
        m_arrFilterElements =
        [
            .. m_arrFilterButtons.Select((button, index) => new sFilterElement((eSortCategory)index, button)),
        ];
        foreach (var element in m_arrFilterElements)
            element.BtnFilter.Clicked.Add(() => SetFilter(element.BtnFilter, element.Category));
    }

    /// <summary>Each press on a header turns its arrow; the first sorts from high to low.</summary>
    public void SetFilter(UIButton button, eSortCategory category)
    {
        bool isDown = false;
        foreach (var element in m_arrFilterElements)
        {
            if (element.BtnFilter != button)
            {
                element.IconDownGo.SetActive(true);
                element.IconUpGo.SetActive(false);
                continue;
            }

            bool wasDown = element.IconDownGo.IsActive;
            element.IconUpGo.SetActive(wasDown);
            element.IconDownGo.SetActive(!wasDown);
            isDown = !wasDown;
        }
        SortGuildList(isDown, category);
    }

    public void SortGuildList(bool isDown, eSortCategory category)
    {
        if (m_listGuild is null)
            return;

        Func<CNetData.CGuildData, int> key = category switch
        {
            eSortCategory.Grade => guild => guild.m_nGuildLevel,
            eSortCategory.MemberCount => guild => guild.m_nCurMemberCount,
            _ => guild => guild.m_byJoinType,
        };
        var recommendedFirst = m_listGuild.OrderByDescending(guild => guild.m_bRecommend);
        var byKey = isDown ? recommendedFirst.ThenBy(key) : recommendedFirst.ThenByDescending(key);
        m_listGuild = [.. byKey.ThenBy(guild => guild.m_nGuildUID)];
        StartPaging(m_listGuild.Count);
    }

    private void OnSearchButton()
    {
        string text = m_SearchInputField.Text;
        if (GuildJoinRules.IsNameLengthRefused(text) || text == m_strSearch)
            return;

        m_strSearch = text;
        // Opening the list clears the field, so the text is the one taken above.
        if (IsRequestsTab)
            GuildWindows.Window?.OpenView((int)CUIGuild_New.ETap.GuildList);
        Net.cs_guild_search_req(text);
    }
}
