/*
 * Fills one row of a title list and passes on its clicks. SetSlot may be called again with another
 * index, as the handlers are attached once by Initialize and read the current index when they run.
 * State tells changes made by SetSlot from clicks by the player. If a season window is alive,
 * choices and stars go to it, otherwise to the title window.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// One title in a list: its name and state, how it is obtained, what owning it grants, and a favourite star. The
/// season window's title tab uses it too, and then chooses and marks season titles.
/// </summary>
public sealed partial class CUITitleSlot : Component
{
    /// <summary>
    /// The order matters: Initialize compares with &gt;=, so each state after INITIALIZED has to
    /// keep a higher value.
    /// </summary>
    public enum EState
    {
        NONE,
        INITIALIZED,
        SETTING,
        DONE,
    }

    public SUIWidget m_ui = new();

    public uint m_nCurrentTitleIndex;

    private CUITitleWindow? m_titleWindow;
    private SeasonWindow? m_seasonWindow;

    public EState State { get; private set; } = EState.NONE;

    public uint TitleIndex => m_nCurrentTitleIndex;

    public void SetSlot(uint nTitleIndex)
    {
        Initialize();
        // Setting the star below raises its change event. While State is SETTING, OnFavorite
        // ignores it, so filling a row does not add or remove a favourite.
        State = EState.SETTING;
        m_nCurrentTitleIndex = nTitleIndex;
        var row = CGameTable.TitleData.GetValue(nTitleIndex);
        var state = TitleHelper.GetTitleState(nTitleIndex);
        m_ui.txtName.Text = TitleHelper.GetTitleNameWithColor(row.Name, row.Grade);
        m_ui.txtState.Text = TitleHelper.TitleStateToString(state);
        m_ui.txtGetType.Text = TitleHelper.GetTitlePathString(row);

        var favorites = TitleFavoriteManager.s_Instance;
        // Normal and season favourites are kept apart, but a title in either list gets the star.
        m_ui.tgFavorite.IsOn = favorites.IsFavorite(nTitleIndex) || favorites.IsFavoriteSeasonTitle(nTitleIndex);
        m_ui.goUngetCover.SetActive(state == TitleHelper.ETitleState.TITLE_STATE_NOT_HAVE);
        bool isWorn = state == TitleHelper.ETitleState.TITLE_STATE_EQUIPED;
        m_ui.goWornEdge.SetActive(isWorn);
        m_ui.goWornIcon.SetActive(isWorn);
        State = EState.DONE;
        ShowEffects(nTitleIndex);
    }

    public void SetSignal(bool on) => m_ui.goSignal.SetActive(on);

    protected override void OnCreate() => Initialize();

    protected override void OnDestroy() => m_ui.imgIcon.IfAlive?.Sprite = null;

    private void Initialize()
    {
        // SetSlot and OnCreate both come here, in whichever order. The test lets only the first
        // call through, as a second would attach the handlers twice and handle each click double.
        if (State >= EState.INITIALIZED)
            return;

        m_ui.imgIcon.SetActive(false);
        m_titleWindow = ItemWindows.Existing<CUITitleWindow>(UI_UID.Title);
        m_seasonWindow = ItemWindows.Existing<SeasonWindow>(UI_UID.Season);
        m_ui.tgTitleSelect.Changed.Add(OnSelect);
        m_ui.tgFavorite.Changed.Add(OnFavorite);
        State = EState.INITIALIZED;
    }

    private void ShowEffects(uint title)
    {
        foreach (Label text in m_ui.txtEffectDesc)
            text.SetActive(false);

        var effects = CGameTable.TitleEffectData.IsKey(title)
            ? CGameTable.TitleEffectData.GetValue(title).List_Title_Effect
            : [];
        // Effects without a table row are removed before the labels are numbered, so the shown
        // labels have no gaps. Effects beyond the number of labels are left out: five known ones
        // on three labels show the first three.
        var known = effects.Where(CGameTable.EffectData.IsKey).ToList();
        for (int i = 0; i < known.Count && i < m_ui.txtEffectDesc.Length; i++)
        {
            m_ui.txtEffectDesc[i].Text = CGameTable.EffectData.GetValue(known[i]).GetEffectDisc(0);
            m_ui.txtEffectDesc[i].SetActive(true);
        }
    }

    private void OnSelect(bool isOn)
    {
        // The toggle that loses the selection reports too, with isOn false; only the newly chosen
        // row may pass its index on.
        if (!isOn || m_nCurrentTitleIndex == 0)
            return;

        Log.Info($"TitleSlot selected! index: {m_nCurrentTitleIndex}");
        // The season window comes first. It has its details panel told, while the title window
        // below has both details and effects told.
        if (m_seasonWindow.IsAlive)
        {
            PvpWindows.SeasonTitles?.m_titleInfo?.SetSelectedTitleIndex(m_nCurrentTitleIndex);
            return;
        }
        if (m_titleWindow?.m_viewNormal is { } view)
        {
            view.m_titleInfo.SetSelectedTitleIndex(m_nCurrentTitleIndex);
            view.m_titleEffect.SetSelectedTitleIndex(m_nCurrentTitleIndex);
        }
    }

    /// <summary>The list keeps its order until it is next rebuilt.</summary>
    private void OnFavorite(bool isOn)
    {
        // Passes only changes made after SetSlot has finished, and none for a row without a title.
        if (State != EState.DONE || m_nCurrentTitleIndex == 0)
            return;

        var favorites = TitleFavoriteManager.s_Instance;
        if (m_seasonWindow.IsAlive)
        {
            Mark(
                isOn,
                favorites.IsFullFavoriteSeasonTitle(),
                favorites.AddFavoriteSeasonTitle,
                favorites.RemoveFavoriteSeasonTitle
            );
            return;
        }
        // A star counts as a normal favourite only while the title window shows this list;
        // otherwise nothing is stored.
        if (CUITitleViewNormal.TryGetWindow(out _))
            Mark(isOn, favorites.IsMax(), favorites.AddTitle, favorites.RemoveTitle);
    }

    private void Mark(bool isOn, bool isFull, Action<uint> add, Action<uint> remove)
    {
        // The limit stops adding only, so a favourite can still be removed when the list is full.
        // A refused star is switched off again to match what is stored.
        if (isOn && isFull)
        {
            Toast("Msg_Title_Favorite_Max_Count_Desc");
            m_ui.tgFavorite.IsOn = false;
            return;
        }

        (isOn ? add : remove)(m_nCurrentTitleIndex);
    }
}
