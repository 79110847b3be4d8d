using static Qel.CGameTable;

namespace Qel;

/// <summary>The order of title lists: the worn title, the favourites, the owned ones, and the rest; each by index.</summary>
public sealed class TitleComparer : IComparer<STitle>
{
    private static readonly DelCompare[] Comparisons =
    [
        (x, y) => TitleHelper.IsEquiped(y.Index).CompareTo(TitleHelper.IsEquiped(x.Index)),
        (x, y) => IsFavorite(y).CompareTo(IsFavorite(x)),
        (x, y) => TitleHelper.GetTitleState(x.Index).CompareTo(TitleHelper.GetTitleState(y.Index)),
        (x, y) => x.Index.CompareTo(y.Index),
    ];

    public delegate int DelCompare(STitle x, STitle y);

    public int Compare(STitle x, STitle y) =>
        Comparisons.Select(compare => compare(x, y)).FirstOrDefault(order => order != 0);

    private static bool IsFavorite(STitle title) =>
        TitleFavoriteManager.s_Instance.IsFavorite(title.Index)
        || TitleFavoriteManager.s_Instance.IsFavoriteSeasonTitle(title.Index);
}
