/*
 * Keeps one instance of each shared helper and makes it from its template when it is first read or
 * when the kept one is no longer alive. Create gives null if the template or the component is
 * missing; nothing is kept then, and the next read tries again.
 */
namespace Qel;

// What several windows borrow, made on first use.
public sealed partial class CUIManager
{
    private CUIModelCtrl? m_UIModelCtrl;
    private CUIPetCtrl? m_UIPetCtrl;
    private CUIPetPos? m_UIPetPos;
    private CUIStatsSetting? m_UICharStatsSetting;

    /// <summary>The stat popup, which signs in by itself.</summary>
    public CUIStatsSetting? UICharStatsSetting
    {
        get => m_UICharStatsSetting.IfAlive;
        set => m_UICharStatsSetting = value;
    }

    public CUIInven? GetorCreateUIInven() =>
        UIInven = UIInven.IfAlive ?? Create<CUIInven>("UI/Inventory", CUIResources.s_Instance.Node);

    public CUIModelCtrl? UIModelCtrl =>
        m_UIModelCtrl = m_UIModelCtrl.IfAlive ?? Create<CUIModelCtrl>("GUI/RT_3DObject");

    public CUIPetCtrl? UIPetCtrl
    {
        get
        {
            if (m_UIPetCtrl.IsAlive)
                return m_UIPetCtrl;

            m_UIPetCtrl = Create<CUIPetCtrl>("GUI/RT_3DObject_Pet");
            // The pet view brings its own CUIPetPos, which replaces one made earlier; if it has
            // none, UIPetPos makes a separate one when read.
            m_UIPetPos = m_UIPetCtrl?.Node.FindComponent<CUIPetPos>();
            return m_UIPetCtrl;
        }
    }

    public CUIPetPos? UIPetPos => m_UIPetPos = m_UIPetPos.IfAlive ?? Create<CUIPetPos>("Actor/RT_3DObject_Pet");

    private static T? Create<T>(string path, SceneObject? parent = null)
        where T : class => CAssetManager.GetAsset<Template>(path)?.Instantiate(parent).FindComponent<T>();
}
