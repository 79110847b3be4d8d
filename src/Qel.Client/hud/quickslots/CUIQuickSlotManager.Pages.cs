namespace Qel;

// The page of each bar and the lock, kept in a file with a section for each character.
public sealed partial class CUIQuickSlotManager
{
    public const string QUICKSLOT_SAVE_POSITION_NAME = "quickslotpage.dat";

    private const float SaveDelay = 2;

    public Image[] m_imgLockIcon = [];

    public bool QUICKSLOT_LOCK
    {
        get;
        set
        {
            field = value;
            foreach (var icon in m_imgLockIcon)
                icon.SetActive(value);
        }
    }

    private static QuickSlotPagesFile PagesFile => new(PathHelper.CachPath(QUICKSLOT_SAVE_POSITION_NAME));

    private static uint MyUID => CNetData.s_Instance.GetMyPlayerUID();

    public void LoadPagePosition()
    {
        if (PagesFile.Load(MyUID) is not var (pages, locked))
        {
            SavePagePosition();
            return;
        }

        foreach (var (bar, page) in Bars.Zip(pages))
            bar.ShowPage(page, glide: false);
        QUICKSLOT_LOCK = locked;
    }

    /// <summary>Only the last of a burst of changes is written.</summary>
    public void SavePagePosition()
    {
        CancelCalls(WritePages);
        After(SaveDelay, WritePages);
    }

    private void WritePages() => PagesFile.Save(MyUID, [.. Bars.Select(bar => bar.Page)], QUICKSLOT_LOCK);
}
