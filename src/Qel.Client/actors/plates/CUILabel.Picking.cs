using static Qel.GameDefine.EObjectBaseType;

namespace Qel;

// A name, and a line said over it, is drawn over the world, so a click on it is meant for its owner, whose figure may
// lie under the HUD.
public partial class CUILabel
{
    /// <summary>
    /// The name drawn at the window pixel, or nothing; it always has an owner. Letters there name their owner, the
    /// nearest first, though a nearer name's box lies over them with only room at its ends; else the nearest box there.
    /// </summary>
    public static CUILabel? NameAt(Vector2 screenPoint)
    {
        if (s_listShown.Count == 0)
            return null;

        LabelRootOnScreen? root = LabelRootOnScreen.Now();
        CUILabel? nearestBox = null;
        for (int i = s_listShown.Count - 1; i >= 0; i--)
        {
            if (s_listShown[i].IfAlive is not { Active: true, m_Target: not null } label)
                continue;
            if (!label.NameOnScreen(root).Contains(screenPoint))
                continue;
            if (label.LettersLieAt(screenPoint, root))
                return label;
            nearestBox ??= label;
        }
        return nearestBox;
    }

    /// <summary>
    /// Whether the window pixel lies on the letters of the name or of its title, rather than on the room that the name's
    /// box leaves beside or around them.
    /// </summary>
    public bool LettersLieAt(Vector2 screenPoint) => LettersLieAt(screenPoint, LabelRootOnScreen.Now());

    private bool LettersLieAt(Vector2 screenPoint, LabelRootOnScreen? root)
    {
        if (root is not { } placed)
            return false;

        foreach (Rect line in LetterLines())
        {
            if (placed.Place(line).Contains(screenPoint))
                return true;
        }
        return false;
    }

    /// <summary>The lines of letters on the label root, each as wide as its text; a plain label's fill its box.</summary>
    protected internal virtual IEnumerable<Rect> LetterLines() => [WordsArea()];

    /// <summary>The labels laid over the world in this frame, from the farthest to the nearest.</summary>
    public static IReadOnlyList<CUILabel> Shown => s_listShown;

    /// <summary>Where the name is drawn in window pixels; empty for a name that stands for no one to pick.</summary>
    /// <param name="root">Where the label root lies, found once for a pass over the names; nothing while it is no UI node.</param>
    public Rect NameOnScreen(LabelRootOnScreen? root) =>
        IsPickedByName() && root is { } placed ? placed.Place(WordsAreaNow()) : default;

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

    /// <summary>A name faded behind another is not read, and the player's own names stand for no one to pick.</summary>
    private bool IsPickedByName() =>
        m_eObjectBaseType != OT_MY_EXCEPTION && m_Target is { IsMyPlayer: false } && CrowdAlpha > CrowdedAlpha;
}
