namespace Qel;

// The page of each bar and the lock, kept in a file with a section for each character.
public sealed partial class CUIQuickSlotManager
{
    public const string QUICKSLOT_SAVE_POSITION_NAME = "quickslotpage.dat";

    private const string LockKey = "QuickSlotLock";
    private const float SaveDelay = 2;

    private static readonly string[] PageKeys = ["ScrollSnap01", "ScrollSnap02", "SubScrollSnap01", "SubScrollSnap02"];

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

    private static string PagesPath => PathHelper.CachPath(QUICKSLOT_SAVE_POSITION_NAME);

    public void LoadPagePosition()
    {
        if (!File.Exists(PagesPath))
        {
            SavePagePosition();
            return;
        }

        var file = new ConfigFile(bEncrypt: true);
        if (!file.LoadFile(PagesPath))
            return;

        file.SetSection($"{CNetData.s_Instance.GetMyPlayerUID()}");
        foreach (var (bar, key) in Bars.Zip(PageKeys))
            bar.ShowPage(file.ToInt(key, 0), glide: false);
        QUICKSLOT_LOCK = file.ToBoolean(LockKey, false);
    }

    /// <summary>Only the last of a burst of changes is written.</summary>
    public void SavePagePosition()
    {
        CancelCalls(WritePages);
        After(SaveDelay, WritePages);
    }

    private void WritePages()
    {
        var file = new ConfigFile(bEncrypt: true);
        if (File.Exists(PagesPath))
            file.LoadFile(PagesPath);

        file.SetSection($"{CNetData.s_Instance.GetMyPlayerUID()}");
        foreach (var (bar, key) in Bars.Zip(PageKeys))
            file.SetInt(key, bar.Page);
        file.SetBoolean(LockKey, QUICKSLOT_LOCK);
        file.SaveFile(PagesPath);
    }
}
