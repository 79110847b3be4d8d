/*
 * Reads help links from a table and gives the one that suits the display language. GetCafeURL
 * looks up the row of one fixed page and returns that row's Help_URL.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>Links to the help pages, by help number.</summary>
    public sealed class CHelpUrl : TableNodeDictionary<int, SHelpUrl>
    {
        private const int CommunityPage = 1;

        public string GetCafeURL() => GetValue(CommunityPage).Help_URL;

        protected override SHelpUrl ReadData(int key) => new(Row(key));
    }

    /// <summary>One help page's link in each language that it is written in.</summary>
    public readonly struct SHelpUrl(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();
        public int Naver_Article { get; } = row.ReadInt();
        public string Help_URL_KR { get; } = row.ReadString();
        public string Help_URL_TW { get; } = row.ReadString();
        public string Help_URL_JP { get; } = row.ReadString();

        /// <summary>
        /// Chosen on each read and not stored, so a change of language needs no new row. Both
        /// Chinese settings share one link, and a language without its own case gets the Korean
        /// one.
        /// </summary>
        public string Help_URL =>
            CLocalization.LanguageIndex switch
            {
                CLocalization.ELanguage.ChineseS or CLocalization.ELanguage.ChineseT => Help_URL_TW,
                CLocalization.ELanguage.Japanese => Help_URL_JP,
                _ => Help_URL_KR,
            };
    }
}
