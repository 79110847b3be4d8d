/*
 * Turns a looping element into filled copies: Unroll takes the items from the list or the count,
 * and Copy hands each one to Parameters under the loop names.
 */
namespace Qel.Engine;

/// <summary>Copies an element for repeat="3" or each="a, b, c".</summary>
internal static class Loops
{
    /// <summary>The copies, or null for an element that is no loop.</summary>
    public static IEnumerable<Markup>? Unroll(Markup element, TemplateProblems problems)
    {
        // Taking the attribute off keeps the copies from looping on it again. With both given,
        // this one goes first and its copies then repeat.
        if (element.Take("each") is { } each)
            return Copy(element, each.Value.Split(',', StringSplitOptions.TrimEntries));
        if (element.Take("repeat") is not { } repeat)
            return null;
        if (ushort.TryParse(repeat.Value, out ushort count))
            return Copy(element, Enumerable.Repeat("", count));

        problems.Add(repeat.Source, $"\"{repeat.Value}\" is not a count");
        return [];
    }

    private static IEnumerable<Markup> Copy(Markup element, IEnumerable<string> items) =>
        items.Select(
            (item, index) =>
            {
                // Paired by position with LoopNames: for each="a, b" the second copy gets 1, 2 and
                // b.
                string[] values = [$"{index}", $"{index + 1}", item];
                var named = Parameters.LoopNames.Zip(values, (name, value) =>
                    new MarkupAttribute(name, value, element.Source)
                );
                return new Parameters(named).Apply(element);
            }
        );
}
