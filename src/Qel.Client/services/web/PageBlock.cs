namespace Qel;

/// <summary>One piece of a page as the web view shows it. Only a link has a target.</summary>
internal sealed record PageBlock(PageBlock.Kinds Kind, string Text, string Target = "")
{
    public enum Kinds
    {
        Heading,
        Subheading,
        Paragraph,
        ListItem,
        Link,
    }
}
