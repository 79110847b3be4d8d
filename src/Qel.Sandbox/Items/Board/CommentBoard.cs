/*
 * Keeps the players' comments on kinds of item in one list saved with the world, and answers
 * requests to page through, add, delete and vote on them. Sample comments enter the same list when
 * the world is created, with AuthorId left at 0. Post and Delete turn a failed check into a
 * refusal through Require, while Vote puts its result code into its own answer.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Lets each character leave one comment on a kind of item, and vote on those of others.</summary>
public sealed class CommentBoard : Feature
{
    private const int PageSize = 10;
    private const int ByLikes = 0;

    private PostedComments Posted => World.Saved<PostedComments>();

    protected internal override void SetUp()
    {
        On(CS_PLAYER_BOARD_COMMENT_LIST_REQ, SendPage);
        On(CS_PLAYER_BOARD_COMMENT_ADD_REQ, Post).RefusesWith(SC_PLAYER_BOARD_COMMENT_ADD_ACK);
        On(CS_PLAYER_BOARD_COMMENT_DEL_REQ, Delete).RefusesWith(SC_PLAYER_BOARD_COMMENT_DEL_ACK);
        On(CS_PLAYER_BOARD_VOTE_CHANGE_REQ, Vote);
        Listen<WorldCreated>(_ => PostSamples());
    }

    private void PostSamples()
    {
        foreach (var row in TableSet.Sample["ItemComment"])
        {
            // One sample row yields a separate comment, with its own id and counts, for each item
            // it names.
            foreach (var item in row.List<uint>("Items"))
                Posted.All.Add(
                    new Comment
                    {
                        Id = ++Posted.LastId,
                        Item = item,
                        Author = row.Text("Author"),
                        Text = row.Text("Text"),
                        Likes = row.Int("Likes"),
                        Dislikes = row.Int("Dislikes"),
                    }
                );
        }
    }

    /// <summary>
    /// Post relies on this to hold a character to one comment per item, and SendPage to find the
    /// reader's own.
    /// </summary>
    private Comment? OwnComment(Character player, uint item) =>
        Posted.All.Find(comment => comment.Item == item && comment.AuthorId == player.Id);

    private void SendPage(Character player, CNetMsg request)
    {
        var (item, order, page) = (request.GetUInt(), request.GetInt(), request.GetInt());
        // The list is oldest first, so reversing it puts the newest on top. OrderByDescending is
        // stable, so comments with equal likes stay newest first.
        var comments = Posted.All.Where(comment => comment.Item == item).Reverse().ToList();
        var sorted = order == ByLikes ? comments.OrderByDescending(comment => comment.Likes).ToList() : comments;
        var answer = new CNetMsg(SC_PLAYER_BOARD_COMMENT_LIST_ACK).Add(item).Add(comments.Count);
        // Pages count from 0. With 23 comments, page 2 holds the last three and page 3 is sent as
        // an empty list, still with the total of 23.
        player.Send(
            answer.AddList(sorted.Chunk(PageSize).ElementAtOrDefault(page) ?? [], (msg, comment) =>
                comment.WriteTo(msg, player)
            )
        );
        if (page == 0 && OwnComment(player, item) is { } own)
            player.Send(own.WriteTo(new CNetMsg(SC_PLAYER_BOARD_COMMENT_MY_NOTI), player));
    }

    private void Post(Character player, CNetMsg request)
    {
        var item = request.GetUInt();
        var text = request.GetString(request.GetByte());
        Require(ItemTables.Items.Find(item) is not null && text.Length > 0, ERR_INVALID_ITEM);
        Require(OwnComment(player, item) is null, ERR_COMMENT_FULL);

        Posted.All.Add(
            new Comment
            {
                Id = ++Posted.LastId,
                Item = item,
                AuthorId = player.Id,
                Author = player.Name,
                Text = text,
            }
        );
        player.Send(Success(SC_PLAYER_BOARD_COMMENT_ADD_ACK));
    }

    private void Delete(Character player, CNetMsg request)
    {
        var id = request.GetUInt();
        // Removal is also the check: an unknown id or another's comment removes nothing and is
        // refused. LastId stays as it is, so a deleted id is not given out again.
        Require(
            Posted.All.RemoveAll(comment => comment.Id == id && comment.AuthorId == player.Id) > 0,
            ERR_INVALID_ITEM
        );
        player.Send(Success(SC_PLAYER_BOARD_COMMENT_DEL_ACK));
    }

    private void Vote(Character player, CNetMsg request)
    {
        var (id, vote) = (request.GetUInt(), request.GetInt());
        var comment = Posted.All.Find(each => each.Id == id && each.AuthorId != player.Id);
        // A vote of 0 withdraws an earlier one, since SetVote first takes back the old vote and
        // then counts the new. Going from Like to Dislike thus lowers Likes by one and raises
        // Dislikes by one.
        var counts = comment is not null && vote is >= 0 and <= Comment.Dislike;
        if (counts)
            comment!.SetVote(player.Id, vote);

        player.Send(
            new CNetMsg(SC_PLAYER_BOARD_VOTE_CHANGE_ACK)
                .Add((int)(counts ? ERR_SUCCESS : ERR_CANT_VOTE))
                .Add(id)
                .Add(vote)
        );
    }
}
