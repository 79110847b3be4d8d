using static Qel.GameDefine.EObjectBaseType;

namespace Qel;

// A name, and a line said over it, is drawn over the world, so a click on it is meant for its owner, whose figure may
// lie under the HUD.
public partial class CUILabel
{
    /// <summary>
    /// The object whose name is drawn at the window pixel, the nearest first, or nothing. A name faded behind another
    /// is not read, and the player's own names stand for no one to pick.
    /// </summary>
    public static CObjectBase? OwnerOfNameAt(Vector2 screenPoint)
    {
        for (int i = s_listShown.Count - 1; i >= 0; i--)
        {
            if (s_listShown[i].IfAlive is not { Active: true } label || label.m_Target is not { } owner)
                continue;
            if (label.m_eObjectBaseType == OT_MY_EXCEPTION || owner.IsMyPlayer || label.CrowdAlpha <= CrowdedAlpha)
                continue;
            if (OnScreen(label.WordsArea()).Contains(screenPoint))
                return owner;
        }
        return null;
    }

    /// <summary>
    /// The object whose speech bubble or emoticon is drawn at the window pixel, the nearest first, or nothing. The
    /// player's own count too: a click on them is meant for no place on the ground behind.
    /// </summary>
    public static CObjectBase? SpeakerAt(Vector2 screenPoint)
    {
        for (int i = s_listShown.Count - 1; i >= 0; i--)
        {
            if (s_listShown[i].IfAlive is not CHudUnitManager { Active: true, m_Target: { } speaker } plate)
                continue;
            if (plate.PopsUpAt(screenPoint))
                return speaker;
        }
        return null;
    }
}
