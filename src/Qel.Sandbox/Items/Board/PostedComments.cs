namespace Qel.Sandbox;

/// <summary>The comments on all items, oldest first.</summary>
public sealed class PostedComments
{
    public List<Comment> All { get; } = [];
    public uint LastId { get; set; }
}
