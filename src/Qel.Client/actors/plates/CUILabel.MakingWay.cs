namespace Qel;

// The hero's status label under his feet makes way for the name of what he fights, which hangs over its head close
// before or behind him: just under or over that name, "Following the quest" read as the monster's second line.
public partial class CUILabel
{
    /// <summary>
    /// How far at least the letters of the hero's status label keep from the picked name over or under them: two lines'
    /// room, as a gap of one between two centred lines still reads as one plate.
    /// </summary>
    private const float StatusRoom = 2 * PlateCrowd.OwnRoom;

    /// <summary>A label that made way shows again a little further off, so that it does not blink as a fight steps about.</summary>
    private const float StatusRoomToShowAgain = StatusRoom + 6;

    [Transient]
    private bool m_blMakesWay;

    /// <summary>
    /// Whether the label is the hero's status label and lies within <see cref="StatusRoom"/> over or under a picked name
    /// that shows, as the crowd has just placed both: it fades out meanwhile.
    /// </summary>
    private static bool MakesWayForThePicked(List<CUILabel> labels, int label, CActorMyPlayer me)
    {
        CUILabel status = labels[label];
        if (!ReferenceEquals(status, me.UILabelBottom))
            return false;

        Rect letters = Moved(status.AreasNow().Words, s_crowd.ShiftOf(label));
        float room = status.m_blMakesWay ? StatusRoomToShowAgain : StatusRoom;
        status.m_blMakesWay = !letters.IsEmpty && IsNearAPickedName(labels, letters, room, me);
        return status.m_blMakesWay;
    }

    private static bool IsNearAPickedName(List<CUILabel> labels, Rect letters, float room, CActorMyPlayer me)
    {
        for (int i = 0; i < labels.Count; i++)
        {
            CUILabel name = labels[i];
            if (name is not CHudUnitManager || name.m_Target == me || s_crowd.IsHidden(i) || !name.IsPicked(me))
                continue;

            Rect picked = Moved(name.AreasNow().Crowd, s_crowd.ShiftOf(i));
            if (picked.IsEmpty)
                continue;
            var reach = new Rect(picked.X, picked.Y - room, picked.Width, picked.Height + (2 * room));
            if (reach.Overlaps(letters))
                return true;
        }
        return false;
    }

    private static Rect Moved(Rect box, Vector2 shift) => box.IsEmpty ? box : new Rect(box.Min + shift, box.Size);
}
