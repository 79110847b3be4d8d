using static Qel.CNetData;

namespace Qel;

// Favourites are kept in the preferences, one key per slot, for the current player and auction kind.
public static partial class COption
{
    public static readonly int m_Limit_FavoriteCount = 5;

    /// <summary>The favourites as they were last loaded.</summary>
    public static readonly List<SAuctionFavorite> m_List_AcutionFavorite = [];

    /// <summary>Reloads the favourites, best grade first.</summary>
    public static List<SAuctionFavorite> GetAuctionFavorite()
    {
        m_List_AcutionFavorite.Clear();
        foreach (var key in FavoriteKeys())
        {
            if (ReadFavorite(key) is { } favorite)
                m_List_AcutionFavorite.Add(favorite);
        }
        m_List_AcutionFavorite.Sort(CompareFavorites);
        return m_List_AcutionFavorite;
    }

    public static bool GetAuctionFavorite(uint _index, ushort _power)
    {
        if (m_List_AcutionFavorite.Count == 0)
            GetAuctionFavorite();
        return m_List_AcutionFavorite.Contains(new(_index, _power));
    }

    public static int GetAuctionFavoriteCount() => GetAuctionFavorite().Count;

    /// <summary>False when the item is none or the list is full.</summary>
    public static bool AddAuctionFavorite(uint _index, ushort _power)
    {
        if (_index == 0)
            return false;

        // Every slot is rewritten below, so the list must not be that of another player or auction kind.
        var favorites = GetAuctionFavorite();
        var favorite = new SAuctionFavorite(_index, _power);
        if (favorites.Contains(favorite))
            return true;

        favorites.RemoveAll(entry => entry.nItemIndex == 0);
        if (favorites.Count >= m_Limit_FavoriteCount)
            return false;

        favorites.Add(favorite);
        favorites.Sort(CompareFavorites);
        FavoriteKeys().Each(Preferences.Delete);
        foreach (var (key, entry) in FavoriteKeys().Zip(favorites))
            Preferences.SetText(key, $"{entry.nItemIndex}_{entry.wItemPower}");
        return true;
    }

    public static void RemoveAuctionFavorite(uint _index, ushort _power)
    {
        var favorite = new SAuctionFavorite(_index, _power);
        if (FavoriteKeys().FirstOrDefault(key => ReadFavorite(key) == favorite) is not { } slot)
            return;

        Preferences.Delete(slot);
        GetAuctionFavorite();
    }

    public static void AllRemoveAuctionFavorite()
    {
        FavoriteKeys().Each(Preferences.Delete);
        m_List_AcutionFavorite.Clear();
    }

    private static IEnumerable<string> FavoriteKeys() =>
        SlotKeys(s_Instance.AuctionType == 0 ? "AcutionFavorite" : "WorldAcutionFavorite", m_Limit_FavoriteCount);

    private static IEnumerable<string> SlotKeys(string name, int count) =>
        Enumerable.Range(0, count).Select(slot => $"{name}_{s_Instance.MyPlayerID}_{slot}");

    /// <summary>The entry of a slot; none when the slot is unused or damaged.</summary>
    private static SAuctionFavorite? ReadFavorite(string key)
    {
        if (!Preferences.Has(key))
            return null;

        var text = Preferences.GetText(key);
        if (text.Length == 0)
            return new SAuctionFavorite();

        var parts = text.Split('_');
        if (uint.TryParse(parts[0], out var item) && ushort.TryParse(parts.ElementAtOrDefault(1) ?? "0", out var power))
            return new SAuctionFavorite(item, power);
        return null;
    }

    private static int CompareFavorites(SAuctionFavorite a, SAuctionFavorite b) => SortKey(a).CompareTo(SortKey(b));

    private static (int, uint, ushort) SortKey(SAuctionFavorite favorite) =>
        (-(int)GradeOf(favorite.nItemIndex), favorite.nItemIndex, favorite.wItemPower);

    private static EItemGrade GradeOf(uint item) =>
        CGameTable.s_ItemData.IsKey(item) ? CGameTable.s_ItemData.GetValue(item)!.m_Grade : EItemGrade.IG_NARMAL;
}
