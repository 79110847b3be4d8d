/*
 * Plays one session against the notice board opened from an item's details: it votes on a listed
 * comment, pages and re-sorts the list, then posts a comment and deletes it. The steps share one
 * game and build on each other, so their order matters.
 */
namespace Qel.Scenarios;

public sealed class CommentBoardScenarios
{
    [Fact]
    public void Comments_are_read_voted_on_written_and_deleted() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenBag();
            game.Click(game.Slot("Sunforged Longsword"));
            game.Click("Btn_Board", game.Details());
            var board = game.Find<CUIItemNoticeBoard>();
            var best = game.Find<CUIItemNoticeBoardSlot>(row => game.Shows("Brannoc", row));
            game.Click(best.m_btnRecommend);
            Assert.Equal("132", best.m_txtRecommendCount.Text);
            game.Shot("comment-board");
            // The opposite vote passes through a box with OK and takes the earlier one back, so
            // 132 falls to 131.
            game.Click(best.m_btnNonRecommend);
            game.Click("OK");
            Assert.Equal(("131", "5"), (best.m_txtRecommendCount.Text, best.m_txtNonRecommendCount.Text));

            Assert.Equal(10, board.m_scrollView.Count);
            game.Wheel(board.m_scrollView, -30);
            game.Click("Show more");
            Assert.Equal(14, board.m_scrollView.Count);
            game.Click("Newest");
            game.UntilShown("Finally found one today!");

            game.Type("m_inpComment", "Sharp at both ends.");
            game.Press(Key.Enter);
            game.Click(
                game.Find<CMessageBox>().Node.FindAllBelow<Button>().Last(button => button.Node.IsActiveInScene)
            );
            game.UntilShown("Sharp at both ends.", board.m_scrollView);
            game.Shot("comment-board-own");
            game.Click("m_btnDeleteMyComment");
            game.UntilGone("Sharp at both ends.");
            // Looks into the saved comments as well, since leaving the list alone would not prove
            // the deletion.
            Assert.DoesNotContain(game.Server.World.Saved<PostedComments>().All, comment => comment.AuthorId != 0);
        });
}
