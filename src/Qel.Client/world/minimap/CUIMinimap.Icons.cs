/*
 * Keeps the icons assigned to scene objects in m_dicIcon and the idle ones in m_dicRestoreIcon.
 * AddObject asks ChooseIcon, takes an image from GetIconRes and files it; RemoveObject gives it
 * back through RestoreIconRes. MoveIcons places the assigned icons each frame and drops those
 * whose object is gone. An icon out of reach is merely hidden and stays assigned.
 */
using static Qel.HudContext;

namespace Qel;

// The icons on show, and their pool.
public sealed partial class CUIMinimap
{
    private readonly Dictionary<SceneObject, Image> m_dicIcon = [];
    private readonly Dictionary<string, Queue<Image>> m_dicRestoreIcon = [];

    public void AddObject(SceneObject? obj)
    {
        if (!obj.IsAlive)
            return;

        // Removing first keeps one icon per object and lets the choice be made anew; if it is now
        // null, the old icon is gone.
        RemoveObject(obj);
        if (
            ChooseIcon(obj) is not { } choice
            || GetIconRes(choice.Template, choice.Sprite, choice.IsFullName) is not { } icon
        )
            return;

        // The size is set in both cases because a pooled icon still has that of its last use.
        if (choice.Size is { } size)
            icon.Rect.Size = size;
        else
            icon.UseSpriteSize();
        Place(icon, OnPicture(obj.Transform.Position - MyPosition));
        icon.SetActive(!WorldBossManager.s_Instance.m_bMapIn);
        m_dicIcon[obj] = icon;
    }

    public void UpdateOjbect(SceneObject? obj) => AddObject(obj);

    public void RemoveObject(SceneObject obj)
    {
        if (m_dicIcon.Remove(obj, out Image? icon))
            RestoreIconRes(icon);
    }

    public void UpdateMonster(bool add)
    {
        // The keys are copied to a list because RemoveObject changes the dictionary.
        foreach (SceneObject obj in m_dicIcon.Keys.Where(obj => obj.IfAlive?.Get<CActorMonster>() is not null).ToList())
            RemoveObject(obj);
        if (!add || Res is not { } res)
            return;

        // Every entered monster is offered again, and ForMonster applies the option.
        foreach (CEnterMonster monster in res.m_dicEnterMonster.Values)
            AddObject(monster.Entered?.Node);
    }

    public void SetActiveIcon(bool active)
    {
        foreach (Image icon in m_dicIcon.Values)
            icon.SetActive(active);
    }

    /// <summary>The icon that stands for an object, shown or not.</summary>
    public Image? IconOf(SceneObject obj) => m_dicIcon.GetValueOrDefault(obj);

    public Image? GetIconRes(Image template, string? spriteName, bool isFullName)
    {
        // Returning before the pool is touched means that no image is taken out and lost.
        if (string.IsNullOrEmpty(spriteName))
            return null;

        string key = template.Node.Name;
        if (!PoolOf(key).TryDequeue(out Image? icon))
        {
            icon = template.Clone(template.Node.Parent);
            // RestoreIconRes finds the pool by the node's name, so a clone must carry its
            // template's.
            icon.Node.Name = key;
        }
        icon.Sprite = isFullName ? CSpriteAtlas.GetIconSprite(spriteName) : IconSprite(spriteName);
        return icon;
    }

    public void RestoreIconRes(Image icon)
    {
        if (!icon.IsAlive)
            return;

        icon.SetActive(false);
        PoolOf(icon.Node.Name).Enqueue(icon);
    }

    private static Sprite? IconSprite(string name) => CSpriteAtlas.GetIconSprite(UI_Define.UI_Minimap_PreName + name);

    private static void Place(Image icon, Vector2 offset)
    {
        icon.Rect.Offset = offset;
        // The layer turns with the map, so the world rotation is reset to keep the icon upright.
        icon.Transform.Rotation = Quaternion.Identity;
    }

    private Queue<Image> PoolOf(string key)
    {
        if (!m_dicRestoreIcon.TryGetValue(key, out Queue<Image>? pool))
            m_dicRestoreIcon[key] = pool = [];
        return pool;
    }

    private void MoveIcons()
    {
        Vector3 centre = MyPosition;
        Vector2 reach = m_trMask.Size;
        // The event holds for the whole frame, and asking it searches the world boss's dungeons.
        bool isBossShown = WorldBossManager.s_Instance.IsWorldBossMode();
        foreach (var (obj, icon) in m_dicIcon)
        {
            if (!obj.IsAlive)
            {
                // Dictionary allows Remove during enumeration in modern .NET; adding an entry here
                // would break the loop.
                RemoveObject(obj);
                continue;
            }

            Vector2 offset = OnPicture(obj.Transform.Position - centre);
            // The offset is taken before the layer turns, and the full mask size counts on each
            // side: a mask 200 wide keeps icons up to 200 from the centre, enough for its corners
            // at any angle. Objects without a CObjectBase pass the last test.
            if (
                Math.Abs(offset.X) > reach.X
                || Math.Abs(offset.Y) > reach.Y
                || obj.Get<CObjectBase>()?.IsAlive() == false
            )
            {
                icon.SetActive(false);
                continue;
            }

            Place(icon, offset);
            // During the boss event the icons keep the visibility they had.
            if (!isBossShown)
                icon.SetActive(true);
        }
    }
}
