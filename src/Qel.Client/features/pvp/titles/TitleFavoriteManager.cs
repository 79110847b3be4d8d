/*
 * Keeps two separate lists of favourites, ordinary and season titles, each stored as JSON text
 * under its own preference key. Both are loaded on construction, and every query picks the entry
 * of the current account and character from them. Adding creates that entry when it is missing and
 * respects a limit per list. Adding and removing change only memory until Save writes both lists.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The favourite titles of every character on this device. Changes are kept only by <see cref="Save"/>.</summary>
public sealed partial class TitleFavoriteManager : Singleton<TitleFavoriteManager>
{
    public const string TITLE_FAVORITE_SAVE_KEY = "TITLE_FAVORITE_LIST";
    public const string SEASON_TITLE_FAVORITE_SAVE_KEY = "SEASON_TITLE_FAVORITE_LIST";
    /// <summary>
    /// Applies to each character and to each of the two lists by itself.
    /// </summary>
    public const int MAX_FAVORITE_COUNT = 10;

    private CFavoriteJson m_jsonTitleFavoriteData;
    private CFavoriteJson m_jsonSeasonTitleFavoriteData;

    public TitleFavoriteManager() => Load();

    /// <summary>
    /// Replaces both lists in memory, so changes not yet saved are lost. Text that cannot be parsed
    /// gives an empty list.
    /// </summary>
    public void Load()
    {
        m_jsonTitleFavoriteData = CFavoriteJson.Parse(Preferences.GetText(TITLE_FAVORITE_SAVE_KEY));
        m_jsonSeasonTitleFavoriteData = CFavoriteJson.Parse(Preferences.GetText(SEASON_TITLE_FAVORITE_SAVE_KEY));
    }

    public void Save()
    {
        Preferences.SetText(TITLE_FAVORITE_SAVE_KEY, m_jsonTitleFavoriteData.ToJson());
        Preferences.SetText(SEASON_TITLE_FAVORITE_SAVE_KEY, m_jsonSeasonTitleFavoriteData.ToJson());
    }

    /// <summary>
    /// A character without an entry gives null, which the comparison with true turns into false.
    /// </summary>
    public bool IsFavorite(uint title) => GetMyCharFavoriteData()?.arrTitleIdx.Contains(title) == true;

    public bool IsFavoriteSeasonTitle(uint title) =>
        GetmyCharFavoriteSeasonTitleData()?.arrTitleIdx.Contains(title) == true;

    /// <summary>
    /// Tells whether an entry exists, not whether it holds titles: the entry stays after its last
    /// title is removed.
    /// </summary>
    public bool HasMyCharFavoriteData() => GetMyCharFavoriteData() is not null;

    public CFavoriteJsonChar? GetMyCharFavoriteData() => Mine(m_jsonTitleFavoriteData);

    public bool HasMyCharFavoriteSeasonTitleData() => GetmyCharFavoriteSeasonTitleData() is not null;

    public CFavoriteJsonChar? GetmyCharFavoriteSeasonTitleData() => Mine(m_jsonSeasonTitleFavoriteData);

    public bool IsMax() => IsFull(m_jsonTitleFavoriteData);

    public bool IsFullFavoriteSeasonTitle() => IsFull(m_jsonSeasonTitleFavoriteData);

    /// <summary>
    /// At the limit the call is ignored without notice, so a caller that wants to tell the player
    /// must ask IsMax first.
    /// </summary>
    public void AddTitle(uint title)
    {
        if (!IsMax())
            (GetMyCharFavoriteData() ?? AddMyCharacterTitle()).arrTitleIdx.Add(title);
    }

    public void AddFavoriteSeasonTitle(uint title)
    {
        if (!IsFullFavoriteSeasonTitle())
            (GetmyCharFavoriteSeasonTitleData() ?? AddMyCharacterSeasonTitle()).arrTitleIdx.Add(title);
    }

    public void RemoveTitle(uint title) => Remove(m_jsonTitleFavoriteData, title);

    public void RemoveFavoriteSeasonTitle(uint title) => Remove(m_jsonSeasonTitleFavoriteData, title);

    /// <summary>Forgets a deleted character. In the lobby only the waiting queue's record knows the account.</summary>
    public void RemoveCharData(uint nCharUidForRemove)
    {
        var account = (uint)Data.m_standByServerConnectData.nUserUID;
        m_jsonTitleFavoriteData.FindUser(account)?.arrChar.RemoveAll(entry => entry.charUid == nCharUidForRemove);
        // Writes both lists at once, with no separate Save by the caller.
        Save();
    }

    /// <summary>
    /// Looked up anew on each call, so a change of character takes effect without a reload.
    /// </summary>
    private static CFavoriteJsonChar? Mine(CFavoriteJson favorites) =>
        favorites.Find(Data.MyAccountID, Data.MyPlayerID);

    /// <summary>
    /// Appends an entry without looking for an existing one; call it only after the lookup has
    /// found none.
    /// </summary>
    private CFavoriteJsonChar AddMyCharacterTitle() => m_jsonTitleFavoriteData.Add(Data.MyAccountID, Data.MyPlayerID);

    private CFavoriteJsonChar AddMyCharacterSeasonTitle() =>
        m_jsonSeasonTitleFavoriteData.Add(Data.MyAccountID, Data.MyPlayerID);

    /// <summary>
    /// With 9 titles another one fits, with 10 the list is full. Without an entry the count is
    /// null, and null &gt;= 10 is false, so the first title can be added.
    /// </summary>
    private static bool IsFull(CFavoriteJson favorites) => Mine(favorites)?.arrTitleIdx.Count >= MAX_FAVORITE_COUNT;

    /// <summary>
    /// Drops every occurrence of the title and does nothing when the character has no entry.
    /// </summary>
    private static void Remove(CFavoriteJson favorites, uint title) =>
        Mine(favorites)?.arrTitleIdx.RemoveAll(kept => kept == title);
}
