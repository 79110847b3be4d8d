namespace Qel.Engine;

/// <summary>Puts the children written inside a tag where its body has a Slot.</summary>
internal static class Slots
{
    /// <summary>A Slot's own children stay when nothing is given for it. What finds no Slot goes to the root.</summary>
    public static void Fill(Markup body, List<Markup> given)
    {
        // Most bodies have no slot, and walking them would make lists for nothing.
        if (!HasSlot(body))
        {
            body.Children.AddRange(given);
            return;
        }

        List<Markup> waiting = [.. given];
        foreach (Markup parent in (List<Markup>)[body, .. body.Descendants()])
        {
            foreach (Markup slot in parent.Children.FindAll(child => child.Tag == "Slot"))
            {
                List<Markup> content = waiting.FindAll(child => child.IsNode && child["slot"] == slot["name"]);
                waiting.RemoveAll(content.Contains);
                content = content.Count > 0 ? content : slot.Children;
                content.ForEach(child => PassOn(child, slot));

                int index = parent.Children.IndexOf(slot);
                parent.Children.RemoveAt(index);
                parent.Children.InsertRange(index, content);
            }
        }

        body.Children.AddRange(waiting);
    }

    private static bool HasSlot(Markup element)
    {
        foreach (Markup child in element.Children)
        {
            if (child.Tag == "Slot" || HasSlot(child))
                return true;
        }
        return false;
    }

    /// <summary>A Slot can itself stand in a named slot of an inner tag.</summary>
    private static void PassOn(Markup child, Markup slot)
    {
        child.Take("slot");
        if (slot.Find("slot") is { } inner)
            child.Set(inner);
    }
}
