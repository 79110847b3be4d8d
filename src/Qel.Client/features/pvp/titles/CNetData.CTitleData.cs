using System.Collections.ObjectModel;

namespace Qel;

public partial class CNetData
{
    /// <summary>One owned title.</summary>
    public record struct StTitle(uint m_nTitleIndex) : INetRecord
    {
        public void Get(CNetMsg mg) => m_nTitleIndex = mg.GetUInt();
    }

    /// <summary>The titles that the character owns. The red dots follow the two lists of new ones.</summary>
    public sealed class CTitleData
    {
        public readonly Dictionary<uint, StTitle> m_dicTitle = [];

        /// <summary>Gained since the title window was last closed, but for season titles.</summary>
        public readonly ObservableCollection<uint> m_listNewTitle = [];

        /// <summary>The season titles gained since the season window was last closed.</summary>
        public readonly ObservableCollection<uint> m_listSeasonTitle = [];

        /// <summary>The step of the collection whose reward has been granted.</summary>
        public int m_nRegisterIndex;

        public CTitleData()
        {
            m_listNewTitle.CollectionChanged += (_, _) => TitleHelper.SignalCheck();
            m_listSeasonTitle.CollectionChanged += (_, _) => TitleHelper.SeasonSignalCheck();
        }
    }
}
