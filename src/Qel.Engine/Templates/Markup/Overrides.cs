/*
 * Moves the attributes and children of each At onto the node its path leads to, with Below finding
 * one step of the path at a time.
 */
namespace Qel.Engine;

/// <summary>Merges each At element into the inner node that it names.</summary>
internal static class Overrides
{
    public static Markup Apply(Markup element, TemplateProblems problems)
    {
        foreach (Markup change in element.Children.FindAll(child => child.Tag == "At"))
        {
            element.Children.Remove(change);
            string path = change.Take("node")?.Value ?? "";
            // Each step searches at any depth, nearest first: "a/b" is the first b anywhere below
            // the first a.
            if (path.Split('/').Aggregate((Markup?)element, Below) is not { } target)
            {
                problems.Add(change.Source, $"no node \"{path}\" inside");
                continue;
            }

            change.Attributes.ForEach(target.Set);
            target.Children.AddRange(change.Children);
            // The children just added can hold At elements for the target's own inner nodes; an
            // Include keeps them.
            if (target.Tag != "Include")
                Apply(target, problems);
        }

        return element;
    }

    private static Markup? Below(Markup? parent, string name) =>
        parent?.Descendants().FirstOrDefault(child => child.IsNode && child["name"] == name);
}
