using static Qel.HudContext;

namespace Qel;

/// <summary>The favourite titles of every character on this device. Changes are kept only by <see cref="Save"/>.</summary>
public sealed partial class TitleFavoriteManager : Singleton<TitleFavoriteManager>
{
    public const string TITLE_FAVORITE_SAVE_KEY = "TITLE_FAVORITE_LIST";
    public const string SEASON_TITLE_FAVORITE_SAVE_KEY = "SEASON_TITLE_FAVORITE_LIST";
    public const int MAX_FAVORITE_COUNT = 10;

    private CFavoriteJson m_jsonTitleFavoriteData;
    private CFavoriteJson m_jsonSeasonTitleFavoriteData;

    public TitleFavoriteManager() => Load();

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

    public bool IsFavorite(uint title) => Mine(m_jsonTitleFavoriteData).Contains(title);

    public bool IsFavoriteSeasonTitle(uint title) => Mine(m_jsonSeasonTitleFavoriteData).Contains(title);

    public bool IsMax() => IsFull(m_jsonTitleFavoriteData);

    public bool IsFullFavoriteSeasonTitle() => IsFull(m_jsonSeasonTitleFavoriteData);

    public void AddTitle(uint title) => Add(m_jsonTitleFavoriteData, title);

    public void AddFavoriteSeasonTitle(uint title) => Add(m_jsonSeasonTitleFavoriteData, title);

    public void RemoveTitle(uint title) => Remove(m_jsonTitleFavoriteData, title);

    public void RemoveFavoriteSeasonTitle(uint title) => Remove(m_jsonSeasonTitleFavoriteData, title);

    /// <summary>Forgets a deleted character. In the lobby only the waiting queue's record knows the account.</summary>
    public void RemoveCharData(uint nCharUidForRemove)
    {
        var account = (uint)Data.m_standByServerConnectData.nUserUID;
        m_jsonTitleFavoriteData.FindUser(account)?.arrChar.RemoveAll(entry => entry.charUid == nCharUidForRemove);
        Save();
    }

    private static List<uint> Mine(CFavoriteJson favorites) =>
        favorites.Find(Data.MyAccountID, Data.MyPlayerID)?.arrTitleIdx ?? [];

    private static bool IsFull(CFavoriteJson favorites) => Mine(favorites).Count >= MAX_FAVORITE_COUNT;

    private static void Add(CFavoriteJson favorites, uint title)
    {
        if (!IsFull(favorites))
            favorites.FindOrAdd(Data.MyAccountID, Data.MyPlayerID).arrTitleIdx.Add(title);
    }

    private static void Remove(CFavoriteJson favorites, uint title) => Mine(favorites).RemoveAll(kept => kept == title);
}
