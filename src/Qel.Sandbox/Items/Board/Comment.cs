namespace Qel.Sandbox;

/// <summary>What one player has said about a kind of item.</summary>
public sealed class Comment
{
    public const int Like = 1;
    public const int Dislike = 2;

    public uint Id { get; init; }
    public uint Item { get; init; }

    /// <summary>0 for the sample comments, whose writers are not in the world.</summary>
    public uint AuthorId { get; init; }
    public string Author { get; init; } = "";
    public string Text { get; init; } = "";
    public int Likes { get; set; }
    public int Dislikes { get; set; }

    /// <summary>The vote of each character who has one.</summary>
    public Dictionary<uint, int> Votes { get; } = [];

    public void SetVote(uint voter, int vote)
    {
        Count(Votes.GetValueOrDefault(voter), -1);
        Count(vote, 1);
        Votes[voter] = vote;
    }

    public CNetMsg WriteTo(CNetMsg message, Character reader)
    {
        const int NameWidth = 12;
        const int LikesOfTheBest = 50;
        message.Add(Id).Add(Author, NameWidth).Add(Likes).Add(Dislikes).Add((byte)Votes.GetValueOrDefault(reader.Id));
        return message.Add((byte)Text.Length).Add((byte)(Likes >= LikesOfTheBest ? 1 : 0)).Add(Text, (uint)Text.Length);
    }

    private void Count(int vote, int amount)
    {
        if (vote == Like)
            Likes += amount;
        else if (vote == Dislike)
            Dislikes += amount;
    }
}
